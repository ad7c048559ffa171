/*
 * Decides for each pair of layers whether they touch. Install first clears all pairs and then
 * switches on those in Rows, so the table alone settles the outcome; in the other order nothing
 * would touch.
 */
using static Gunframe.Layers;

namespace Hexwarden.Content;

/// <summary>Which layers block and report each other. A pair that is listed under neither of its layers passes through.</summary>
public static class CollisionMatrix
{
    static readonly int[] Scenery = [Default, Ground, Buildings];

    /// <summary>
    /// One mention is enough: Player lists Water, so Water needs no row. A layer meets its own kind
    /// only if it lists itself, as Explosive does.
    /// </summary>
    static readonly (int Layer, int[] Touches)[] Rows =
    [
        (Default, Scenery),
        (Player, [.. Scenery, Gunframe.Layers.Barrier, Zombies, Explosive, Pickup, Water, IgnoreRays]),
        (Hitbox, [.. Scenery, Zombies, EnemyAttack, FireBall, Pickup, IgnoreRays]),
        (Zombies, [.. Scenery, Gunframe.Layers.Barrier, Explosive]),
        (ZombieDead, Scenery),
        (FireBall, Scenery),
        (Projectile, [.. Scenery, Zombies, Explosive, FireBall]),
        (Explosive, [.. Scenery, Gunframe.Layers.Barrier, Explosive]),
        (Pickup, [.. Scenery, Gunframe.Layers.Barrier]),
        (Debris, Scenery),
        (IgnoreRays, [Default, IgnoreRays]),
    ];

    public static void Install()
    {
        for (int first = 0; first < SceneLayers.Count; first++)
        {
            // Starts at first because a pair has no order: (2, 5) covers (5, 2).
            for (int second = first; second < SceneLayers.Count; second++)
                Physics.SetLayersTouch(first, second, false);
        }

        foreach ((int layer, int[] touches) in Rows)
        {
            foreach (int other in touches)
                Physics.SetLayersTouch(layer, other, true);
        }
    }
}
