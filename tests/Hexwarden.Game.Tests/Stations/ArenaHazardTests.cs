/*
 * Checks that an arena's props are well placed and that its barrels and fires do the right harm.
 * Quiet opens a round, gives it half a second to set up and then disables the round logic, so that
 * health changes come from the hazards under test.
 */
using Gunframe;

namespace Hexwarden.Game.Tests;

public class ArenaHazardTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(17)]
    public void Props_stand_clear_and_the_arenas_barrels_break_them_without_hurting_the_player(int round)
    {
        using var game = Quiet(round);
        var player = Scenes.Find<Player>()!;
        var (crates, drums) = (Scenes.FindAll<DestructibleObject>(), Scenes.FindAll<WaterBarrel>());
        Assert.True(crates.Length > 0 && drums.Length > 0);
        List<Collider> there = [];
        foreach (var prop in crates.Concat<Component>(drums))
        {
            var foot = prop.Transform.Position;
            // The sphere's lowest point is 0.06 above the foot, which keeps it off the floor, so
            // the one collider found should be the prop's own.
            Assert.True(Physics.OverlapSphere(foot + Vector3.Up * 0.5f, 0.44f, there, Gunframe.Equipment.Gun.SolidLayers) == 1, $"{foot} is taken");
            Assert.True(Physics.AnyInSphere(foot, 0.1f, LayerMask.Of(Layers.Ground)), $"{foot} is in the air");
        }

        // Standing the player on a crate puts them close to the blasts, which gives the unchanged
        // health at the end its meaning.
        player.Place(crates[0].Transform.Position + Vector3.Up, Quaternion.Identity);
        Array.ForEach(Scenes.FindAll<ExplosiveCustom>(), barrel => barrel.Detonate());
        game.Run(1);

        Assert.DoesNotContain(crates, crate => crate.IsAlive());
        Assert.All(drums, drum => Assert.InRange(Vector3.Distance(drum.GetInChildren<ParticleEmitter>()!.Transform.Position, drum.Transform.Position), 0, 1.2f));
        Assert.Equal(100, player.Health.Val);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    public void A_standing_fire_burns_for_as_long_as_the_player_stands_in_it(int round)
    {
        using var game = Quiet(round);
        var player = Scenes.Find<Player>()!;
        var start = player.Transform.Position;
        game.Run(8);

        player.Place(Scenes.Find<Fire>()!.Transform.Position, Quaternion.Identity);
        game.Run(2);
        player.Place(start, Quaternion.Identity);
        // The short wait lets the fire's effect end before health is read; the two seconds after
        // it must then cost nothing.
        game.Run(0.3f);
        var left = player.Health.Val;
        game.Run(2);

        Assert.InRange(left, 60, 90);
        Assert.Equal(left, player.Health.Val);
    }

    static TestGame Quiet(int round)
    {
        var game = TestGame.InRound(round);
        game.Run(0.5f);
        game.Rounds.Enabled = false;
        return game;
    }
}
