/*
 * Assembles a rotary gun: a fixed motor housing, a barrel cluster on the Rotator bone, and a drum
 * with its belt on the Magazine bone. Create joins skeleton, poses and timings to Shape and
 * Perform. The belt is drawn with the drum and not with the housing, so a magazine change in
 * Perform takes both away as one piece.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>Six barrels on a rust-red motor housing, with a drum and a belt of brass on its near side.</summary>
static class ThresherModel
{
    const float SightLine = 196, Axis = 100;

    public static WeaponModel Create() => new("Thresher", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, Axis, 760), Mm(52, 84, 130)).Bone(Rotator, Body, Mm(0, Axis, 260)).Bone(Magazine, Body, Mm(-40, 10, 160)),
        HipOffset = Mm(255, -245, 480),
        HipTurn = new(-4, -12, 3),
        AimedOffset = Mm(0, -SightLine, 310),
        LeftHand = Grip.Beside(Mm(-84, 26, 285), 0.015f, 0.016f),
        Times = new() { Equip = 0.7f, Unequip = 0.35f, Fire = 0.07f, Reload = 2.8f },
    };

    /// <summary>
    /// The action hands the shot back unchanged: a shot is recoil alone, with no key for the
    /// Rotator. At 0.07 seconds a shot, push and climb are kept small.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        .. Gestures.Shots(model.Times.Fire, push: 0.014f, climb: 0.9f, shot => shot, peak: 0.35f),
        .. Gestures.MagazineChanges(model, Grip.Beside(Mm(-50, 0, 165), 0.05f, 0.04f, Magazine), drop: Mm(-50, -60, 0), lift: Mm(35, 50, 70), tilt: new(-6, -3, -24)),
    ];

    static void Shape(Gunsmith gun)
    {
        gun.PistolGrip(Blued, Rubber);
        gun.Slab(Blued, 84, (-20, 66), (0, 52), (250, 48), (250, 146), (10, 146), (-20, 126));
        // The lower edge is cut away between z 96 and 214, up to a height of 122, to let the belt
        // in. The belt's rounds lie at z 122 to 198 and top out near 115, so they pass through the
        // notch.
        gun.Slab(Crimson, 102, (6, 78), (24, 62), (96, 62), (106, 122), (204, 122), (214, 62), (244, 62), (244, 140), (230, 154), (34, 154), (6, 134));
        gun.Turned(Gunmetal, 0, Axis, 12, (-62, 22), (-54, 34), (-16, 34));
        gun.Turned(Ember, 0, Axis, 6, (-63, 9), (-58, 9));
        for (float z = -48; z < -20; z += 10)
            gun.Ring(Copper, 0, Axis, z, z + 5, 20, 39, 12);
        gun.Slab(Black, 103, (24, 88), (82, 88), (90, 132), (32, 132));
        gun.Louvres(Ember, 104, 96, 124, 32, 4, 12);
        gun.Screws(102, (18, 82), (228, 76), (228, 138), (112, 138));
        gun.Box(Blued, (0, 155, 140), (48, 8, 190));
        for (float z = 120; z < 230; z += 18)
            gun.Box(Steel, (0, 160, z), (38, 6, 6));
        gun.Boxes(Bone, (36, 154, 200), (12, 1.6f, 40));
        gun.HexSight(Ember, 0, SightLine, 70, 26);
        gun.Turned(Gunmetal, 0, Axis, 12, (246, 56), (290, 56), (304, 48));
        gun.Ring(Ember, 0, Axis, 270, 274, 40, 56.8f, 12);

        gun.Box(Blued, (-70, 84, 280), (62, 14, 30));
        // The left hand's grip is centred near the middle of this rod, and its 0.015 is the rod's
        // radius of 15 in metres. Move or resize the two together.
        gun.Rod(Rubber, Mm(-84, 74, 285), Mm(-84, -26, 285), 15, 15);
        gun.Box(Blued, (-84, -36, 285), (36, 10, 36));
        gun.On(Rotator, () =>
        {
            gun.Turned(Blued, 0, Axis, 6, (300, 15), (740, 15));
            // Six barrels evenly round the axis look the same after a turn of 60 degrees. The
            // clamps reach 61, beyond the barrels' outer edge at 38 + 13 = 51, and so enclose
            // them.
            foreach (var (x, y) in GunParts.Round(6, 38, Axis))
                gun.Barrel(Steel, x, y, 300, 760, 13, 8);
            foreach (float z in (float[])[350, 520])
                gun.Ring(Blued, 0, Axis, z, z + 20, 8, 61, 6);
            gun.Ring(Crimson, 0, Axis, 684, 732, 8, 63, 6);
            gun.Ring(Ember, 0, Axis, 677, 684, 8, 57, 6);
        });
        gun.On(Magazine, () =>
        {
            gun.Turned(Olive, -40, 0, 12, (114, 52), (122, 60), (200, 60), (208, 52));
            gun.Ring(Blued, -40, 0, 152, 170, 40, 63, 12);
            gun.Turned(Steel, -40, 0, 6, (109, 14), (213, 14));
            // Placed by hand as a curve from the drum to the housing. The first round is about
            // 66.6 from the drum's centre, which is its rim of 60 plus the round's own 6.6, so the
            // two just touch.
            foreach (var (x, y) in ((float, float)[])[(-76, 56), (-76, 70), (-73, 84), (-66, 96), (-55, 104), (-42, 107)])
            {
                gun.Turned(Brass, x, y, 8, (122, 6.6f), (170, 6.6f), (176, 4.4f));
                gun.Turned(Copper, x, y, 8, (176, 4.4f), (188, 3.6f), (198, 0.8f));
                gun.Ring(Blued, x, y, 140, 152, 4, 8, 6);
            }
        });
    }
}
