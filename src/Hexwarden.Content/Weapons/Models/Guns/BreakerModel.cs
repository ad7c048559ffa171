/*
 * Assembles a launcher whose front sleeve slides on the tube and whose box magazine drops away
 * below. Create ties the bones, poses and timings to Shape and Perform. Shape draws the fixed tube
 * first, then the Sleeve and Magazine pieces inside On blocks; Perform draws the sleeve back 48 on
 * a shot and swaps the magazine on a reload.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A fat launch tube in hazard paint, fed from a box below and aimed through a frame on its near side.</summary>
static class BreakerModel
{
    const string Sleeve = "Sleeve";
    const float Axis = 116, SightX = -72, SightY = 208;

    /// <summary>
    /// The sight stands 72 to the side, so AimedOffset negates SightX as well as SightY; with the
    /// height alone the reticle would sit off to the left of the view.
    /// </summary>
    public static WeaponModel Create() => new("Breaker", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, Axis, 580), Mm(50, Axis, 0)).Bone(Sleeve, Body, Mm(0, Axis, 480)).Bone(Magazine, Body, Mm(0, 30, 190)),
        HipOffset = Mm(250, -240, 500),
        AimedOffset = Mm(-SightX, -SightY, 240),
        LeftHand = Grip.Beside(Mm(0, -2, 335), 0.017f, 0.019f),
        Times = new() { Equip = 0.6f, Unequip = 0.3f, Fire = 0.7f, Reload = 2.3f },
    };

    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        .. Gestures.Shots(model.Times.Fire, push: 0.1f, climb: 7, shot => shot.Cycle(Sleeve, Mm(0, 0, -48)), peak: 0.1f),
        .. Gestures.MagazineChanges(model, Grip.Beside(Mm(0, -8, 215), 0.036f, 0.045f, Magazine), drop: Mm(0, -80, 0), lift: Mm(20, 50, 70), tilt: new(-11, -8, -26)),
    ];

    static void Shape(Gunsmith gun)
    {
        gun.PistolGrip(Blued, Rubber);
        gun.Slab(Blued, 52, (-50, 74), (-30, 52), (380, 52), (400, 74));
        gun.Turned(Ochre, 0, Axis, 8, (-60, 50), (-50, 56), (290, 56), (304, 48));
        gun.Turned(Gunmetal, 0, Axis, 12, (-150, 42), (470, 42));
        gun.Barrel(Blued, 0, Axis, -200, -120, 54, 8);
        foreach (float z in (float[])[-30, 96, 262])
            gun.Ring(Blued, 0, Axis, z, z + 22, 40, 61, 8);
        gun.Louvres(Rubber, 105, Axis - 19, Axis + 19, 128, 4, 31);
        gun.Slab(Blued, 108, (4, Axis - 18), (84, Axis - 18), (84, Axis + 18), (4, Axis + 18));
        for (float z = 22; z < 80; z += 22)
            gun.Pin(Alarm, Axis, z, 7, 111);
        gun.Slab(Gunmetal, 34, (-20, 164), (280, 164), (266, 184), (10, 184));
        for (float z = 34; z < 250; z += 26)
            gun.Box(Black, (0, 184, z), (20, 2, 12));
        // Half a step of turn puts the first rod 30 degrees from the top. The rods end at 450,
        // inside the sleeve that starts at 440, so no gap shows at rest, and the sleeve rides back
        // over them on a shot.
        foreach (var (x, y) in GunParts.Round(6, 46, Axis, turn: 0.5f))
            gun.Turned(Steel, x, y, 6, (296, 5), (450, 5));
        for (float z = 320; z < 400; z += 26)
            gun.Ring(Alarm, 0, Axis, z, z + 4, 30, 43, 12);

        // This arm carries the offset sight: it spans x from -84 to -12, reaching into the top
        // rib, whose side is at -17. Its top at 176 overlaps the sight's foot, which starts at
        // 174.
        gun.Box(Gunmetal, (-48, 170, 150), (72, 12, 34));
        gun.HexSight(Alarm, SightX, SightY, 150, 24);
        gun.Slab(Rubber, 33, (318, -56), (350, -56), (356, 54), (314, 54));
        gun.Box(Blued, (0, -60, 334), (39, 10, 44));
        gun.Box(Blued, (0, 50, 200), (82, 34, 170));
        gun.Screws(82, (130, 50), (270, 50));
        gun.On(Sleeve, () =>
        {
            gun.Barrel(Blued, 0, Axis, 440, 580, 64, 6);
            gun.Ring(Ochre, 0, Axis, 470, 540, 50, 68, 6);
            gun.Ring(Alarm, 0, Axis, 548, 553, 50, 65, 6);
            gun.Turned(Crimson, 0, Axis, 10, (560, 30), (580, 22), (600, 4));
        });
        gun.On(Magazine, () =>
        {
            gun.Slab(Olive, 70, (124, 50), (124, -44), (138, -58), (262, -58), (276, -44), (276, 50));
            gun.Box(Black, (0, -8, 200), (71, 56, 112));
            // Shells centred 28 out with a radius of 12 reach 40, past the black window's 35.5, so
            // they bulge through it on both sides.
            foreach (var (x, y) in ((float, float)[])[(-28, 6), (-28, -22), (28, 6), (28, -22)])
            {
                gun.Turned(Bone, x, y, 8, (148, 12), (220, 12));
                gun.Turned(Crimson, x, y, 8, (220, 12), (238, 9), (252, 2));
            }
        });
    }
}
