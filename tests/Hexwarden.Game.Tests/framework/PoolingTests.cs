/*
 * Checks how pools reuse, release and replace their copies. Each test makes a pool of its own
 * through the shared PoolingManager, takes copies from it and, where releases are timed, runs the
 * game to points just before and after they fall due.
 */
using Gunframe.Pooling;

namespace Hexwarden.Game.Tests;

public sealed class PoolingTests : IDisposable
{
    static readonly Template Casing = new("Casing", _ => { });

    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the first scene object is
    /// made.
    /// </summary>
    readonly TestGame game = new();
    readonly PoolingManager pools = new SceneObject("Pools").Add<PoolingManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_pool_hands_out_its_oldest_copy_again()
    {
        var pool = pools.CreatePool(Casing, 1, 3, autoShrink: false);
        // The pool holds at most three copies, so the fourth request must come round to the first.
        var copies = Enumerable.Range(0, 4).Select(_ => pool.GetObject()).ToArray();
        Assert.Equal(3, copies.Distinct().Count());
        Assert.Same(copies[0], copies[3]);
    }

    [Fact]
    public void A_copy_taken_back_twice_is_not_handed_out_twice()
    {
        var pool = pools.CreatePool(Casing, 2, 2, autoShrink: false);
        var copy = pool.GetObject();
        Assert.True(pools.ReleaseObject(copy));
        Assert.False(pools.ReleaseObject(copy));
        // If the second release had put the copy back again, both of these requests could return
        // it.
        Assert.NotSame(pool.GetObject(), pool.GetObject());
    }

    [Fact]
    public void Releases_that_fall_due_together_all_happen()
    {
        var pool = pools.CreatePool(Casing, 10, 10, autoShrink: false, autoReleaseDelay: 1);
        var copies = Enumerable.Range(0, 10).Select(_ => pool.GetObject()!).ToArray();
        game.Run(0.9f);
        Assert.All(copies, copy => Assert.True(copy.Object.IsActive));
        game.Run(0.4f);
        Assert.All(copies, copy => Assert.False(copy.Object.IsActive));
    }

    [Fact]
    public void A_release_queued_for_an_earlier_use_does_not_cut_the_next_one_short()
    {
        // The first use is due back at 1 second and the second, begun at 0.8, at 1.8. The check at
        // 1.3 falls between the two.
        var pool = pools.CreatePool(Casing, 1, 1, autoShrink: false, autoReleaseDelay: 1);
        pools.ReleaseObject(pool.GetObject());
        game.Run(0.8f);
        var copy = pool.GetObject()!;
        game.Run(0.5f);
        Assert.True(copy.Object.IsActive);
    }

    [Fact]
    public void A_copy_destroyed_with_its_parent_is_replaced()
    {
        pools.CreatePool(Casing, 1, 1, autoShrink: false);
        var corpse = new SceneObject("Corpse");
        pools.GetObject(Casing, Vector3.Zero, Quaternion.Identity, corpse.Transform);
        corpse.DestroyNow();
        Assert.True(pools.GetObject(Casing, Vector3.One, Quaternion.Identity)!.Object.IsActive);
    }
}
