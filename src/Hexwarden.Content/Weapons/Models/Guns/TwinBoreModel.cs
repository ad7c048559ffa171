/*
 * Builds a side-by-side gun whose barrels tip on a hinge, with the motions of its shots and
 * reload. Create passes Shape and Perform on as callbacks beside the skeleton, and all three must
 * agree on bone names: Shape hangs metal on a bone with On, and Perform moves that bone. Spare is
 * a child of Barrels, so the shells follow the tipping breech. Shape draws in millimetres, while
 * Mm turns positions for bones, grips and moves into metres.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A sawn side-by-side with a brass action and two hammers, which breaks open to load.</summary>
static class TwinBoreModel
{
    const string Barrels = "Barrels", Lever = "Lever";
    /// <summary>
    /// Tubes of radius 22 set 21 either side of the middle overlap by 2 mm, so no gap shows between
    /// them. SightLine places the sights and also sets how far AimedOffset lowers the gun, so the
    /// two stay matched.
    /// </summary>
    const float SightLine = 130, Axis = 94, Apart = 21, Breech = 96;

    public static WeaponModel Create() => new("Twin Bore", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, Axis, 510), Mm(0, Axis, Breech)).Bone(Hammer, Body, Mm(0, 84, 26)).Bone(Lever, Body, Mm(0, 116, 70))
            .Bone(Barrels, Body, Mm(0, 60, 160)).Bone(Spare, Barrels, Mm(0, Axis, Breech)),
        HipOffset = Mm(135, -200, 410),
        HipTurn = new(-6, -6, 8),
        AimedOffset = Mm(0, -SightLine, 340),
        LeftHand = Grip.Under(Mm(0, 70, 270), 0.034f, 0.024f, Barrels),
        Times = new() { Fire = 0.45f, Reload = 1.7f },
    };

    static IEnumerable<Gesture> Perform(WeaponModel model)
    {
        // The grip rides on Spare, so the hand travels with the shells without keys of its own for
        // the path.
        var shells = new Grip(Mm(-Apart, Axis - 6, Breech), 90, new(0.016f), new(0.45f, 0.85f, 0.1f), new(0.9f, -0.45f, 0)) { Part = Spare, IsLeft = true, Thumb = Mm(4, -4, -24) };
        Vector3 lift = Mm(-25, 5, 60), open = new(-14, -20, -12), pouch = Mm(-120, -330, -60);
        // Keys are shares of the 1.7 s reload. The lever is over by 0.08, before the barrels leave
        // rest at 0.09; they are shut at 0.82, the moment Spare is hidden again. One Spare bone
        // plays both pairs of shells: it slides out, is flung aside by 0.33, drops to the pouch by
        // 0.38 and comes back as the new pair, seated at 0.62.
        return
        [
            .. Gestures.Shots(model.Times.Fire, push: 0.09f, climb: 15, peak: 0.12f, action: shot => shot.Keep(Hammer, 0.03f, 0.5f, turn: new(30, 0, 0))),
            new Gesture(HeldState.Reload, model.Times.Reload)
                .Body(0.1f, lift * 0.5f, new(4, -10, -6)).Body(0.22f, lift + Mm(0, 10, -10), open + new Vector3(-10, 0, 0), Ease.Out).Keep(Body, 0.4f, 0.57f, lift, open)
                .Body(0.64f, lift + Mm(0, -6, 10), open + new Vector3(3, 0, 0), Ease.Out).Body(0.76f, lift * 0.6f, new(2, -12, -8)).Body(0.85f, lift * 0.5f, new(-12, -4, 2), Ease.Out)
                .Keep(Lever, 0.08f, 0.8f, turn: new(0, -40, 0)).Part(Lever, 0.84f)
                .Part(Barrels, 0.09f).Keep(Barrels, 0.2f, 0.75f, turn: new(42, 0, 0), ease: Ease.Overshoot).Part(Barrels, 0.82f, ease: Ease.In)
                .ShowSpare(0.1f, 0.82f).Part(Spare, 0.2f).Part(Spare, 0.24f, Mm(0, 0, -80), ease: Ease.In).Part(Spare, 0.33f, Mm(520, -220, -200), new(-80, 60, 0), Ease.Linear)
                .Part(Spare, 0.36f, Mm(300, -600, 0)).Keep(Spare, 0.38f, 0.4f, pouch).Part(Spare, 0.55f, Mm(0, 4, -70), ease: Ease.Out).Part(Spare, 0.62f, ease: Ease.In)
                .Left(0, 0.22f, model.LeftHand).Left(0.35f, 0.37f, Grip.Away).Left(0.42f, 0.62f, shells).Left(0.75f, 1, model.LeftHand),
        ];
    }

    static void Shape(Gunsmith gun)
    {
        gun.PistolGrip(Walnut, Walnut);
        gun.Slab(Brass, 35, (-46, -72), (6, -72), (12, -60), (-44, -58));
        gun.Slab(Walnut, 44, (-34, 46), (30, 52), (30, 100), (4, 94), (-24, 72));
        gun.Slab(Blued, 16, (-28, 64), (40, 90), (40, 106), (2, 98), (-27, 74));
        gun.Slab(Brass, 66, (14, 56), (24, 50), (160, 48), (172, 58), (168, 74), (Breech, 74), (Breech, 112), (54, 112), (20, 94));
        gun.Slab(Blued, 69, (26, 60), (140, 56), (146, 68), (86, 68), (84, 98), (54, 100), (28, 86));
        gun.Emblem(Brass, Ember, 80, 60, 13, 69);
        // At 72 wide, the hinge pin stands 1.5 mm out of the 69 mm plates on both sides. It lies 2
        // mm from the pivot of the Barrels bone, so the barrels seem to turn on it.
        gun.Pin(Steel, 60, 158, 8, 72);
        gun.Screws(69, (36, 68), (118, 62));
        foreach (float x in (float[])[-Apart, Apart])
        {
            gun.Turned(Brass, x, Axis, 12, (62, 9), (72, 18), (84, 22), (Breech - 2, 22));
            // Both hammers hang on one bone and so move together; Within shifts the same outline
            // to either side.
            gun.On(Hammer, () => gun.Within(Mm(x, 0, 0), () => gun.Slab(Steel, 9, (20, 84), (36, 90), (34, 112), (40, 120), (26, 124), (6, 130), (4, 124), (20, 112))));
            gun.On(Spare, () => gun.Shell(x, Axis, Breech - 2));
            gun.On(Barrels, () =>
            {
                gun.Barrel(Blued, x, Axis, Breech, 190, 22);
                gun.Barrel(Gunmetal, x, Axis, 186, 506, 19.5f);
                gun.Ring(Ember, x, Axis, 190, 194, 12, 20.4f, 12);
                gun.Ring(Brass, x, Axis, 194, 204, 12, 21.5f, 12);
                gun.Ring(Brass, x, Axis, 380, 396, 12, 21.5f, 12);
                gun.Ring(Blued, x, Axis, 478, 510, 14, 22, 12);
            });
        }

        gun.On(Lever, () => gun.Slab(Steel, 11, (28, 108), (56, 111), (80, 111), (80, 118), (54, 118), (28, 114)));
        gun.On(Barrels, () =>
        {
            // The rib's top is at 106 + 11 = 117, so the glowing strip centred there stands 0.75
            // mm above it.
            gun.Box(Blued, (0, 106, 302), (13, 22, 408));
            gun.Box(Ember, (0, 117, 290), (2.5f, 1.5f, 160));
            gun.Slab(Walnut, 68, (176, 50), (330, 50), (372, 68), (376, 86), (176, 86));
            gun.Louvres(Rubber, 69, 58, 76, 200, 7, 17);
            gun.IronSights(Ember, SightLine, (114, 116), (117, 488));
        });
    }
}
