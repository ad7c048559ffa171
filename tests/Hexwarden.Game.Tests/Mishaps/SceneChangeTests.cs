/*
 * Looks for scenes that stay in memory after they were left, in two ways. One test tours menus and
 * arenas and compares the size of the heap between stages; the other holds weak references to one
 * arena's world and player and expects both to be collected.
 */
using System.Runtime.CompilerServices;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class SceneChangeTests
{
    [Fact]
    public void Memory_is_flat_over_fifty_scene_changes()
    {
        using var game = new TestGame { FramesPerSecond = 10 };
        int[] tour = [MenuScenes.MainMenu, ArenaScenes.YardAndCloister, RideScene.BuildIndex, LastStand.BuildIndex, ArenaScenes.Gate];
        // The calls run in this order: two tours of five scenes to settle, then two stages of 25
        // changes each, which make the fifty.
        var (settled, halfway, last) = (HeapAfter(2), HeapAfter(5), HeapAfter(5));

        // A leak shows in both halves; an asset that some other thread finishes shows in one.
        var grown = Math.Min(halfway - settled, last - halfway);
        // The limit is 200 KB: 200 << 10 is 204,800 bytes.
        Assert.True(grown < 200 << 10, $"The heap grew by {grown >> 10} KB.");

        long HeapAfter(int tours)
        {
            for (var change = 0; change < tours * tour.Length; change++)
            {
                Scenes.Load(Scenes.Get(tour[change % tour.Length]));
                // Scenes with a player also get an enemy five units off and a second of fire, so
                // that what fighting creates is counted too.
                if (Scenes.Find<Gunframe.Player>() is { } player)
                    ZombieTemplates.Walker.Create(player.Transform.Position + Vector3.Forward * 5, Quaternion.Identity);
                game.Hold(Key.MouseLeft, 1);
            }
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    /// <summary>What still reaches a scene that was left keeps all of it, which the heap's total can hide behind assets made late.</summary>
    [Fact]
    public void An_arena_that_was_left_can_be_collected()
    {
        using var game = TestGame.InRound(1);
        game.Run(1);
        var (world, player) = Remember();

        foreach (var next in (int[])[RideScene.BuildIndex, LastStand.BuildIndex, MenuScenes.MainMenu, ArenaScenes.YardAndCloister])
        {
            Scenes.Load(Scenes.Get(next));
            game.Run(1);
        }
        // Objects with finalizers survive the first collection; the second one frees them after
        // their finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(world.IsAlive, "The first arena's world outlived it.");
        Assert.False(player.IsAlive, "The first arena's player outlived it.");
    }

    /// <summary>
    /// Kept out of line so that no strong reference lingers in the caller's frame, which could keep
    /// the arena alive and fail the test wrongly.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference, WeakReference) Remember() => (new(World.Instance), new(Gunframe.GameManager.Instance!.CurrentPlayer));
}
