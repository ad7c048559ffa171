/*
 * Describes empty hands as a weapon model with a null shape, so there is no mesh to draw and
 * BuildWorld gives an empty object. Each grip names a bone of its own as its part, so the gestures
 * from Perform move the bones and the fists follow. Punch describes both swings once, mirrored by
 * side.
 */
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>Two fists. Each rides on a bone of its own, as if it held something.</summary>
static class BareHandsModel
{
    const string RightFist = "Fist.R", LeftFist = "Fist.L";

    public static WeaponModel Create() => new("Bare Hands", shape: null, Perform)
    {
        Skeleton = Plain().Bone(RightFist, Body, Mm(170, 0, 0)).Bone(LeftFist, Body, Mm(-160, 10, 50)),
        Controller = HeldControllers.BareHands,
        HipOffset = Mm(0, -125, 470),
        HipTurn = default,
        RightHand = new(Mm(170, 0, 0), 0, new(0.004f), new(-0.3f, 0.6f, 0.8f), new(-0.6f, -0.8f, 0.4f)) { Part = RightFist, IsFist = true, Thumb = Mm(-22, -8, 2) },
        LeftHand = new(Mm(-160, 10, 50), 0, new(0.004f), new(0.3f, 0.6f, 0.8f), new(0.6f, -0.8f, 0.4f)) { Part = LeftFist, IsLeft = true, IsFist = true, Thumb = Mm(22, -8, 2) },
        Times = new() { Swing = 0.5f },
    };

    /// <summary>
    /// The run begins and ends on equal keys so that the loop does not jump. The fists are half a
    /// cycle apart: at 0 the right is forward and the left back, at 0.5 the reverse.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        Gestures.Stowed(HeldState.Lowered),
        Punch(HeldState.Swing, model.Times.Swing, RightFist, LeftFist, side: 1),
        Punch(HeldState.Backswing, model.Times.Swing, LeftFist, RightFist, side: -1),
        new Gesture(HeldState.InAir, 0.2f).Keep(RightFist, 0, 1, Mm(70, 20, 0), new(0, 14, 20)).Keep(LeftFist, 0, 1, Mm(-70, 20, -30), new(0, -14, -20)),
        new Gesture(HeldState.Run, 0.6f) { Loops = true }
            .Part(RightFist, 0, Mm(-20, 0, 40)).Part(RightFist, 0.5f, Mm(50, -190, -150), new(40, 0, 0)).Part(RightFist, 1, Mm(-20, 0, 40))
            .Part(LeftFist, 0, Mm(-50, -200, -200), new(40, 0, 0)).Part(LeftFist, 0.5f, Mm(20, -10, -10)).Part(LeftFist, 1, Mm(-50, -200, -200), new(40, 0, 0)),
    ];

    /// <summary>
    /// Key times are fractions of the gesture: in a 0.5 s swing the fist is drawn back at 0.075 s,
    /// lands at 0.175 s and stays out until 0.225 s. A side of -1 flips x and roll.
    /// </summary>
    static Gesture Punch(HeldState state, float seconds, string fist, string guard, float side) => new Gesture(state, seconds)
        .Part(fist, 0.15f, Mm(25 * side, -15, -60))
        .Keep(fist, 0.35f, 0.45f, Mm(-125 * side, 65, 240), new(28, 0, 20 * side), Ease.In)
        .Part(guard, 0.38f, Mm(-30 * side, -45, -70));
}
