using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A pistol-gripped hand lamp; its muzzle is the lens.</summary>
static class FlashlightModel
{
    public static WeaponModel Create() => new("Flashlight", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, 88, 172), Mm(0, 88, 0)),
        HipOffset = Mm(180, -170, 470),
        Times = new() { Equip = 0.35f, Use = 0.3f },
    };

    static IEnumerable<Gesture> Perform(WeaponModel model) =>
        [new Gesture(HeldState.Use, model.Times.Use).Body(0.3f, Mm(0, -3, 4), new(2, 0, 2), Ease.Out).Part(Trigger, 0.3f, turn: new(22, 0, 0))];

    static void Shape(Gunsmith lamp)
    {
        lamp.PistolGrip(Blued, Rubber);
        lamp.Turned(Ochre, 0, 84, 8, (-46, 22), (-36, 32), (104, 32));
        lamp.Turned(Blued, 0, 88, 12, (96, 32), (130, 46), (160, 46));
        lamp.Ring(Rubber, 0, 88, 150, 174, 40, 52, 6);
        lamp.Turned(Light(0xFFF2D0), 0, 88, 12, (158, 42), (166, 38));
        lamp.Louvres(Rubber, 61, 74, 94, -12, 5, 18);
        lamp.Turned(Rubber, 0, 84, 6, (-50, 12), (-46, 12));

        // The tell-tale sits at the head, so that the glow seen from behind is where the light comes out.
        lamp.Turned(Amber, 0, 88, 12, (136, 47), (142, 47));
    }
}
