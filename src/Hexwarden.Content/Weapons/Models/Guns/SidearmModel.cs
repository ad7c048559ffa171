/*
 * Assembles a pistol with a slide, a hammer and a magazine that move on bones of their own. Create
 * gives the model its slide travel and its two reload times, and Perform reads the travel back to
 * cycle the slide on a shot. Shape draws the frame and barrel on the body and the rest in On
 * blocks.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A slab-sided service pistol with a bright slide, held in both hands.</summary>
static class SidearmModel
{
    const float SightLine = 118;

    public static WeaponModel Create() => new("Sidearm", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, 86, 206), Mm(18, 96, 62)).Bone(Slide, Body, Mm(0, 86, 0)).Bone(Magazine, Body, Mm(0, -60, -16)).Bone(Hammer, Body, Mm(0, 66, -38)),
        HipOffset = Mm(135, -146, 445),
        HipTurn = new(-3, -10, 3),
        AimedOffset = Mm(0, -SightLine, 430),
        LeftHand = Grip.Cupping,
        SlideTravel = Mm(0, 0, -34),
        Times = new() { Equip = 0.35f, Fire = 0.2f, Reload = 1.25f, EmptyReload = 1.6f },
    };

    /// <summary>
    /// The magazine leaves along the slant of the grip. Its sides lean 26 over a height of 98,
    /// about 15 degrees, which is the rake of the hand and the slope of the drop, 28 back for 105
    /// down. Change the three together, or it will cut through the grip.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        .. Gestures.Shots(model.Times.Fire, push: 0.035f, climb: 11, shot => shot.Cycle(Slide, model.SlideTravel).Part(Hammer, 0.14f, turn: new(-35, 0, 0))),
        .. Gestures.MagazineChanges(model, Grip.Beside(Mm(0, -78, -20), 0.015f, 0.024f, Magazine, rake: 15), drop: Mm(0, -105, -28),
            lift: Mm(-35, 70, 20), tilt: new(-24, -20, -26), Grip.Over(Mm(0, 88, 0), 0.018f, 0.02f, Slide)),
    ];

    static void Shape(Gunsmith gun)
    {
        gun.PistolGrip(Blued, Walnut);
        gun.Slab(Blued, 33, (-44, 54), (-30, 50), (104, 50), (112, 42), (178, 42), (186, 52), (186, 70), (-36, 70));
        gun.Louvres(Black, 34, 47, 58, 122, 4, 13);
        gun.Slab(Gunmetal, 39, (22, 58), (56, 60), (58, 67), (18, 67));
        gun.Screws(33, (-14, 60), (84, 59));
        // The barrel belongs to the body, so it stays put while the slide runs back 34 over it.
        gun.Barrel(Brass, 0, 86, 30, 204, 10);
        gun.Slab(Blued, 36, (176, 62), (194, 62), (200, 72), (200, 98), (194, 105), (176, 105));
        gun.Louvres(Black, 37, 80, 97, 180, 2, 7);
        gun.On(Hammer, () => gun.Slab(Gunmetal, 9, (-44, 62), (-34, 62), (-38, 86), (-52, 92), (-55, 85), (-46, 78)));
        gun.On(Magazine, () =>
        {
            gun.Slab(Gunmetal, 21, (-34, -60), (2, -60), (28, 38), (-8, 38));
            gun.Slab(Rubber, 33, (-45, -72), (10, -72), (14, -62), (-43, -61));
            gun.Turned(Brass, 0, 41, 8, (-4, 5), (18, 5), (27, 2));
        });
        gun.On(Slide, () =>
        {
            gun.Slab(Steel, 37, (-42, 69), (175, 69), (175, 98), (64, 98), (58, 100), (-34, 100), (-42, 92));
            gun.Slab(Steel, 25, (-36, 94), (175, 94), (175, 106), (-30, 106));
            gun.Box(Blued, (0, 106, 112), (11, 3, 96));
            // The port is half a unit or more outside the slide on its right and top, and the
            // brass block shows within it.
            gun.Box(Black, (7, 99, 42), (25, 15.5f, 36));
            gun.Box(Brass, (5, 100, 42), (17, 14.5f, 28));
            gun.Louvres(Blued, 38.5f, 73, 94, -33, 5, 8);
            gun.Slab(Black, 38, (68, 76), (160, 76), (166, 90), (74, 90));
            gun.Louvres(Amber, 38.8f, 80, 86, 78, 4, 22);
            gun.Box(Blued, (0, 83, -42), (20, 20, 3));
            // The sights ride on the slide, so they match AimedOffset while it is at rest and move
            // back with it on a shot.
            gun.IronSights(Amber, SightLine, (105, -22), (106, 156));
        });
    }
}
