/*
 * Sculpts the meshes for ammo, health, armour and extra life pickups, one method per shape, each
 * adding coloured primitives to the MeshBuilder it is given. Details are layered by size: a
 * smaller piece is made deeper than the one behind it, so that it shows on both faces. Keep those
 * depth steps when resizing, or surfaces will coincide and flicker.
 */
using static Hexwarden.Content.Palette;

namespace Hexwarden.Content;

/// <summary>Pickups: oversized, each with an outline and a colour of its own, so that they read from across an arena.</summary>
static class SupplyShapes
{
    /// <summary>
    /// Supplies also lights the armour drop and the armour crate with this finish, so changing it
    /// recolours those glows too.
    /// </summary>
    public static readonly Finish Ward = Finish.Lit(0x5C8CFF);

    static readonly Finish Polished = Brass with { Glow = 0.5f };

    public static void Bullets(MeshBuilder mesh)
    {
        // The amber band is 0.175 deep against the box's 0.16, so it stands 7.5 mm proud at front
        // and back.
        mesh.Box(Olive, new(0, -0.1f, 0), new(0.46f, 0.2f, 0.16f), 0.025f).Box(Amber, new(0, -0.1f, 0), new(0.36f, 0.045f, 0.175f));
        // The tip's profile begins at (0.03, 0.135), exactly where the case ends, so no gap shows
        // between them; its last radius of 0 closes the point.
        mesh.Repeat(4, Vector3.Right * 0.1f, _ => mesh
            .Lathe(Polished, default, 6, (0.045f, 0), (0.045f, 0.1f), (0.03f, 0.135f))
            .Lathe(Amber, default, 6, (0.03f, 0.135f), (0.026f, 0.18f), (0, 0.24f)));
    }

    public static void Shells(MeshBuilder mesh)
    {
        mesh.Box(Iron, new(0, -0.02f, 0), new(0.47f, 0.08f, 0.17f), 0.02f);
        // The hull's radius of 0.066 starts inside the brass rim of 0.07, leaving a 4 mm lip.
        mesh.Repeat(3, Vector3.Right * 0.15f, _ => mesh
            .Lathe(Polished, default, 8, (0.078f, -0.19f), (0.078f, -0.17f), (0.07f, -0.165f), (0.07f, -0.08f))
            .Lathe(Alarm with { Glow = 1 }, default, 8, (0.066f, -0.08f), (0.066f, 0.17f), (0.045f, 0.195f)));
    }

    /// <summary>
    /// The three bars reach inwards to 0.1125 (0.135 less half of 0.045), just within the core's
    /// radius of 0.115, so they touch it.
    /// </summary>
    public static void Plasma(MeshBuilder mesh) => mesh
        .Prism(Cyan, new(0, -0.14f, 0), 0.115f, 0.28f)
        .Lathe(Steel, default, 6, (0.12f, -0.22f), (0.17f, -0.18f), (0.17f, -0.12f))
        .Prism(Steel, new(0, 0.12f, 0), 0.17f, 0.09f, bevel: 0.04f)
        .Prism(Polished, new(0, 0.2f, 0), 0.055f, 0.05f)
        .Around(3, _ => mesh.Box(Iron, new(0, 0, 0.135f), new(0.06f, 0.3f, 0.045f), 0.012f));

    public static void Rockets(MeshBuilder mesh)
    {
        mesh.Box(Iron, new(0, -0.03f, 0), new(0.36f, 0.07f, 0.15f), 0.02f);
        // The fins' inner corners, at 0.04 and 0.05, lie inside the body's radius at those
        // heights, which roots them in it. The first yaw of 45 sets them on the diagonals.
        mesh.Repeat(2, Vector3.Right * 0.2f, _ => mesh
            .Lathe(Bone with { Glow = 0.3f }, default, 8, (0.045f, -0.22f), (0.062f, -0.15f), (0.062f, 0.06f))
            .Lathe(Violet, default, 8, (0.062f, 0.06f), (0.085f, 0.1f), (0.075f, 0.18f), (0, 0.3f))
            .Around(4, _ => mesh.Extrude(Crimson, 0.016f, 0, (0.04f, -0.21f), (0.12f, -0.25f), (0.11f, -0.16f), (0.05f, -0.09f)), firstYaw: 45));
    }

    public static void Health(MeshBuilder mesh)
    {
        mesh.Extrude(Bone with { Glow = 0.3f }, 0.15f, 0.025f, Hexagon(0.25f)).Extrude(Finish.Matte(0x1F4A2A), 0.17f, 0.008f, Hexagon(0.195f));
        // The two arms of the cross differ in depth, 0.2 and 0.205, so their faces do not fight
        // where they overlap.
        mesh.Box(Lime, default, new(0.27f, 0.09f, 0.2f), 0.012f).Box(Lime, default, new(0.09f, 0.27f, 0.205f), 0.012f);
        mesh.Mirror(() => mesh.Box(Iron, new(0.22f, 0, 0), new(0.05f, 0.16f, 0.18f), 0.015f));
    }

    public static void Armour(MeshBuilder mesh)
    {
        (float, float)[] shield = [(0, -0.26f), (0.19f, -0.1f), (0.22f, 0.17f), (0, 0.24f), (-0.22f, 0.17f), (-0.19f, -0.1f)];
        mesh.Extrude(Ward, 0.06f, 0.015f, shield);
        // Shrinks the outline to 82 percent but leaves Z at 1, so the 0.13 depth stays true and
        // clears the 0.06 rim. The scope ends before the chevron, which is drawn at full scale.
        using (mesh.At(default, Quaternion.Identity, new(0.82f, 0.82f, 1)))
            mesh.Extrude(Finish.Metallic(0x34466E) with { Glow = 0.3f }, 0.13f, 0.035f, shield);
        mesh.Extrude(Ward, 0.15f, 0, (0, -0.09f), (0.1f, 0), (0.1f, 0.07f), (0, -0.02f), (-0.1f, 0.07f), (-0.1f, 0));
    }

    public static void ExtraLife(MeshBuilder mesh)
    {
        // The turn applies to the two rings alone; the heart that follows is outlined upright in
        // XY.
        using (mesh.At(default, new Vector3(0, 90, 90)))
            mesh.Ring(Polished, new(0, -0.03f, 0), 0.27f, 0.32f, 0.06f).Ring(Amber, new(0, -0.012f, 0), 0.25f, 0.34f, 0.024f);
        mesh.Extrude(Finish.Lit(0xFF4060, 1.6f) with { Wear = 1.3f }, 0.14f, 0.04f,
            (0, -0.19f), (0.18f, 0), (0.18f, 0.1f), (0.09f, 0.16f), (0, 0.09f), (-0.09f, 0.16f), (-0.18f, 0.1f), (-0.18f, 0));
    }

    /// <summary>
    /// Corners gives points in the XZ plane. Taking Z as across and X as up turns them into the
    /// outline pairs that Extrude expects.
    /// </summary>
    static (float, float)[] Hexagon(float radius) => [.. TurnedShapes.Corners(default, radius, 6).Select(corner => (corner.Z, corner.X))];
}
