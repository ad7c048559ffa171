using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A six-sided dial on a pistol grip, facing the eye.</summary>
static class CompassModel
{
    public const string Rose = "Rose";

    const int DialHeight = 112;

    public static WeaponModel Shared { get; } = new("Compass", Shape, _ => [])
    {
        Skeleton = Gun(Mm(0, DialHeight, 30), Mm(0, DialHeight, 0)).Bone(Rose, Body, Mm(0, DialHeight, 0)),
        HipOffset = Mm(150, -190, 470),
        HipTurn = new(10, 12, 0),
        Times = new() { Equip = 0.35f },
    };

    [Exhibited]
    static Exhibit Exhibit => new("Weapon Compass", Shared.BuildWorld);

    static void Shape(Gunsmith compass)
    {
        compass.PistolGrip(Blued, Rubber);
        compass.Turned(Blued, 0, DialHeight, 6, (-16, 58), (10, 58), (20, 44));
        compass.Ring(Ochre, 0, DialHeight, -26, -8, 52, 64, 6);
        compass.On(Rose, () =>
        {
            compass.Turned(Steel, 0, DialHeight, 8, (-26, 7), (-16, 7));
            for (var bead = 1; bead <= 3; bead++)
            {
                compass.Turned(Light(0xFF4030), 0, DialHeight + 12 * bead, 6, (-23, 10 - 2 * bead), (-16, 10 - 2 * bead));
                compass.Turned(Bone, 0, DialHeight - 12 * bead, 6, (-23, 9 - 2 * bead), (-16, 9 - 2 * bead));
            }
        });
    }
}
