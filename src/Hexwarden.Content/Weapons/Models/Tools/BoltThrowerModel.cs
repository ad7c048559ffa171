/*
 * Builds a crossbow whose string and limbs are moved by bones, and animates its shot and reload.
 * Shape and the skeleton in Create share the same constants, because each part has to be drawn
 * where its bone rests. Perform then moves those bones by offsets from rest: the cord and limbs
 * when it fires, the spare bolt and left hand when it reloads.
 */
using static Hexwarden.Content.Alloy;
using static Hexwarden.Content.Gunsmith;
using static Hexwarden.Content.WeaponRig;

namespace Hexwarden.Content;

/// <summary>A steel crossbow on a wooden tiller.</summary>
static class BoltThrowerModel
{
    const string Limb = "Limb", Cord = "Cord";
    /// <summary>
    /// SightLine sets the height of the sights and, negated, the aimed offset, so that aiming
    /// brings them to the eye at y 0. Change it here and both follow.
    /// </summary>
    const float SightLine = 136, Deck = 98, Nock = 130, TipX = 200, TipZ = 330;

    public static WeaponModel Create() => new("Bolt Thrower", Shape, Perform)
    {
        Skeleton = Gun(Mm(0, Deck, 480), Mm(0, Deck, Nock)).Bone(Cord, Body, Mm(0, Deck, Nock)).Pair(Limb, Body, Mm(20, Deck, 430))
            .Bone(Chamber + 0, Body, Mm(0, Deck + 2, Nock + 180)).Bone(Spare, Body, Mm(0, Deck + 2, Nock + 180)),
        HipOffset = Mm(160, -190, 420),
        AimedOffset = Mm(0, -SightLine, 310),
        LeftHand = Grip.Under(Mm(0, 66, 290), 0.021f, 0.024f),
        Times = new() { Fire = 0.35f, Reload = 1.6f },
    };

    /// <summary>
    /// Firing sends the cord 210 forward from the nock at 130 to 340, about level with the limb
    /// tips at 330. In the reload the spare's last key has no offset, so the bolt comes to rest on
    /// the chamber seat, where its bone was placed.
    /// </summary>
    static IEnumerable<Gesture> Perform(WeaponModel model) =>
    [
        .. Gestures.Shots(model.Times.Fire, push: 0.02f, climb: 3, shot => shot.Keep(Cord, 0.1f, 0.6f, Mm(0, 0, 210))
            .Keep(Limb + ".R", 0.1f, 0.6f, turn: new(0, -12, 0)).Keep(Limb + ".L", 0.1f, 0.6f, turn: new(0, 12, 0))),
        new Gesture(HeldState.Reload, model.Times.Reload).Keep(Body, 0.18f, 0.75f, Mm(-20, 20, 0), new(-12, -16, 14))
            .ShowSpare(0.25f, 0.7f).Keep(Spare, 0, 0.28f, Mm(-220, -320, -200), new(-30, 0, 0)).Part(Spare, 0.52f, Mm(0, 40, 30), ease: Ease.Out).Part(Spare, 0.62f)
            .Left(0.26f, 0.66f, Grip.Over(Mm(0, Deck + 8, 250), 0.008f, 0.008f, Spare)).Left(0.85f, 1, model.LeftHand),
    ];

    static void Shape(Gunsmith bow)
    {
        bow.PistolGrip(Blued, Walnut);
        bow.Slab(Walnut, 42, (-40, 56), (110, 52), (200, 42), (400, 46), (440, 66), (440, 88), (-20, 88));
        bow.Box(Steel, (0, 90, 270), (22, 7, 380));
        bow.Slab(Blued, 46, (-10, 70), (120, 70), (134, 108), (110, 116), (10, 116), (-10, 100));
        bow.Emblem(Brass, Amber, 94, 60, 13, 46);
        bow.Box(Brass, (0, 78, 432), (60, 34, 36));
        bow.IronSights(Amber, SightLine, (114, 24), (112, 104));
        // The suffixes must match the bone names that the shot turns, and side mirrors x.
        foreach (var (side, suffix) in ((float, string)[])[(1, ".R"), (-1, ".L")])
        {
            bow.On(Limb + suffix, () =>
            {
                bow.Rod(Blued, Mm(20 * side, Deck - 12, 432), Mm(120 * side, Deck - 4, 402), 15, 12, sides: 4);
                bow.Rod(Gunmetal, Mm(116 * side, Deck - 4, 404), Mm(TipX * side, Deck, TipZ), 12, 7, sides: 4);
                bow.Rod(Brass, Mm(TipX * side, Deck - 10, TipZ), Mm(TipX * side, Deck + 10, TipZ), 13, 13, sides: 6);
                bow.Rod(Amber, Mm(TipX * side, Deck, TipZ), Mm(0, Deck, Nock), 1.6f, 1.6f, sides: 4);
            });
        }

        // Both halves of the string end at the nock but are drawn on the limbs. Tying those ends
        // to the cord's bone lets it pull them while the outer ends stay with the tips; the reach
        // of 2.5 covers the string's 1.6.
        bow.Tie(Cord, Mm(0, Deck, Nock), reach: 2.5f);
        // On chooses the bone but keeps the model's coordinates, so Within has to repeat the
        // seat's position.
        bow.On(Spare, () => bow.Within(Mm(0, Deck + 2, Nock + 180), () => Munitions.ShapeBolt(bow)));
    }
}
