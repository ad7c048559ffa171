/*
 * Holds a grenade, stood upright by a quarter turn of the shared munition shape, and throws it by
 * moving the whole body bone.
 */
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A grenade held ready, and its overarm throw.</summary>
static class ThrowableModel
{
    public static WeaponModel Create() => new("Throwable", Shape, Perform)
    {
        Skeleton = Plain(),
        HipOffset = Mm(180, -125, 470),
        HipTurn = new(0, -14, -12),
        RightHand = new(Mm(0, -8, 0), 0, new(0.032f), new(0, 0.4f, 1), Vector3.Left) { Thumb = Mm(-16, 24, -38) },
        Times = new() { Equip = 0.35f, Throw = 1 },
    };

    /// <summary>
    /// Drawn back until 0.4, the hand whips forward to z 200 at 0.55, then drops 330 below the hip
    /// pose and is kept there to the end, so it does not rise again within the clip.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        new Gesture(HeldState.Throw, model.Times.Throw).Keep(Body, 0.3f, 0.4f, Mm(60, 130, -90), new(-45, 10, 0))
            .Body(0.55f, Mm(-70, 150, 200), new(25, 0, 30), Ease.In).Keep(Body, 0.75f, 1, Mm(-120, -330, 0), new(70, -20, 30), Ease.Out),
    ];

    static void Shape(Gunsmith smith) => smith.Within(default, Rotation.Euler(-90, 0, 0), () => Munitions.ShapeGrenade(smith));
}
