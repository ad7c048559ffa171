/*
 * Assembles a revolver whose cylinder swings out on a crane to be filled by a loader. Cylinder and
 * Spare, the loader, are children of Crane, so one turn of the crane carries both, and the
 * chambers in turn follow the cylinder. Shape and BuildSkeleton place chambers by the same call to
 * Round, and Shape sets the loader's rounds on that circle too, so bones, holes and rounds line
 * up. Perform then plays the reload as overlapping tracks on those bones.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A long bright revolver with brass inlay and bone grips, held in one hand.</summary>
static class MagistrateModel
{
    const string Crane = "Crane";
    /// <summary>
    /// Axis plus ChamberCircle must equal the barrel's height: 86 + 19 = 105 puts the top chamber
    /// in line with the bore. Changing one of them alone breaks that.
    /// </summary>
    const float SightLine = 136, Axis = 86, ChamberCircle = 19;

    public static WeaponModel Create() => new("Magistrate", Shape, Perform)
    {
        Skeleton = BuildSkeleton(),
        HipOffset = Mm(150, -150, 470),
        HipTurn = new(0, -11, 4),
        AimedOffset = Mm(0, -SightLine, 450),
        Times = new() { Fire = 0.5f, Reload = 2.2f },
    };

    static Skeleton BuildSkeleton()
    {
        var skeleton = Gun(Mm(0, 105, 310), Mm(0, Axis, 30)).Bone(Hammer, Body, Mm(0, 76, -8))
            .Bone(Crane, Body, Mm(-6, 48, 60)).Bone(Cylinder, Crane, Mm(0, Axis, 60)).Bone(Spare, Crane, Mm(0, Axis, 20));
        // Index 0 is the top chamber, at (0, 105); the next is 60 degrees round, at about (16.5,
        // 95.5). The index becomes the end of the bone's name.
        foreach (var (index, (x, y)) in GunParts.Round(6, ChamberCircle, Axis).Index())
            skeleton.Bone(Chamber + index, Cylinder, Mm(x, y, 48));
        return skeleton;
    }

    /// <summary>
    /// Key times are fractions of the gesture, so 0.38 of a 2.2 second reload is about 0.84
    /// seconds. The order matters: the crane is open from 0.17 to 0.77, and the loader and hand
    /// leave at 0.76, before it shuts. At 0.55 the loader waits 50 back, with its round tips at 18,
    /// short of the cylinder's rear at 27, and then pushes home. The cylinder's last key is rest,
    /// 120 degrees on from 240, which completes a full turn.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model)
    {
        // In the frame of the open crane, which lies on its side.
        var loader = new Grip(Mm(-8, Axis, -6), 90, new(0.016f), new(0.88f, -0.27f, 0.4f), new(-0.25f, -1, 0)) { Part = Spare, IsLeft = true, Thumb = Mm(-4, -6, -30) };
        var latch = Grip.Under(Mm(0, 70, 70), 0.032f, 0.04f);
        var lift = Mm(-5, 20, 10);
        return
        [
            .. Gestures.Shots(model.Times.Fire, push: 0.06f, climb: 26, peak: 0.12f, action: shot => shot.Keep(Hammer, 0.03f, 0.45f, turn: new(32, 0, 0)).Part(Hammer, 0.8f)),
            new Gesture(HeldState.Reload, model.Times.Reload)
                .Body(0.12f, lift, new(-8, -20, 14)).Body(0.22f, lift + Mm(0, 10, 0), new(-52, -14, 4)).Body(0.28f, lift + Mm(0, -14, -8), new(-58, -14, 2), Ease.Out)
                .Keep(Body, 0.44f, 0.57f, lift + Mm(10, 20, 0), new(14, -24, -8)).Body(0.64f, lift + Mm(8, 16, 12), new(17, -24, -8), Ease.Out)
                .Body(0.76f, lift, new(2, -18, 10)).Body(0.84f, lift * 0.6f, new(-5, -8, -20), Ease.Out)
                .Part(Crane, 0.09f).Keep(Crane, 0.17f, 0.77f, turn: new(0, 0, 78), ease: Ease.Overshoot).Part(Crane, 0.82f, ease: Ease.In)
                .Part(Cylinder, 0.66f).Part(Cylinder, 0.74f, turn: new(0, 0, 120), ease: Ease.In).Part(Cylinder, 0.8f, turn: new(0, 0, 240), ease: Ease.Linear).Part(Cylinder, 0.95f, ease: Ease.Out)
                .ShowSpare(0.38f, 0.76f).Keep(Spare, 0, 0.38f, Mm(-300, 100, -150)).Part(Spare, 0.55f, Mm(0, 0, -50), ease: Ease.Out).Keep(Spare, 0.62f, 0.65f, ease: Ease.In)
                .Keep(Spare, 0.76f, 1, Mm(-300, 100, -150), ease: Ease.In)
                .Left(0.11f, 0.16f, latch).Left(0.34f, 0.76f, loader),
        ];
    }

    static void Shape(Gunsmith gun)
    {
        gun.PistolGrip(Blued, Bone);
        gun.Slab(Brass, 33, (-45, -70), (8, -70), (11, -60), (-43, -60));
        gun.Slab(Steel, 32, (-28, 48), (116, 44), (126, 54), (126, 124), (14, 124), (4, 108), (-6, 82), (-24, 68));
        // The dark window that the cylinder fills: z 24 to 96 round a cylinder of 27 to 93, and
        // heights 54 to 118 round 55 to 117. A larger cylinder needs a larger window.
        gun.Box(Black, (0, Axis, 60), (33, 64, 72));
        gun.Turned(Steel, 0, Axis, 12, (8, 16), (16, 24), (23, 25));
        gun.Emblem(Brass, Alarm, 64, -2, 9, 32);
        gun.Slab(Steel, 30, (122, 72), (286, 80), (306, 92), (306, 122), (122, 122));
        gun.Slab(Blued, 24, (122, 54), (250, 60), (282, 82), (122, 82));
        gun.Slab(Brass, 31.5f, (134, 88), (276, 92), (286, 112), (134, 112));
        gun.Slab(Black, 32.4f, (139, 93), (272, 96), (278, 108), (139, 108));
        gun.Slab(Alarm, 33.2f, (146, 99), (266, 100.5f), (268, 103.5f), (146, 103));
        gun.Barrel(Blued, 0, 105, 296, 312, 12, 6);
        gun.Box(Blued, (0, 124, 170), (14, 5, 262));
        for (float z = 140; z < 270; z += 24)
            gun.Box(Brass, (0, 124, z), (18, 6, 6));
        gun.Screws(32, (110, 58), (112, 112));
        gun.IronSights(Alarm, SightLine, (122, 26), (124, 284));
        gun.On(Hammer, () => gun.Slab(Blued, 10, (-14, 70), (0, 76), (-6, 102), (-18, 108), (-38, 106), (-38, 100), (-20, 94)));
        gun.On(Crane, () =>
        {
            gun.Box(Gunmetal, (-8, 66, 100), (20, 48, 9));
            gun.Turned(Steel, 0, Axis, 8, (90, 5), (160, 5));
        });
        gun.On(Cylinder, () =>
        {
            gun.Turned(Blued, 0, Axis, 12, (27, 27), (30, 31), (44, 31), (47, 26), (93, 26));
            gun.Ring(Brass, 0, Axis, 35, 39, 20, 31.8f, 12);
            foreach (var (x, y) in GunParts.Round(6, ChamberCircle, Axis))
            {
                // The mouths end at 94, 1 past the cylinder's face at 93, so they are not buried
                // in it.
                gun.Barrel(Gunmetal, x, y, 42, 94, 12, 8);
                gun.Turned(Black, x, y, 8, (26.5f, 6), (30, 6));
            }

            foreach (var (x, y) in GunParts.Round(6, 25.5f, Axis, turn: 0.5f))
                gun.Turned(Alarm, x, y, 6, (52, 2), (86, 2));
        });
        gun.On(Spare, () =>
        {
            // The loader's disc stops at 24, 3 behind the cylinder, while its rounds run on to 68,
            // into the chambers.
            gun.Turned(Rubber, 0, Axis, 12, (-14, 9), (6, 9), (8, 26), (24, 28));
            foreach (var (x, y) in GunParts.Round(6, ChamberCircle, Axis))
                gun.Turned(Brass, x, y, 8, (24, 6), (56, 6), (68, 2.5f));
        });
    }
}
