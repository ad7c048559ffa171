/*
 * Models an injector and the forearm it is used on. The left hand is a fist on the Patient bone,
 * which hangs from Hold and not from Body, so the arm stays put while the injector moves against
 * it. Shape draws the plunger on its own bone so that Perform can press it.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>An injector, driven into the other forearm.</summary>
static class MedicalKitModel
{
    const string Patient = "Patient", Plunger = "Plunger";

    public static WeaponModel Create() => new("Medical Kit", Shape, Perform)
    {
        Skeleton = Plain().Bone(Plunger, Body, Mm(0, 90, 0)).Bone(Patient, Hold, Mm(30, -470, 590)),
        HipOffset = Mm(190, -440, 420),
        RightHand = new(Vector3.Zero, 0, new(0.018f), new(-0.3f, 0.2f, 1), Vector3.Left) { Thumb = Mm(-14, 56, -20) },
        LeftHand = new(Mm(30, -470, 590), 90, new(0.004f), new(0.8f, 0.25f, 0.55f), Vector3.Down) { Part = Patient, IsLeft = true, IsFist = true, Thumb = Mm(6, -20, -36) },
        Times = new() { Use = 1.6f },
    };

    /// <summary>
    /// The arm rises first, from y -470 to -110; the injector hovers, then drives down until its
    /// grip is at -440 + 385 = -55. The plunger's key at 0.48 holds it at rest until the needle is
    /// in, and it then stays pressed to the end.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        new Gesture(HeldState.Use, model.Times.Use).Keep(Patient, 0.2f, 0.8f, Mm(0, 360, 0))
            .Keep(Body, 0.22f, 0.38f, Mm(-90, 440, 70), new(0, -20, -30)).Keep(Body, 0.46f, 0.72f, Mm(-190, 385, 75), new(0, -20, -42), Ease.In)
            .Body(0.82f, Mm(-70, 400, 60), new(0, -10, -20)).Part(Plunger, 0.48f).Keep(Plunger, 0.66f, 1, Mm(0, -20, 0)),
    ];

    static void Shape(Gunsmith kit) => kit.Within(default, Rotation.Euler(-90, 0, 0), () =>
    {
        kit.Turned(Bone, 0, 0, 6, (-56, 16), (-50, 20), (56, 20), (62, 16));
        kit.Turned(Lime, 0, 0, 10, (-88, 12), (-56, 12));
        kit.Turned(Steel, 0, 0, 8, (-128, 1), (-102, 2), (-98, 15), (-88, 15));
        kit.Ring(Crimson, 0, 0, 44, 54, 10, 21, 6);
        // The wide head starts at 84, so the 20 mm press brings it to 64, just short of the body's
        // end at 62.
        kit.On(Plunger, () => kit.Turned(Crimson, 0, 0, 8, (60, 6), (84, 6), (84, 14), (91, 14)));
    });
}
