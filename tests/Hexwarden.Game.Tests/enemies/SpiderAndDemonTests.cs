/*
 * Follows single spiders and demons through their states against a live player. Each test spawns
 * its enemy in a fresh pit, waits for a state or position with a time limit, then moves the player
 * or kills the enemy at that moment and checks the outcome. Damage is read from the player's
 * health changes or from the pit's sum of health and armour.
 */
namespace Hexwarden.Game.Tests;

public sealed class SpiderAndDemonTests : IDisposable
{
    readonly Pit pit = new();

    TestGame Game => pit.Game;

    public void Dispose() => pit.Dispose();

    [Fact]
    public void A_spider_flanks_then_bites_and_is_harmless_once_dead()
    {
        var whole = pit.Vitality;
        var spider = pit.Spider(new(-8, 0, 0));
        // The spider starts 8 from the centre, so passing 18 shows it swinging wide before it
        // attacks.
        Game.RunUntil(() => spider.Transform.Position.Length() > 18, 10);
        Game.RunUntil(() => spider.IsInState(SpiderController.States.Attack), 20);
        Game.Run(0.2f);
        Assert.True(pit.Vitality < whole);

        var bitten = pit.Vitality;
        // The player is moved off before the kill, then put on top of the corpse, so a bite after
        // death would show as a loss. The check allows a rise, since only a loss matters.
        pit.Player.Place(new(0, 0, -10), Quaternion.Identity);
        Assert.True(Pit.Hit(spider, 999));
        Game.Run(0.2f);
        pit.Player.Place(spider.Transform.Position, Quaternion.Identity);
        Game.Run(6);
        Assert.True(pit.Vitality >= bitten && spider.IsInState(SpiderController.States.Free));
    }

    /// <summary>
    /// At height 0 the spider has up to 30 s to crawl out; at -60 it is already below the kill
    /// height and must die within 0.2 s.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    public void A_crawling_spider_that_leaves_the_arena_or_falls_dies(float height)
    {
        var spider = pit.Spider(new(-8, 0, 30));
        Game.Run(0.1f);
        // Without its agent the spider is no longer held to the navigation mesh.
        spider.Require<NavAgent>().Enabled = false;
        spider.Transform.Position += new Vector3(0, height, 0);
        Game.RunUntil(spider.zombieSpawner!.IsWaveComplete, height < 0 ? 0.2f : 30);
    }

    [Fact]
    public void A_demon_leaps_to_its_perch_and_its_fire_hits_a_player_who_stands_but_not_one_who_moves()
    {
        var demon = pit.Demon(new(20, 0, -15));
        var hits = 0;
        // Only losses count as hits, so healing does not disturb the number.
        pit.Player.ChangeHealth.AddListener(change => hits += change.Delta < 0 ? 1 : 0);
        Game.RunUntil(() => demon.IsInState(DemonController.States.JumpStart), 5);
        Game.RunUntil(() => demon.IsInState(DemonController.States.Throw), 10);
        Assert.InRange(Vector3.Distance(demon.Transform.Position, Pit.Platform), 0, 2);
        Game.Run(2.2f);
        Assert.Equal(1, hits);

        Game.RunUntil(() => demon.IsInState(DemonController.States.Throw), 20);
        Game.Run(0.7f);
        // The player moves 0.7 s into the throw, to one side of the line from the demon to the
        // centre. The check then comes 2.5 s after the throw began, later than the 2.2 s within
        // which the first one hit.
        pit.Player.Place((demon.Transform.Position.Flat.AnyPerpendicular() * 3).Flat, Quaternion.Identity);
        Game.Run(1.8f);
        Assert.Equal(1, hits);
    }

    [Fact]
    public void A_demon_about_to_leap_claws_a_player_who_has_come_within_reach_instead()
    {
        var demon = pit.Demon(Pit.FootOfLink - new Vector3(12, 0, 0));
        var agent = demon.Require<NavAgent>();
        // Here the agent has reached the link but the demon is still chasing, the one moment at
        // which it can choose a claw over the leap. A single step must settle it.
        Game.RunUntil(() => agent.IsOnLink, 8);
        Assert.Equal(DemonController.States.ChasePlayer, demon.GetState<DemonController.States>());

        pit.Player.Place(demon.Transform.Position + new Vector3(0, 0, -2), Quaternion.Identity);
        Game.Step();
        Assert.Equal(DemonController.States.Attack, demon.GetState<DemonController.States>());

        // Once the player has got away, it goes on over the link.
        pit.Player.Place(new(-20, 0, 0), Quaternion.Identity);
        Game.RunUntil(() => demon.Transform.Position.Y > 2.5f, 8);
    }

    [Fact]
    public void A_demon_killed_in_its_leap_falls_to_the_floor()
    {
        var demon = pit.Demon(new(20, 0, -15));
        // Above 1 the demon is in the air, as it started on the floor.
        Game.RunUntil(() => demon.Transform.Position.Y > 1, 5);
        Assert.True(Pit.Hit(demon, 999));
        Game.Run(1);
        Assert.Equal(0, demon.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("is destroyed")]
    [InlineData("begins again")]
    public void Perch_and_fireball_token_come_back_when_a_growling_demon(string ending)
    {
        // Counted before the demon exists, so that the one token it holds while growling shows as
        // all - 1.
        var all = Pit.Tokens(World.TokenCategory.Fireball);
        var demon = pit.Demon(Pit.Platform);
        Game.RunUntil(() => demon.IsInState(DemonController.States.Growl), 10);
        Assert.Equal((true, all - 1), (pit.Perch.isInUse, Pit.Tokens(World.TokenCategory.Fireball)));

        if (ending == "dies")
        {
            demon.Die(false);
            // A death is given 2.1 s to hand both back. Destruction and a new start must do so
            // within the call, as no step follows them.
            Game.Run(2.1f);
        }
        else if (ending == "is destroyed")
        {
            demon.Object.DestroyNow();
        }
        else
        {
            demon.Initialize(false);
        }

        Assert.Equal((false, all), (pit.Perch.isInUse, Pit.Tokens(World.TokenCategory.Fireball)));
    }

    [Fact]
    public void A_demon_without_a_perch_claws_but_not_at_a_player_who_has_just_got_away()
    {
        // Taken before the demon arrives, the only perch is denied to it, which leaves it to fight
        // on the ground.
        pit.Perch.isInUse = true;
        var demon = pit.Demon(new(0, 0, 10));
        var whole = pit.Vitality;
        Game.RunUntil(() => pit.Vitality < whole, 5);
        var clawed = pit.Vitality;

        Game.Run(0.95f);
        pit.Player.Place(new(0, 0, -10), Quaternion.Identity);
        // One long frame takes the time since the first claw from 0.95 s to 1.05 s, so the
        // player's escape and whatever falls due in between meet in the same update.
        Game.Host.Step(0.1f);
        Assert.True(pit.Vitality >= clawed && !demon.IsInState(DemonController.States.Attack));
    }
}
