/*
 * Assembles a rifle with two moving pieces, a charging handle on the Slide bone and a curved
 * magazine. Create sets the handle's travel and the timings on the model, and Perform reads them
 * back from there, so they are written down once. Shape draws receiver, stock and barrel on the
 * body, then the two moving pieces in On blocks that match the bones of the skeleton.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>An angular olive rifle with a curved magazine and a green hexagonal sight.</summary>
static class CarbineModel
{
    const float SightLine = 163;

    public static WeaponModel Create() => new("Carbine", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, 92, 590), Mm(24, 96, 110)).Bone(Slide, Body, Mm(-24, 104, 170)).Bone(Magazine, Body, Mm(0, 30, 145)),
        HipOffset = Mm(168, -195, 420),
        AimedOffset = Mm(0, -SightLine, 240),
        LeftHand = Grip.Under(Mm(0, 82, 315), 0.026f, 0.032f),
        SlideTravel = Mm(0, 0, -55),
        Times = new() { Fire = 0.12f, Reload = 1.7f, EmptyReload = 2.1f },
    };

    /// <summary>
    /// Besides the grip on the magazine, the reload gets one on the Slide, which goes with
    /// SlideTravel and the separate EmptyReload time. Both grips name their bone, so the hand
    /// follows the piece it holds.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        .. Gestures.Shots(model.Times.Fire, push: 0.022f, climb: 2.2f, shot => shot.Cycle(Slide, model.SlideTravel), peak: 0.25f),
        .. Gestures.MagazineChanges(model, Grip.Beside(Mm(0, -35, 158), 0.015f, 0.033f, Magazine, rake: -12), drop: Mm(0, -70, 8),
            lift: Mm(20, 45, 60), tilt: new(-9, -5, -28), Grip.Beside(Mm(-44, 96, 172), 0.008f, 0.01f, Slide)),
    ];

    static void Shape(Gunsmith gun)
    {
        gun.PistolGrip(Blued, Rubber);
        gun.Slab(Blued, 40, (-34, 52), (104, 52), (106, 26), (186, 32), (192, 56), (226, 60), (226, 84), (-34, 84));
        gun.Slab(Olive, 48, (-44, 78), (60, 78), (72, 70), (232, 70), (232, 120), (-20, 120), (-44, 104));
        gun.Slab(Blued, 30, (-52, 72), (-30, 72), (-14, 114), (-40, 114), (-52, 102));
        // The slot for the charging handle, z 104 to 188. The knob spans 164.5 to 179.5 and
        // travels back 55, to 109.5 at its rear, so a longer SlideTravel needs a longer slot.
        gun.Box(Black, (0, 104, 146), (49, 8, 84));
        gun.Box(Black, (20, 92, 110), (10, 16, 56));
        // Layers on the flank grow in width, 48 then 49.5 then 50.4, so that each stands slightly
        // proud of the one beneath. Equal widths would put their faces in one plane and make them
        // flicker.
        gun.Slab(Black, 49.5f, (2, 86), (66, 86), (72, 106), (8, 106));
        gun.Louvres(Lime, 50.4f, 91, 101, 11, 5, 11);
        gun.Slab(Bone, 49.2f, (198, 74), (210, 74), (222, 116), (210, 116));
        gun.Screws(48, (-26, 92), (88, 82), (180, 82));
        gun.Pin(Gunmetal, 64, 14, 7, 46);
        gun.Rail(120, -10, 420);
        gun.HexSight(Lime, 0, SightLine, 60, 22);

        gun.Turned(Gunmetal, 0, 86, 8, (-190, 15), (-44, 15));
        gun.Slab(Olive, 38, (-130, 106), (-130, 64), (-190, 50), (-236, -12), (-256, -12), (-256, 106));
        gun.Slab(Rubber, 42, (-254, 110), (-272, 106), (-272, -18), (-254, -18));

        gun.Slab(Blued, 38, (228, 56), (430, 60), (430, 120), (228, 120));
        gun.Slab(Olive, 52, (238, 52), (400, 52), (446, 76), (446, 100), (434, 114), (238, 114));
        gun.Louvres(Black, 53, 90, 107, 256, 6, 28);
        gun.Box(Rubber, (0, 66, 320), (55, 18, 130));
        gun.Barrel(Gunmetal, 0, 92, 440, 545, 11);
        gun.Box(Blued, (0, 100, 470), (26, 42, 22));
        gun.Barrel(Blued, 0, 92, 535, 590, 18, 6);
        gun.Louvres(Black, 34, 86, 98, 545, 3, 13);

        gun.On(Slide, () =>
        {
            gun.Box(Steel, (-30, 104, 172), (24, 6, 10));
            gun.Box(Rubber, (-44, 104, 172), (14, 14, 15));
        });
        gun.On(Magazine, () =>
        {
            // The top reaches 56 while the receiver's lower edge here is at 26 to 32, which hides
            // the joint while the magazine is in.
            gun.Slab(Gunmetal, 27, (112, 56), (114, -10), (124, -56), (142, -96), (202, -72), (188, -40), (180, 0), (178, 56));
            gun.Slab(Rubber, 33, (136, -94), (142, -106), (210, -79), (204, -67));
            gun.Slab(Black, 28, (140, 14), (142, -20), (158, -70), (172, -64), (157, -18), (155, 14));
            gun.Slab(Lime, 28.8f, (145, 8), (147, -19), (160, -60), (165, -58), (152, -18), (150, 8));
        });
    }
}
