/*
 * Raises the gate in two frames of reference. Buttresses and obstacles are drawn upright from the
 * foot, then the site is tipped over so that the hexagon can be made like any flat ring, with
 * local y as its depth. The two seals are separate models, because they turn while the rest stays
 * fixed in the scenery.
 */
using static Hexwarden.Content.AshenPaints;

namespace Hexwarden.Content;

/// <summary>The crater's landmark: a hexagon as high as a tower, open to the sun, with its broken seal turning inside it.</summary>
static class GreatGate
{
    const float Radius = 16, Thickness = 3.4f, Depth = 4, MiddleHeight = Radius * TurnedShapes.HexFlat + 0.3f;

    static readonly Model OuterSeal = Seal("Outer seal", 12);
    static readonly Model InnerSeal = Seal("Inner seal", 7.5f);

    public static void Raise(Site site, Vector3 foot)
    {
        using (site.At(foot))
        {
            site.Obstacle(new(0, 0, 2.5f), new Vector3(30, 0.3f, Depth + 5));
            site.Mirror(() =>
            {
                // The foot stands on the platform, so -foot.Y reaches down to the crater's floor.
                // The obstacle beneath matches it, from the floor to 6 m above the platform.
                site.Extrude(Basalt, Depth + 1, 0.3f, (9, 0), (9.5f, -foot.Y), (21, -foot.Y), (19.5f, 6), (17.5f, MiddleHeight - 2));
                site.Obstacle(new(15, -foot.Y, 0), new Vector3(12, foot.Y + 6, Depth + 1));
                site.Lamp(new(6, 3, -4), Rift, 2, 9);
            });

            // After this turn local y points south, toward the player, and local z points up. The
            // middle is high enough to leave the ring's lower inner edge 0.3 above the platform,
            // level with the obstacle laid across it.
            using (site.At(new(0, MiddleHeight, Depth / 2), new Vector3(-90, 0, 0)))
            {
                site.Shell(Basalt, default, 6, (Radius, 0), (Radius + Thickness, 0), (Radius + Thickness, Depth - 0.5f), (Radius + Thickness - 0.6f, Depth), (Radius + 0.8f, Depth), (Radius, Depth - 0.8f), (Radius, 0));
                site.Ring(Crystal with { Glow = 2.2f }, new(0, Depth - 1.6f, 0), Radius - 0.35f, Radius + 0.1f, 0.8f);
                site.Around(6, _ =>
                {
                    // Even places get a filled dot of radius 0.36, and odd ones a hoop from 0.4 to
                    // 0.62.
                    site.Repeat(7, Vector3.Right * 2, i => site.Ring(Crystal, new(0, Depth, (Radius + Thickness / 2) * TurnedShapes.HexFlat), i % 2 * 0.4f, 0.36f + i % 2 * 0.26f, 0.06f));
                    site.Glow(new(0, Depth + 2, Radius * 0.7f), Rift, 1.6f, 11);
                });
                site.Around(6, corner =>
                {
                    // The two lowest corners are buried in the platform.
                    if (corner is 2 or 3)
                        return;
                    site.Box(Obsidian, new(0, Depth / 2, Radius + 1.6f), new(3, Depth + 1, 5), 0.4f).Box(Crystal, new(0, Depth + 0.5f, Radius + 1.6f), new(0.5f, 0.1f, 3));
                    site.Loft(Obsidian, [new(0, Depth / 2, Radius + 3), new(0, Depth / 2, Radius + 12)], t => 1.7f * (1 - t), 4);
                }, firstYaw: 30);
                // Opposite signs turn the seals against each other.
                Spin(site, OuterSeal, 4);
                Spin(site, InnerSeal, -7);
            }
        }
    }

    static void Spin(Site site, Model seal, float speed) => site.Fit("Seal", new(0, Depth / 2, 0), holder =>
    {
        var shown = seal.Show(holder);
        // The low sun stands behind the gate, and a turning shadow would otherwise sweep the
        // field.
        shown.Require<MeshRenderer>().CastsShadows = false;
        holder.Add(new SimpleRotation { m_GOToRotate = shown, m_RotationAxis = Vector3.Up, m_Speed = speed });
    });

    /// <summary>
    /// Each of the six bars is 0.8 of a side long, so gaps remain at the corners and the seal looks
    /// broken. Radii must stay under the opening's 13.9.
    /// </summary>
    static Model Seal(string name, float radius) => new(name, mesh => mesh.Around(6, _ => mesh
        .Box(Obsidian, new(0, 0, radius * TurnedShapes.HexFlat), new(radius * 0.8f, 0.8f, 0.9f), 0.15f)
        .Box(Crystal with { Glow = 2.2f }, new(0, 0.1f, radius * TurnedShapes.HexFlat - 0.45f), new(radius * 0.76f, 0.7f, 0.3f))));
}
