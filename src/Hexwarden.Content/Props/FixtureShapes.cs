/*
 * Draws the barrel, landmine, pedestal, target and supply crate into a mesh builder, from the
 * floor at height zero upwards. PropModels wraps these methods as models. Parts are stacked by
 * hand-matched heights, so moving one means moving those that rest on it. Turned or raised details
 * are drawn inside a using block, which limits the changed frame to those details.
 */
using static Hexwarden.Content.Palette;

namespace Hexwarden.Content;

/// <summary>The props that stand on the floor.</summary>
static class FixtureShapes
{
    public static void Barrel(MeshBuilder mesh)
    {
        // The body, glowing bands and hoops all use this count, so their facets line up. With
        // different counts the bands, only 0.003 proud of the wall, would sink into it in places.
        const int Sides = 12;

        // A little glow keeps it red in the darkest corner, where it matters most to know what it is.
        var paint = Crimson with { Gloss = 0.5f, Glow = 0.25f };
        // Profile points are pairs of radius and height, from the bottom up.
        mesh.Lathe(paint, default, Sides, (0.35f, 0), (0.36f, 0.36f), (0.36f, 0.74f), (0.35f, 1.04f));
        mesh.Shell(Ember, default, Sides, (0.363f, 0.2f), (0.363f, 0.24f)).Shell(Ember, default, Sides, (0.363f, 0.86f), (0.363f, 0.9f));
        // The middle hoops reach 0.045 either way, so they cover the wall's profile points at 0.36
        // and 0.74.
        foreach (var y in (float[])[0.04f, 0.33f, 0.77f, 1.06f])
            mesh.Shell(Iron, new(0, y, 0), Sides, (0.34f, -0.045f), (0.385f, -0.025f), (0.385f, 0.025f), (0.33f, 0.045f), (0.32f, -0.03f));
        mesh.Prism(Steel, new(0.16f, 1.04f, 0), 0.07f, 0.06f);
        mesh.Around(3, _ =>
        {
            // The quarter turn makes the disc grow outwards from the wall instead of upwards. It
            // starts at 0.33 and is 0.045 deep, which gives the 0.375 where the flame is laid on
            // its face.
            using (mesh.At(new(0, 0.55f, 0.33f), new Vector3(90, 0, 0)))
                mesh.Prism(Soot, default, 0.19f, 0.045f).Ring(Amber, new(0, 0.04f, 0), 0.15f, 0.17f, 0.01f);
            using (mesh.At(0, 0.55f, 0.375f))
                mesh.Extrude(Amber, 0.012f, 0, (0, -0.1f), (0.07f, -0.05f), (0.065f, 0.04f), (0.035f, 0), (0, 0.11f), (-0.03f, 0.02f), (-0.055f, 0.05f), (-0.07f, -0.05f));
        });
    }

    /// <summary>
    /// Each layer starts where the last one ends: body to 0.08, plate to 0.12, button to 0.145. The
    /// count of six is even, so the two block colours alternate all the way round.
    /// </summary>
    public static void Landmine(MeshBuilder mesh) => mesh
        .Prism(Olive, default, 0.28f, 0.08f, bevel: 0.03f)
        .Ring(Alarm, new(0, 0.08f, 0), 0.13f, 0.155f, 0.012f)
        .Prism(Iron, new(0, 0.08f, 0), 0.12f, 0.04f, bevel: 0.015f)
        .Prism(Alarm, new(0, 0.12f, 0), 0.035f, 0.025f)
        .Around(6, i => mesh.Box(i % 2 == 0 ? Hazard : Iron, new(0, 0.05f, 0.23f), new(0.11f, 0.085f, 0.1f), 0.015f));

    /// <summary>
    /// The struts start at 30 degrees, half of their 60 degree spacing.
    /// </summary>
    public static void Pedestal(MeshBuilder mesh) => mesh
        .Prism(Iron, default, 0.9f, 0.16f, bevel: 0.06f)
        .Prism(Amber, new(0, 0.16f, 0), 0.55f, 0.16f)
        .Lathe(Iron, default, 6, (0.58f, 0.28f), (0.74f, 0.4f), (0.74f, 0.45f), (0.68f, 0.5f))
        .Ring(Amber, new(0, 0.5f, 0), 0.5f, 0.55f, 0.01f)
        .Disc(Amber, new(0, 0.51f, 0), 0.2f)
        .Around(6, _ => mesh.Beam(Steel, new(0, 0.05f, 0.82f), new(0, 0.56f, 0.68f), 0.12f, 0.14f, 0.025f), firstYaw: 30);

    public static void Target(MeshBuilder mesh)
    {
        mesh.Prism(Iron, default, 0.42f, 0.1f, bevel: 0.04f).Box(Iron, new(0, 0.7f, 0.06f), new(0.1f, 1.3f, 0.07f), 0.015f);
        mesh.Extrude(Bone, 0.07f, 0.018f, (-0.2f, 0.6f), (0.2f, 0.6f), (0.35f, 1.28f), (0.26f, 1.41f), (0.07f, 1.44f), (0.07f, 1.5f), (-0.07f, 1.5f), (-0.07f, 1.44f), (-0.26f, 1.41f), (-0.35f, 1.28f));
        // Half of the plate's 0.07 thickness brings the rings to its front, and the negative
        // quarter turn faces them that way.
        using (mesh.At(new(0, 1.1f, -0.035f), new Vector3(-90, 0, 0)))
            mesh.Ring(Crimson, default, 0.2f, 0.24f, 0.008f).Ring(Crimson, default, 0.11f, 0.15f, 0.008f).Prism(Alarm, default, 0.06f, 0.01f);
        // The head is built from the back forwards: 0.075 deep from 0.035, with the mark 0.085
        // deep so that it stands 0.01 proud.
        using (mesh.At(new(0, 1.6f, 0.035f), new Vector3(-90, 0, 0)))
            mesh.Prism(Bone, default, 0.18f, 0.075f, bevel: 0.018f).Prism(Alarm, default, 0.06f, 0.085f);
    }

    /// <summary>An open case with a lit rim, that shows what it holds.</summary>
    public static void Crate(MeshBuilder mesh, Finish light, Action<MeshBuilder> contents)
    {
        // The tops rise in small steps, 0.39, 0.405 and 0.415, so no two faces flicker. The dark
        // inset is 0.1 smaller each way than the lit slab, which leaves a glowing border 0.05
        // wide.
        mesh.Box(Iron, new(0, 0.2f, 0), new(0.96f, 0.38f, 0.64f), 0.04f).Box(light, new(0, 0.385f, 0), new(0.9f, 0.04f, 0.6f)).Box(Soot, new(0, 0.395f, 0), new(0.8f, 0.04f, 0.5f));
        mesh.Around(2, _ =>
        {
            // Mirrored and then repeated at the other side, one corner post becomes four.
            mesh.Mirror(() => mesh.Box(Steel, new(0.43f, 0.22f, 0.28f), new(0.15f, 0.44f, 0.14f), 0.03f).Box(light, new(0.25f, 0.2f, 0.32f), new(0.13f, 0.03f, 0.02f)));
            mesh.Box(Soot, new(0.49f, 0.24f, 0), new(0.04f, 0.06f, 0.28f), 0.01f);
            using (mesh.At(new(0, 0.2f, 0.31f), new Vector3(90, 0, 0)))
                mesh.Prism(Soot, default, 0.15f, 0.025f).Prism(light, default, 0.09f, 0.035f);
        });
        // Contents are drawn around their own centre, so they are lifted to 0.6 to show above the
        // rim at 0.415.
        using (mesh.At(0, 0.6f, 0))
            contents(mesh);
    }
}
