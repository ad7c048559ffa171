/*
 * Defines the brute's skeleton and sculpts its body, then joins both with the clips of BruteMoves
 * in one Creature. The Creature calls Sculpt when its mesh data is first asked for, not when it is
 * constructed. Sculpt lays the trunk, calls AddHead, mirrors AddSide and ends with the back
 * spines; Blend and Importance live on the shared Flesh and hold from one step to the next until
 * set again.
 */
namespace Hexwarden.Content;

/// <summary>The Hell brute: an ape's chest and arms on short legs, with a ridge of spines down its back.</summary>
public static class BruteModel
{
    static readonly Finish Hide = new(Color.Hex(0x3C3038), Gloss: 0.3f), Skin = new(Color.Hex(0x8E3428), Gloss: 0.35f), Horn = Finish.Matte(0xD8C4A0);
    static readonly Finish Fire = Finish.Lit(0xFF7A1A, 4), Eye = Finish.Lit(0xFFE05A, 8);

    /// <summary>
    /// Must stay above Brute: static initialisers run in textual order, and Brute's constructor is
    /// handed this value. Joint positions are in the body's space, not relative to the parent. Pair
    /// is given the right side, whose bones AddSide looks up as Forearm.R, Hand.R and so on.
    /// </summary>
    internal static readonly Skeleton Skeleton = new Skeleton()
        .Bone("Hips", null, new(0, 2.1f, 0))
        .Bone("Chest", "Hips", new(0, 3, 0))
        .Bone("Head", "Chest", new(0, 4.45f, 0.5f))
        .Bone("Jaw", "Head", new(0, 4.45f, 0.7f))
        .Pair("Arm", "Chest", new(1.3f, 4.05f, 0))
        .Pair("Forearm", "Arm", new(2.1f, 2.85f, -0.2f))
        .Pair("Hand", "Forearm", new(2.5f, 1.35f, 0.15f))
        .Pair("Thigh", "Hips", new(0.5f, 2, 0))
        .Pair("Shin", "Thigh", new(0.7f, 1.15f, 0.3f))
        .Pair("Foot", "Shin", new(0.75f, 0.3f, -0.05f));

    /// <summary>
    /// A single budget of 3600 triangles gives one level of detail, which then serves at every
    /// distance.
    /// </summary>
    public static Creature Brute { get; } = new("Hell brute", Skeleton, Sculpt, [3600], BruteMoves.All);

    [Exhibited]
    static Exhibit Exhibit => new("Boss Hell brute", () => Brute.Show());

    static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.06f, 0.16f);
        flesh.Lump(Hide, "Hips", new(0, 2.15f, -0.05f), new(0.65f, 0.5f, 0.55f))
            .Lump(Skin, "Hips", new(0, 2.75f, 0.12f), new(0.7f, 0.6f, 0.6f))
            .Lump(Hide, "Chest", new(0, 3.65f, -0.05f), new(1.1f, 0.85f, 0.8f))
            .Lump(Hide, "Chest", new(0, 4.2f, -0.2f), new(0.8f, 0.55f, 0.65f));
        // Leaves Blend at 0.08 and Importance at 6, so both are set again before the sides are
        // sculpted.
        AddHead(flesh);
        (flesh.Blend, flesh.Importance) = (0.09f, 1);
        flesh.Mirror(() => AddSide(flesh));
        for (var spine = 0; spine < 6; spine++)
        {
            // Roots go down by 0.42 a step, and the first and the last two sit closer in, at z
            // -0.4. Length shrinks with the factor 1.15 - 0.12 × spine: the top tip is (0, 0.805,
            // -1.495) from its root, the sixth (0, 0.385, -0.715).
            Vector3 root = new(0, 4.55f - spine * 0.42f, spine is 0 or > 3 ? -0.4f : -0.7f), tip = root + new Vector3(0, 0.7f, -1.3f) * (1.15f - spine * 0.12f);
            var bone = spine < 4 ? "Chest" : "Hips";
            flesh.Hard(bone, m => m.Spike(Horn, root, tip, 0.22f, sides: 5))
                .Mirror(() => flesh.Hard(bone, m => m.Spike(Horn, root + new Vector3(0.35f, 0, 0.1f), Vector3.Lerp(root, tip, 0.7f) + new Vector3(0.85f, 0, 0), 0.15f, sides: 4)));
        }
    }

    /// <summary>
    /// The first scar starts at x 0, so it joins its mirror image in the middle of the chest.
    /// </summary>
    static void AddSide(Flesh flesh) => flesh
        .Lump(Skin, "Chest", new(0.48f, 3.65f, 0.52f), new(0.52f, 0.42f, 0.34f))
        .Lump(Hide, "Arm.R", new(1.35f, 4.05f, 0), new(0.6f, 0.56f, 0.56f))
        .Limb(Skin, "Arm.R", new(1.65f, 3.55f, -0.05f), 0.43f, flesh["Forearm.R"], 0.3f)
        .Limb(Hide, "Forearm.R", new(2.2f, 2.5f, -0.1f), 0.48f, flesh["Hand.R"], 0.3f)
        .Lump(Skin, "Hand.R", new(2.53f, 1.05f, 0.2f), new(0.4f, 0.42f, 0.44f))
        .Limb(Hide, "Thigh.R", 0.46f, "Shin.R", 0.33f)
        .Limb(Hide, "Shin.R", 0.34f, "Foot.R", 0.23f)
        .Lump(Skin, "Foot.R", new(0.76f, 0.18f, 0.18f), new(0.32f, 0.18f, 0.5f))
        .Hard("Hand.R", m => m.Repeat(3, new(0, 0, 0.24f), _ => m.Spike(Horn, new(2.65f, 0.85f, -0.04f), new(2.45f, 0.35f, 0), 0.13f)))
        .Hard("Foot.R", m => m.Repeat(3, new(0.18f, 0, 0), _ => m.Spike(Horn, new(0.58f, 0.16f, 0.5f), new(0.58f, 0.02f, 0.9f), 0.09f)))
        .Hard("Arm.R", m => m.Spike(Horn, new(1.5f, 4.4f, -0.1f), new(2.1f, 5.2f, -0.4f), 0.2f, sides: 5))
        .Hard("Forearm.R", m => m.Spike(Horn, new(2.3f, 2.6f, -0.35f), new(2.7f, 3.2f, -1.2f), 0.18f, sides: 4))
        .Scar(Fire, 0.13f, 1, new(0, 3.1f, 0.7f), new(0.05f, 3.35f, 0.72f), new(0.3f, 3.45f, 0.82f), new(0.5f, 3.7f, 0.86f), new(0.75f, 3.75f, 0.8f), new(0.9f, 4, 0.55f))
        .Scar(Fire, 0.12f, 1, new(2.3f, 2.65f, 0.35f), new(2.45f, 2.4f, 0.33f), new(2.35f, 2.15f, 0.42f), new(2.55f, 1.9f, 0.38f), new(2.5f, 1.6f, 0.43f))
        .Scar(Fire, 0.14f, 1, new(0.25f, 4.3f, -0.8f), new(0.5f, 4.05f, -0.75f), new(0.6f, 3.75f, -0.72f), new(0.85f, 3.55f, -0.55f), new(0.85f, 3.25f, -0.4f));

    static void AddHead(Flesh flesh)
    {
        (flesh.Blend, flesh.Importance) = (0.08f, 6);
        // The tusks and the fire in the mouth are tied to Jaw, not Head, so they move when a clip
        // turns the jaw.
        flesh.Lump(Hide, "Head", new(0, 4.7f, 0.65f), new(0.42f, 0.42f, 0.46f))
            .Lump(Skin, "Head", new(0, 4.56f, 1.02f), new(0.32f, 0.18f, 0.28f))
            .Mirror(() => flesh
                .Limb(Hide, "Head", new(0.04f, 4.82f, 1.08f), 0.1f, new(0.34f, 4.95f, 0.92f), 0.12f)
                .Hard("Head", m => m.Ball(Eye, new(0.2f, 4.75f, 1.06f), new(0.1f, 0.055f, 0.07f), 5).Spike(Horn, new(0.14f, 4.46f, 1.18f), new(0.14f, 4.22f, 1.22f), 0.055f))
                .Hard("Jaw", m => m.Horn(Horn, 4, (new(0.27f, 4.25f, 1.1f), 0.09f), (new(0.42f, 4.5f, 1.32f), 0.07f), (new(0.4f, 4.85f, 1.36f), 0))))
            .Hard("Jaw", m => m.Ball(Hide, new(0, 4.25f, 0.95f), new(0.36f, 0.16f, 0.4f)).Ball(Fire, new(0, 4.37f, 0.92f), new(0.26f, 0.09f, 0.3f)));
    }
}
