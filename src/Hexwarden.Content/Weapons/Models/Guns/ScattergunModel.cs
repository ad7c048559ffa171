/*
 * Assembles a pump shotgun that is loaded one shell at a time. Its reload is split into a start, a
 * repeatable middle and an end, which join because they share the pose in Lift and Tilt and the
 * hand position port. Pump and Spare are the moving bones: Shape hangs the wooden fore-end and a
 * single loose shell on them, and Perform slides the one and feeds the other.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A pump shotgun in blued steel and wood, with a vented shield and a row of red shells on its flank.</summary>
static class ScattergunModel
{
    const string Pump = "Pump";
    const float SightLine = 146;

    /// <summary>
    /// StartReload ends in this pose, Reload starts and ends in it, and EndReload starts from it. A
    /// different value in one of them would make the gun jump between gestures.
    /// </summary>
    static readonly Vector3 Lift = Mm(25, 28, 40), Tilt = new(-6, -5, -52);

    public static WeaponModel Create() => new("Scattergun", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, 102, 640), Mm(24, 98, 120)).Bone(Pump, Body, Mm(0, 60, 340)).Bone(Spare, Body, Mm(0, 62, 170)),
        HipOffset = Mm(170, -190, 420),
        AimedOffset = Mm(0, -SightLine, 300),
        LeftHand = Grip.Under(Mm(0, 62, 330), 0.027f, 0.027f, Pump),
        Times = new() { Fire = 0.8f, ReloadStart = 0.3f, Reload = 0.45f, ReloadEnd = 0.4f },
    };

    static IEnumerable<Gesture> Perform(WeaponModel model)
    {
        var stroke = Mm(0, 0, -70);
        var shell = Grip.Under(Mm(0, 56, 150), 0.011f, 0.013f, Spare);
        // The same hand shape, but tied to the body below the loading port, where the hand waits
        // between shells; the grip in shell follows the Spare bone instead.
        var port = shell with { Part = Body, Centre = Mm(0, 22, 170) };
        // The pump starts back at 0.3 of the shot, after the recoil peak at 0.06, and the left
        // hand rides along since its grip is on Pump. With three shells the reload lasts 0.3 + 3 *
        // 0.45 + 0.4 = 2.05 seconds.
        return
        [
            .. Gestures.Shots(model.Times.Fire, push: 0.07f, climb: 9, peak: 0.06f, action: shot => shot
                .Body(0.32f, Mm(0, 0, -12), new(-1.5f, 0, 0)).Body(0.5f, Mm(0, -4, -24), new(-2.5f, -1, -6)).Body(0.72f, Mm(0, -2, 8), new(0.8f, 0, 1))
                .Part(Pump, 0.3f).Keep(Pump, 0.47f, 0.53f, stroke).Part(Pump, 0.7f, ease: Ease.In)),
            new Gesture(HeldState.StartReload, model.Times.ReloadStart).Body(1, Lift, Tilt).Left(1, 1, port),
            new Gesture(HeldState.Reload, model.Times.Reload)
                .Keep(Body, 0, 0.5f, Lift, Tilt).Body(0.68f, Lift + Mm(0, 5, 10), Tilt + new Vector3(-2, 0, 2), Ease.Out).Body(1, Lift, Tilt)
                .ShowSpare(0.2f, 0.72f).Keep(Spare, 0, 0.22f, Mm(60, -230, -150), new(-30, 0, 0))
                .Part(Spare, 0.52f, Mm(0, -34, -26), new(-22, 0, 0), Ease.Out).Keep(Spare, 0.68f, 1, Mm(0, 0, 20))
                .Left(0, 0, port).Left(0.22f, 0.62f, shell).Left(1, 1, port),
            new Gesture(HeldState.EndReload, model.Times.ReloadEnd).Body(0, Lift, Tilt).Body(0.7f, Mm(0, -4, 0), new(1, 0, 3)).Left(0, 0, port).Left(0.6f, 1, model.LeftHand),
        ];
    }

    static void Shape(Gunsmith gun)
    {
        gun.PistolGrip(Blued, Walnut);
        gun.Slab(Blued, 46, (-30, 52), (218, 48), (226, 58), (226, 118), (30, 118), (-12, 104), (-30, 84));
        gun.Slab(Gunmetal, 30, (-8, 100), (222, 100), (222, 126), (32, 126));
        gun.Box(Black, (0, 126, 140), (9, 2, 140));
        gun.Box(Black, (19, 98, 120), (10, 22, 76));
        gun.Box(Black, (0, 50, 160), (26, 6, 84));
        gun.Screws(46, (-12, 66), (206, 62), (206, 106));
        gun.Emblem(Brass, Ember, 88, 18, 13, 46);
        gun.Slab(Walnut, 38, (-28, 54), (-28, 88), (-70, 76), (-270, 64), (-270, -44), (-230, -40), (-90, 34));
        gun.Slab(Rubber, 44, (-268, 68), (-290, 68), (-290, -50), (-268, -50));
        gun.Ring(Blued, 0, SightLine, 40, 48, 8, 12, 6);
        gun.Box(Blued, (0, 130, 46), (22, 13, 30));
        gun.Boxes(Ember, (8, 132, 31), (3, 3, 2));

        gun.Box(Rubber, (-26, 82, 124), (8, 44, 128));
        gun.Box(Rubber, (-36, 78, 124), (23, 18, 126));
        // Four shells, at z 80, 109, 138 and 167. The quarter turn points them down, from a base
        // at 114 to a nose at 50, and the step of 29 leaves 5 between shells 24 across.
        for (float z = 80; z < 180; z += 29)
            gun.Within(Mm(-37, 114, z), Rotation.Euler(90, 0, 0), () => gun.Shell(0, 0, 0));

        gun.Barrel(Gunmetal, 0, 102, 220, 600, 16);
        gun.Barrel(Blued, 0, 102, 584, 640, 22, 6);
        gun.Louvres(Black, 41, 94, 110, 594, 3, 13);
        gun.Turned(Steel, 0, 64, 10, (220, 13), (540, 13), (540, 16), (566, 16), (572, 11));
        gun.Slab(Blued, 40, (506, 46), (530, 46), (530, 124), (506, 124));
        gun.Turned(Steel, 0, 104, 8, (232, 20), (238, 23), (490, 23), (498, 20));
        gun.Louvres(Black, 43.6f, 97, 111, 254, 9, 25);
        gun.Louvres(Ember, 44.4f, 102, 106, 255.5f, 9, 25);
        gun.FrontPost(Ember, SightLine, (121, 606));
        gun.On(Pump, () =>
        {
            // The stroke of 70 brings the rear from 300 to 230, just clear of the receiver's front
            // at 226; a longer stroke would run into it.
            gun.Turned(Walnut, 0, 62, 8, (300, 23), (308, 28), (440, 28), (456, 22));
            for (float z = 320; z < 436; z += 18)
                gun.Ring(Rubber, 0, 62, z, z + 5, 20, 29, 8);
            gun.Boxes(Steel, (17, 76, 262), (4, 8, 100));
        });
        // It spans z 138 to 202, centred on the Spare bone at 170. Pushed home by 20 it lies
        // inside the receiver, so hiding it at 0.72 does not show.
        gun.On(Spare, () => gun.Shell(0, 62, 138));
    }
}
