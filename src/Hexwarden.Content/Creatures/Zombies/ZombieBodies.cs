/*
 * Shapes the walker and the runner. Both call Gaunt first, which makes the shared body, head,
 * limbs, claws and ribs, and then lay their own clothes or bones over it. Gaunt's places are
 * written for a frame of Size 1 and Breadth 1, which both zombies use; they differ in Stoop, and
 * that moves no joint. Each method sets Blend again after a call that changes it.
 */
using static Hexwarden.Content.ZombieParts;

namespace Hexwarden.Content;

/// <summary>The two gaunt zombies.</summary>
static class ZombieBodies
{
    /// <summary>Grey-green, in what is left of a foundry hand's trousers and braces.</summary>
    public static void Walker(Flesh flesh)
    {
        Finish skin = Finish.Matte(0x7E946E), cloth = Finish.Matte(0x485068), leather = Finish.Matte(0x5A3A26);
        // Claws at 1 gives plain length and nails in the bruised skin; only above 1 does Gaunt
        // turn them to ivory.
        Gaunt(flesh, skin, cloth, Finish.Lit(0xFF5A10, 5), claws: 1);

        flesh.Blend = 0.012f;
        // The trousers are thicker than the leg beneath, 0.092 over 0.075 at the thigh, or the
        // skin would show through. What follows the mirrored thighs is one-sided: a longer trouser
        // leg and a boot on the left, and a single brace up the front, over the shoulder at y 1.57
        // and down the back.
        flesh.Mirror(() => flesh.Limb(cloth, "Thigh.R", 0.092f, "Shin.R", 0.072f))
            .Limb(cloth, "Shin.L", flesh["Shin.L"], 0.072f, new(-0.14f, 0.32f, 0.01f), 0.07f)
            .Limb(leather, "Foot.L", new(-0.15f, 0.17f, -0.02f), 0.056f, new(-0.15f, 0.06f, -0.02f), 0.06f)
            .Limb(leather, "Foot.L", new(-0.15f, 0.055f, 0), 0.055f, new(-0.16f, 0.048f, 0.13f), 0.05f)
            .Scar(leather, 0.045f, 2, new(-0.07f, 1.02f, 0.1f), new(-0.07f, 1.1f, 0.1f), new(-0.08f, 1.22f, 0.12f), new(-0.09f, 1.3f, 0.14f), new(-0.1f, 1.4f, 0.14f), new(-0.12f, 1.49f, 0.1f), new(-0.12f, 1.57f, 0.02f), new(-0.11f, 1.54f, -0.1f), new(-0.08f, 1.42f, -0.16f), new(-0.05f, 1.28f, -0.13f), new(-0.03f, 1.14f, -0.1f), new(-0.02f, 1.04f, -0.1f));
        flesh.Rags(cloth, "Shin.R", new(0.13f, 0.5f, 0.04f), new(0.07f, 0.07f), 0.17f, 5);
        // The oval is a little wider than the hips lump, 0.16 by 0.12 against 0.145 by 0.105, so
        // the strips hang clear of it.
        flesh.Rags(leather, "Hips", new(0, 1.03f, 0), new(0.16f, 0.12f), 0.2f, 8);
    }

    /// <summary>Flayed red, with a ridge of bone down its back and claws like knives.</summary>
    public static void Runner(Flesh flesh)
    {
        Finish skin = Finish.Matte(0x9A6A5A) with { Gloss = 0.4f }, cloth = Finish.Matte(0x3A2E2C);
        Gaunt(flesh, skin, cloth, Finish.Lit(0xFFB020, 5), claws: 1.7f);

        flesh.Blend = 0.015f;
        flesh.Mirror(() => flesh
            .Limb(Gore, "Thigh.R", new(0.115f, 0.84f, 0.035f), 0.062f, new(0.13f, 0.64f, 0.055f), 0.048f)
            .Hard("Forearm.R", m => m.Spike(Ivory, flesh["Forearm.R"], flesh["Forearm.R"] + new Vector3(0.01f, 0.13f, -0.15f), 0.035f))
            .Hard("Chest", m => m.Spike(Ivory, new(0.1f, 1.48f, -0.08f), new(0.24f, 1.7f, -0.24f), 0.04f), levels: 2));
        // Length is the reach backwards, and the tip also rises by 0.45 of it: the first spike
        // runs from y 1.53, z -0.08 to y 1.638, z -0.32. They sit on the centre line, so they stay
        // out of Mirror. The lowest hangs on Spine, below the chest joint, and bends with it.
        foreach (var (bone, y, z, length) in (ReadOnlySpan<(string, float, float, float)>)[("Chest", 1.53f, -0.08f, 0.24f), ("Chest", 1.42f, -0.12f, 0.26f), ("Chest", 1.31f, -0.09f, 0.2f), ("Spine", 1.18f, -0.05f, 0.15f)])
            flesh.Hard(bone, m => m.Spike(Ivory, new(0, y, z), new(0, y + length * 0.45f, z - length), 0.04f));
        flesh.Rags(cloth, "Hips", new(0, 1.02f, 0), new(0.155f, 0.115f), 0.3f, 7);
    }

    static void Gaunt(Flesh flesh, Finish skin, Finish cloth, Finish eyes, float claws)
    {
        // Copying with "with" keeps the skin's other settings, so the runner's bruises keep its
        // 0.4 gloss.
        var bruised = skin with { Color = Color.Lerp(skin.Color, Gore.Color, 0.7f).Shaded(0.8f) };
        flesh.Lump(cloth, "Hips", new(0, 0.97f, 0), new(0.145f, 0.1f, 0.105f))
            .Limb(skin.Shaded(0.8f), "Spine", new(0, 1.06f, -0.01f), 0.095f, new(0, 1.24f, -0.015f), 0.09f, new(1, 1, 0.75f))
            .Lump(skin, "Chest", new(0, 1.38f, 0.005f), new(0.16f, 0.165f, 0.13f))
            .Lump(skin, "Chest", new(0, 1.47f, -0.055f), new(0.13f, 0.1f, 0.09f))
            .Limb(skin.Shaded(0.85f), "Chest", new(0, 1.5f, -0.01f), 0.055f, new(0, 1.64f, 0.04f), 0.043f)
            .Carve(Gore, new(0.035f, 1.19f, 0.1f), new(0.07f, 0.075f, 0.06f));
        flesh.Head(skin.Shaded(1.12f), eyes);

        flesh.Mirror(() =>
        {
            // Needed because Head has just left Blend at 0.04, too wide for limbs as thin as
            // these.
            flesh.Blend = 0.025f;
            flesh.Limb(skin, "Chest", new(0.04f, 1.52f, 0), 0.045f, new(0.19f, 1.51f, 0), 0.045f)
                .Lump(skin, "Arm.R", new(0.23f, 1.48f, 0), new(0.062f, 0.068f, 0.062f))
                .Limb(skin, "Arm.R", 0.048f, "Forearm.R", 0.034f)
                .Limb(skin, "Forearm.R", flesh["Forearm.R"], 0.044f, new(0.395f, 1.07f, -0.015f), 0.047f)
                .Limb(bruised, "Forearm.R", new(0.4f, 1.05f, -0.01f), 0.04f, flesh["Hand.R"], 0.027f)
                .Limb(skin, "Thigh.R", 0.075f, "Shin.R", 0.045f)
                .Lump(skin, "Shin.R", flesh["Shin.R"] + new Vector3(0, 0, 0.01f), new(0.052f, 0.055f, 0.055f))
                .Limb(skin, "Shin.R", new(0.135f, 0.4f, 0.005f), 0.054f, flesh["Foot.R"], 0.031f)
                .Limb(bruised, "Foot.R", new(0.15f, 0.045f, -0.035f), 0.05f, new(0.16f, 0.03f, 0.13f), 0.046f, new(1, 0.7f, 1));
            flesh.Claw(bruised, claws > 1 ? Ivory : bruised, size: 1.1f, claws);
            // Runs at y 1.29, 1.345 and 1.4, giving three ribs a side. Each starts at x 0.015,
            // just off the centre so that the mirrored pair leaves a narrow gap, and curls round
            // the flank to z -0.02.
            for (var y = 1.29f; y < 1.43f; y += 0.055f)
                flesh.Scar(Ivory.Shaded(0.9f), 0.022f, 1, new(0.015f, y + 0.02f, 0.13f), new(0.065f, y, 0.12f), new(0.115f, y, 0.09f), new(0.15f, y + 0.02f, 0.04f), new(0.16f, y + 0.04f, -0.02f));
        });
    }
}
