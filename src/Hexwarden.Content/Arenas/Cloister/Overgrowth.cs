/*
 * Supplies the plants that other builders scatter or hang. The models are built from a fixed
 * recipe and shared as static fields, while Ivy draws from site.Random and so differs at each
 * call. Reeds, Lily and Ivy are all made of the same two-sided Blade.
 */
using static Hexwarden.Content.CloisterPaints;

namespace Hexwarden.Content;

/// <summary>What has grown over the cloister since the flood.</summary>
static class Overgrowth
{
    /// <summary>
    /// The remainder spreads the heights without a random draw: for i from 0 to 4 the tips reach
    /// 0.6, 0.97, 0.79, 0.61 and 0.98.
    /// </summary>
    public static readonly Model Reeds = new("Reeds", mesh => mesh.Around(5, i => mesh.Blade(Leaf.Shaded(1 + i * 0.1f), new(0, 0, 0.08f), new(0.1f, 0.6f + i * 0.37f % 0.55f, 0.34f), 0.05f)));

    public static readonly Model LilyPad = new("Lily pad", mesh => mesh.Disc(Leaf.Shaded(1.25f) with { Gloss = 0.5f }, default, 0.3f, 7));

    public static readonly Model Lily = new("Lily", mesh => mesh.Around(6, _ => mesh.Blade(Finish.Lit(0xA8FFEA, 1.6f), default, new(0, 0.15f, 0.16f), 0.06f)));

    /// <summary>Strands that hang from a ledge along x.</summary>
    public static void Ivy(this Site site, Vector3 ledge)
    {
        for (var strand = 0; strand < 6; strand++)
        {
            // Each strand sits 0.012 further along z, from -0.03 to 0.03, so overlapping strands
            // don't share a plane.
            var root = ledge + new Vector3(site.Random.Range(-0.8f, 0.8f), 0, strand * 0.012f - 0.03f);
            site.Blade(Leaf.Shaded(site.Random.Range(0.75f, 1.15f)), root, root + Vector3.Down * site.Random.Range(0.9f, 3), site.Random.Range(0.12f, 0.3f));
        }
    }

    /// <summary>A pointed leaf, seen from both sides.</summary>
    static void Blade(this MeshBuilder mesh, Finish finish, Vector3 root, Vector3 tip, float halfWidth)
    {
        // The width runs along x, so a blade must not point along x itself, or the cross product
        // below would be zero.
        var side = Vector3.Right * halfWidth;
        var facing = Vector3.Cross(side, tip - root);
        mesh.Face(finish, facing, root - side, root + side, tip).Face(finish, -facing, root - side, root + side, tip);
    }
}
