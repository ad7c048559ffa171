/*
 * Follows zombies from arrival to death: taunts, swings, hops over the link, tokens, speeds and
 * the state stack. Tests spawn them through the pit and wait for a state before they act. Several
 * check straight after a kill or a state change with no step between, so the effect must come
 * within the call itself.
 */
using Hexwarden.Content;
using static ZombieController;

namespace Hexwarden.Game.Tests;

public sealed class ZombieTests : IDisposable
{
    readonly Pit pit = new();

    TestGame Game => pit.Game;

    public void Dispose() => pit.Dispose();

    /// <summary>
    /// The frame rates differ so that a hit counted per frame, rather than per swing, would show.
    /// </summary>
    [Theory]
    [InlineData("Walker", 30)]
    [InlineData("Runner", 144)]
    [InlineData("Bulky", 60)]
    public void A_zombie_taunts_on_its_way_and_hurts_once_with_each_swing(string kind, int fps)
    {
        Game.FramesPerSecond = fps;
        var template = new[] { ZombieTemplates.Walker, ZombieTemplates.Runner, ZombieTemplates.Bulky }.Single(each => each.Name == kind);
        var zombie = pit.Spawn<ZombieController>(template, new(30, 0, 0));
        var hits = 0;
        pit.Player.ChangeHealth.AddListener(change => hits += change.Delta < 0 ? 1 : 0);

        Game.RunUntil(() => zombie.IsInState(States.Taunt), 20);
        for (var swing = 0; swing < 4; swing++)
        {
            // The flag is up while a swing can hurt. At each rise the hits must equal the swings
            // already finished: 0, 1, 2, 3. The first wait is longer because the zombie still has
            // to walk up.
            Game.RunUntil(() => zombie.m_DoDamageToPlayer, swing == 0 ? 25 : 2);
            Assert.Equal(swing, hits);
            Game.RunUntil(() => !zombie.m_DoDamageToPlayer, 1);
        }

        Assert.Equal(4, hits);
    }

    [Fact]
    public void A_zombie_burns_in_when_it_arrives_and_never_again()
    {
        var zombie = pit.Zombie(new(0, 0, 20));
        Game.Run(0.1f);
        Assert.InRange(zombie.m_GpuCrowd.matProperties.X, 0.8f, 1);

        Game.RunUntil(() => zombie.IsInState(States.ChasePlayer), 5);
        // Goes back to Idle after the burn is over, to show that entering the state again does not
        // restart it.
        zombie.ChangeState(States.Idle);
        Game.Run(0.1f);
        Assert.True(zombie.m_GpuCrowd.matProperties.X <= 0);
    }

    [Fact]
    public void Only_the_killing_hit_answers_true_and_it_is_counted_once()
    {
        var zombie = pit.Zombie(new(0, 0, 20));
        // Hits of 0.3 add up to 0.9 after three and 1.2 after four, so the fourth kills. Health
        // stops at 0, and the fifth hit neither answers true nor adds to the count.
        var third = zombie.Require<Pawn>().health * 0.3f;
        Assert.Equal([false, false, false, true, false], Enumerable.Range(0, 5).Select(_ => Pit.Hit(zombie, third)).ToArray());
        Assert.Equal((0f, 1, false), (zombie.Require<Pawn>().Health.Val, zombie.zombieSpawner!.m_ZombiesKilled, zombie.Object.IsActive));
    }

    [Fact]
    public void A_zombie_below_the_kill_height_dies()
    {
        var zombie = pit.Zombie(new(0, 0, 20));
        zombie.Transform.Position = new(0, -60, 0);
        Game.Step();
        Assert.True(zombie.zombieSpawner!.AllEnemiesKilled());
        Assert.Contains(Game.LogLines, line => line.Contains("Enemy killed because of KillZ"));
    }

    [Theory]
    [InlineData("lands")]
    [InlineData("dies")]
    [InlineData("is destroyed")]
    public void A_link_is_closed_during_a_hop_and_restored_when_the_hopper(string ending)
    {
        // With the player up on the platform, the zombie starting before the link's foot takes the
        // hop.
        pit.Player.Place(Pit.Platform, Quaternion.Identity);
        var zombie = pit.Zombie(new(20, 0, -15));
        Game.RunUntil(() => zombie.IsInState(States.JumpStart), 15);
        Game.Run(0.3f);
        // During the hop the link is switched off and its cost raised to 1000. Dying and being
        // destroyed must undo both at once, while landing is awaited through the attack that
        // follows.
        Assert.Equal((false, 1000f), (pit.Link.Activated, pit.Link.CostOverride));

        if (ending == "lands")
            Game.RunUntil(() => zombie.IsInState(States.Attack), 6);
        else if (ending == "dies")
            zombie.Die(false);
        else
            zombie.Object.DestroyNow();
        Assert.Equal((true, 1.5f), (pit.Link.Activated, pit.Link.CostOverride));
    }

    [Fact]
    public void Overlapping_hops_give_a_link_back_its_own_settings()
    {
        // The second hold finds the link already closed at cost 1000. It must not take that for
        // the link's own settings, and the link opens only when the last hold is released.
        LinkHold first = new(), second = new();
        first.Acquire(pit.Link, 1000);
        second.Acquire(pit.Link, 10);
        first.Release();
        Assert.False(pit.Link.Activated);
        second.Release();
        Assert.Equal((true, 1.5f), (pit.Link.Activated, pit.Link.CostOverride));
    }

    [Fact]
    public void A_zombie_killed_in_mid_growl_returns_the_token_as_its_holder()
    {
        var all = Pit.Tokens(World.TokenCategory.Audio);
        var zombie = pit.Zombie(new(0, 0, 35));
        Game.RunUntil(() => Pit.Tokens(World.TokenCategory.Audio) < all, 15);
        zombie.Die(false);
        // The token is freed in the name of the zombie that took it. The total must come back to
        // exactly its old value, neither short nor one too many.
        World.Instance.FreeToken(World.TokenCategory.Audio, zombie);
        Assert.Equal(all, Pit.Tokens(World.TokenCategory.Audio));
    }

    /// <summary>
    /// Pace is 7.25 × rate, whatever the row's top speed: 7.25 × 1.5 = 10.875. Play speed depends
    /// on both, as the last two rows differ only in rowMaxSpeed and give 2.07 and 1.2.
    /// </summary>
    [Theory]
    [InlineData(8.5f, 1f, 7.25f, 0.8f)]
    [InlineData(8.5f, 1.5f, 10.875f, 2.07f)]
    [InlineData(7.25f, 1.5f, 10.875f, 1.2f)]
    public void The_rate_sets_pace_and_play_speed(float rowMaxSpeed, float rate, float pace, float playSpeed)
    {
        var zombie = pit.Spawn<ZombieController>(ZombieTemplates.Walker, new(0, 0, 35), rate);
        // The row must be replaced before the change of state, which sets both speeds as it enters
        // the chase.
        zombie.WalkRunParams[2] = new() { AnimationName = "Run", runMaxSpeed = rowMaxSpeed };
        zombie.ChangeState(States.ChasePlayer);
        Assert.Equal(pace, zombie.Require<NavAgent>().Speed, 0.001f);
        Assert.Equal(playSpeed, zombie.m_GpuCrowd.playSpeed, 0.001f);
    }

    [Fact]
    public void A_state_is_popped_once_and_only_after_a_push()
    {
        var zombie = pit.Zombie(new(0, 0, 20));
        Assert.False(zombie.PopState());
        zombie.PushState(States.Taunt);
        // The tuple is evaluated from left to right, so both pops are done before the state is
        // read.
        Assert.Equal((true, false, true), (zombie.PopState(), zombie.PopState(), zombie.IsInState(States.Idle)));
    }
}
