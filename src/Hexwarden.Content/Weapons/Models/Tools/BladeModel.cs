/*
 * Draws an upright blade in millimetres, with the middle of its grip at the origin, and swings it
 * as one rigid piece. Nothing on it moves by itself, so a plain skeleton is enough and Perform
 * keys only the body.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A heavy single-edged blade with a lit fuller.</summary>
static class BladeModel
{
    public static WeaponModel Create() => new("Blade", Shape, Perform)
    {
        Skeleton = Plain(),
        HipOffset = Mm(230, -190, 540),
        HipTurn = new(30, -28, 4),
        RightHand = new(Vector3.Zero, 0, new(0.013f, 0.018f), new(0.1f, 0.4f, 1), Vector3.Left) { Thumb = Mm(-24, 36, 4) },
        Times = new() { Equip = 0.35f, Swing = 0.6f },
    };

    /// <summary>
    /// Swing carries the blade to x -400 and Backswing first gathers it at x -330, so the second
    /// cut starts on the side where the first ended. Both reach furthest forward at 0.35, which is
    /// 0.21 s into 0.6 s.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        new Gesture(HeldState.Swing, model.Times.Swing).Body(0.2f, Mm(30, 110, -20), new(-30, 30, -25))
            .Body(0.35f, Mm(-150, 70, 130), new(45, -10, -40), Ease.In).Body(0.55f, Mm(-400, -130, 0), new(85, -60, -35), Ease.Out),
        new Gesture(HeldState.Backswing, model.Times.Swing).Body(0.2f, Mm(-330, 110, -30), new(-15, -25, 70))
            .Body(0.35f, Mm(-130, 70, 140), new(40, 30, 65), Ease.In).Body(0.55f, Mm(190, -70, 30), new(70, 95, 50), Ease.Out),
    ];

    static void Shape(Gunsmith blade)
    {
        blade.Slab(Walnut, 25, (-17, -58), (17, -58), (17, 58), (-17, 58));
        blade.Pin(Brass, -70, 0, 21, 28);
        blade.Slab(Brass, 30, (-34, 66), (-24, 56), (34, 56), (52, 46), (54, 58), (38, 74), (-30, 74));
        // Thickness decides what shows in these three layers: the steel, 4 thick, is hidden inside
        // this 9 and appears only where its outline runs past, as the edge, while the amber at 10
        // stands just proud.
        blade.Slab(Blued, 9, (-20, 72), (14, 72), (18, 250), (24, 330), (-22, 410), (-20, 330), (-28, 320), (-20, 300));
        blade.Slab(Steel, 4, (0, 84), (28, 84), (32, 250), (42, 338), (-24, 436), (-16, 380));
        blade.Slab(Amber, 10, (-8, 110), (-3, 110), (0, 300), (-7, 320));
        blade.Emblem(Brass, Amber, 68, 0, 13, 30);
    }
}
