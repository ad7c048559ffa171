/*
 * Models loose ammunition and projectiles, and hands them out as scene objects. A static mesh is
 * declared once for each kind, its shape given to Gunsmith.MeshOf without a skeleton, which makes
 * it rigid. The public methods pass that mesh to Show, which wraps it in a new object on each
 * call, so callers share geometry but not objects. Shapes are in millimetres, and profiles list
 * (z, radius) from back to front.
 */
using static Hexwarden.Content.Alloy;

namespace Hexwarden.Content;

/// <summary>What weapons throw, fire and spit out: true size, centred, z forward.</summary>
public static class Munitions
{
    static readonly Mesh GrenadeMesh = Gunsmith.MeshOf("Grenade", ShapeGrenade);
    static readonly Mesh RocketMesh = Gunsmith.MeshOf("Rocket", ShapeRocket);
    static readonly Mesh BoltMesh = Gunsmith.MeshOf("Bolt", ShapeBolt);
    static readonly Mesh PistolCasingMesh = Gunsmith.MeshOf("Pistol Casing", smith => smith.Barrel(Brass, 0, 0, -12, 12, 6, 6));
    static readonly Mesh RifleCasingMesh = Gunsmith.MeshOf("Rifle Casing", smith => smith.Turned(Brass, 0, 0, 6, (-22, 6), (10, 5.6f), (15, 3.6f), (22, 3.6f)));
    static readonly Mesh ShellMesh = Gunsmith.MeshOf("Shell", smith => smith.Shell(0, 0, -32));
    static readonly Mesh MagazineMesh = Gunsmith.MeshOf("Magazine", smith => smith.Slab(Gunmetal, 24, (-75, -30), (75, -22), (75, 36), (-75, 24)));
    static readonly Mesh CellMesh = Gunsmith.MeshOf("Cell", smith => smith.Turned(Steel, 0, 0, 6, (-55, 16), (-45, 24), (45, 24), (55, 16)));
    /// <summary>
    /// Spent and live rounds share ShapeCase, and differ in the primer's finish and in the bullet.
    /// </summary>
    static readonly Mesh SpentCartridgeMesh = Gunsmith.MeshOf("Spent Cartridge", smith => ShapeCase(smith, Black));
    static readonly Mesh CartridgeMesh = Gunsmith.MeshOf("Cartridge", smith =>
    {
        ShapeCase(smith, Copper);
        // The bullet starts at z 14, where the case ends, and its radius of 5.6 leaves a 0.6 mm
        // lip of brass around it.
        smith.Turned(Copper, 0, 0, 8, (14, 5.6f), (20, 4.6f), (25, 2));
    });

    [Exhibited] public static SceneObject Grenade() => Show(GrenadeMesh);
    [Exhibited] public static SceneObject Rocket() => Show(RocketMesh);
    [Exhibited] public static SceneObject Bolt() => Show(BoltMesh);
    public static SceneObject PistolCasing() => Show(PistolCasingMesh);
    public static SceneObject RifleCasing() => Show(RifleCasingMesh);
    public static SceneObject Shell() => Show(ShellMesh);
    public static SceneObject Magazine() => Show(MagazineMesh);
    public static SceneObject Cell() => Show(CellMesh);
    public static SceneObject Cartridge() => Show(CartridgeMesh);
    public static SceneObject SpentCartridge() => Show(SpentCartridgeMesh);

    internal static void ShapeGrenade(Gunsmith smith)
    {
        // A glowing core of radius 29 lies inside olive pieces of 35 and more, so it shows just in
        // the two 4 mm gaps between them, at z -16 to -12 and 12 to 16.
        smith.Turned(Amber, 0, 0, 6, (-30, 29), (30, 29));
        smith.Turned(Olive, 0, 0, 6, (-46, 20), (-34, 35), (-16, 37));
        smith.Turned(Olive, 0, 0, 6, (-12, 35), (-9, 38), (9, 38), (12, 35));
        smith.Turned(Olive, 0, 0, 6, (16, 37), (34, 35), (44, 20));
        smith.Turned(Steel, 0, 0, 8, (42, 13), (60, 13), (64, 9));
        smith.Slab(Gunmetal, 14, (66, -8), (66, 18), (40, 40), (-20, 42), (-20, 38), (38, 35), (60, 14), (60, -8));
        // The quarter turn about x points the ring's axis up instead of along z. The origin goes
        // through Mm because Within takes metres, unlike the sizes.
        smith.Within(Gunsmith.Mm(-22, 0, 54), Rotation.Euler(90, 0, 0), () => smith.Ring(Brass, 0, 0, -1.5f, 1.5f, 10, 13, 10));
    }

    internal static void ShapeBolt(Gunsmith smith)
    {
        smith.Turned(Gunmetal, 0, 0, 6, (-180, 4.5f), (140, 4.5f));
        // The head begins at 130, inside the shaft that runs to 140, so the joint is covered.
        smith.Turned(Steel, 0, 0, 4, (130, 4), (142, 13), (184, 0.5f));
        smith.Turned(Amber, 0, 0, 6, (116, 5.5f), (128, 5.5f));
        // The fins' inner edge at 3 is sunk into the shaft of radius 4.5, which leaves no gap at
        // the root.
        Fins(smith, 3, () => smith.Slab(Crimson, 1.6f, (-174, 3), (-110, 3), (-140, 15), (-178, 17)));
    }

    static void ShapeRocket(Gunsmith smith)
    {
        smith.Turned(Bone, 0, 0, 10, (-130, 24), (-110, 30), (60, 30));
        smith.Turned(Crimson, 0, 0, 10, (60, 30), (72, 38), (110, 38), (150, 22), (176, 3));
        smith.Ring(Ochre, 0, 0, 26, 44, 20, 31, 10);
        smith.Ring(Blued, 0, 0, -156, -126, 18, 26, 10);
        // The glowing disc has a radius of 19 against the nozzle's inner 18, so it fills the hole,
        // set 4 mm in from the rear edge at -156.
        smith.Turned(Ember, 0, 0, 10, (-152, 19), (-130, 19));
        Fins(smith, 4, () => smith.Slab(Blued, 5, (-130, 22), (-50, 28), (-110, 62), (-150, 66)));
    }

    static void ShapeCase(Gunsmith smith, Finish primer)
    {
        // Two points at z -22 make a square step from the rim, 7.4, down to the wall, 6.2.
        smith.Turned(Brass, 0, 0, 8, (-24, 7.4f), (-22, 7.4f), (-22, 6.2f), (14, 6.2f));
        smith.Turned(primer, 0, 0, 6, (-24.5f, 2.6f), (-23, 2.6f));
    }

    /// <summary>
    /// Draws one upright fin and repeats it evenly about z: a count of 4 turns it by 0, 90, 180 and
    /// 270 degrees.
    /// </summary>
    static void Fins(Gunsmith smith, int count, Action fin)
    {
        for (int i = 0; i < count; i++)
            smith.Within(default, Rotation.Euler(0, 0, 360f * i / count), fin);
    }

    static SceneObject Show(Mesh mesh)
    {
        var shown = new SceneObject(mesh.Name);
        shown.Add(new MeshRenderer { Mesh = mesh, Material = Patina.Shared });
        return shown;
    }
}
