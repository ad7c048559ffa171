/*
 * Assembles the model of a lance with a glowing core: a skeleton, a shape hung on it and the
 * gestures that move it. Create passes Shape and Perform to the model as methods. What Shape draws
 * inside an On block follows the bone named there, and Perform moves Emitter and Magazine by those
 * same names, while the other pieces stay with the body. Coordinates are millimetres, with z
 * running forward.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>White ceramic shells round a cyan core, tapering to two prongs; its cell clips to the near flank.</summary>
static class ArcLanceModel
{
    const string Emitter = "Emitter";
    /// <summary>
    /// SightLine sets the height of the HexSight and, negated, that of AimedOffset, so a change
    /// here moves the reticle and the aimed pose together.
    /// </summary>
    const float SightLine = 172, Axis = 96;

    public static WeaponModel Create() => new("Arc Lance", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, Axis, 600), Mm(34, Axis, 120)).Bone(Emitter, Body, Mm(0, Axis, 420)).Bone(Magazine, Body, Mm(-46, 84, 130)),
        HipOffset = Mm(215, -208, 440),
        HipTurn = new(-3, -10, 3),
        AimedOffset = Mm(0, -SightLine, 300),
        LeftHand = Grip.Under(Mm(0, 46, 300), 0.024f, 0.021f),
        Times = new() { Fire = 0.11f, Reload = 1.8f },
    };

    /// <summary>
    /// The cell's grip repeats the Magazine bone's point (-46, 84, 130), so a cell that moves needs
    /// both changed. The drop goes 55 towards -x, off the flank that holds the cell, rather than
    /// down.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        .. Gestures.Shots(model.Times.Fire, push: 0.016f, climb: 1.2f, shot => shot.Cycle(Emitter, Mm(0, 0, -26)), peak: 0.25f),
        .. Gestures.MagazineChanges(model, Grip.Under(Mm(-46, 84, 130), 0.02f, 0.02f, Magazine) with { Fingers = new(0.25f, 0.75f, 0.5f), Palm = new(1, -0.1f, 0), Thumb = Mm(-6, -30, 40) },
            drop: Mm(-55, 8, 0), lift: Mm(30, 8, 50), tilt: new(-2, -10, -16)),
    ];

    static void Shape(Gunsmith gun)
    {
        gun.PistolGrip(Blued, Rubber);
        gun.Slab(Blued, 54, (-60, 66), (-30, 52), (226, 50), (226, 126), (-40, 126), (-60, 110));
        gun.Slab(Bone, 68, (-52, 84), (-20, 66), (40, 66), (66, 108), (196, 108), (214, 88), (250, 100), (236, 136), (10, 142), (-36, 128));
        gun.Slab(Blued, 26, (-46, 118), (240, 128), (226, 142), (10, 148), (-34, 134));
        gun.Box(Cyan, (0, 144, 160), (6, 3, 110));
        gun.Emblem(Gunmetal, Cyan, 102, 6, 20, 68);
        gun.Louvres(Blued, 69, 116, 130, 92, 5, 20);
        gun.Screws(68, (-34, 90), (226, 112));
        gun.Turned(Gunmetal, 0, 92, 6, (-76, 17), (-70, 24), (-56, 24));
        gun.Turned(Cyan, 0, 92, 6, (-77, 9), (-70, 9));
        gun.Boxes(Gunmetal, (34, 84, 68), (34, 38, 12));
        gun.Boxes(Gunmetal, (34, 84, 192), (34, 38, 12));
        gun.HexSight(Cyan, 0, SightLine, 50, 18);

        gun.Turned(Cyan, 0, Axis, 10, (226, 14), (440, 14));
        // Six coils, from z 256 to 406; the last ends at 420, where the Emitter bone sits.
        for (float z = 256; z < 410; z += 30)
        {
            gun.Ring(Copper, 0, Axis, z, z + 14, 10, 28, 12);
            gun.Ring(Blued, 0, Axis, z + 4, z + 10, 10, 33, 6);
        }

        gun.Slab(Bone, 46, (200, 36), (222, 26), (390, 26), (440, 54), (440, 66), (200, 66));
        gun.Box(Rubber, (0, 40, 300), (49, 30, 120));
        gun.Box(Gunmetal, (0, 130, 330), (12, 9, 210));
        gun.On(Emitter, () =>
        {
            gun.Turned(Blued, 0, Axis, 6, (414, 26), (424, 38), (456, 38), (474, 20));
            gun.Turned(Cyan, 0, Axis, 6, (470, 11), (530, 8), (560, 1));
            // A roll of 180 hangs one prong straight below, and 60 and 300 raise two at the sides,
            // leaving the top free. Within puts the origin on the axis, so the heights here are
            // distances from it.
            foreach (float roll in (float[])[60, 180, 300])
                gun.Within(Mm(0, Axis, 0), Rotation.Euler(0, 0, roll), () =>
                {
                    gun.Slab(Bone, 24, (410, 32), (480, 26), (630, 20), (612, 34), (470, 54), (424, 50));
                    gun.Slab(Cyan, 8, (484, 22), (612, 17), (612, 24), (484, 30));
                });
        });
        gun.On(Magazine, () =>
        {
            gun.Turned(Cyan, -46, 84, 6, (84, 15), (176, 15));
            foreach (float z in (float[])[75, 124, 171])
                gun.Ring(Blued, -46, 84, z, z + 14, 4, 20, 6);
            gun.Box(Steel, (-62, 84, 130), (5, 7, 100));
        });
    }
}
