/*
 * Builds the bulky zombie's flesh: trunk, head, a right side that Mirror repeats on the left, then
 * glowing cracks and one iron shoulder. Joints looked up by name follow the ZombieFrame, but the
 * written places are already at the scale ZombieModels gives Bulky (Size 1.22, Breadth 1.55) and
 * must be moved by hand if that changes. Blend is state on the Flesh that carries over from one
 * stage to the next.
 */
namespace Hexwarden.Content;

/// <summary>A swollen foundry hand with a small head, an iron shoulder and a split, smouldering belly.</summary>
static class BulkyBody
{
    static readonly Finish Skin = Finish.Matte(0x687660), Belly = Finish.Matte(0x8C8C68), Bruise = Finish.Matte(0x583C3C);
    static readonly Finish Cloth = Finish.Matte(0x4A3A2E), Boil = Finish.Lit(0xFF7A1E, 2.2f);

    public static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.022f, 0.07f);
        flesh.Lump(Cloth, "Hips", new(0, 1.15f, -0.01f), new(0.27f, 0.17f, 0.21f))
            .Lump(Belly, "Spine", new(0, 1.4f, 0.1f), new(0.32f, 0.26f, 0.3f))
            .Lump(Skin, "Chest", new(0, 1.72f, 0), new(0.32f, 0.2f, 0.22f))
            .Lump(Skin, "Chest", new(0, 1.88f, -0.11f), new(0.25f, 0.19f, 0.18f))
            .Limb(Skin, "Chest", new(0, 1.85f, 0), 0.1f, new(0, 1.99f, 0.03f), 0.07f);
        // Head leaves Blend at 0.04, so the wide 0.07 set above serves the trunk alone and the
        // limbs below set their own.
        flesh.Head(Skin.Shaded(1.2f), Finish.Lit(0xFF4A1E, 8));

        flesh.Mirror(() =>
        {
            flesh.Blend = 0.03f;
            flesh.Lump(Skin, "Chest", new(0.14f, 1.72f, 0.14f), new(0.14f, 0.1f, 0.1f))
                .Lump(Skin, "Arm.R", new(0.38f, 1.82f, 0), new(0.15f, 0.15f, 0.15f))
                .Limb(Skin, "Arm.R", new(0.44f, 1.68f, -0.01f), 0.115f, flesh["Forearm.R"], 0.085f)
                .Limb(Bruise, "Forearm.R", new(0.61f, 1.33f, -0.02f), 0.12f, flesh["Hand.R"], 0.068f)
                .Limb(Cloth, "Thigh.R", 0.16f, "Shin.R", 0.115f)
                .Limb(Skin, "Shin.R", new(0.21f, 0.5f, 0.01f), 0.108f, flesh["Foot.R"], 0.07f)
                .Limb(Bruise, "Foot.R", new(0.23f, 0.065f, -0.04f), 0.09f, new(0.25f, 0.05f, 0.17f), 0.085f, new(1, 0.7f, 1))
                .Hard("Forearm.R", m => m.Horn(Palette.Iron, 6, (new(0.675f, 1.14f, 0.015f), 0.085f), (new(0.675f, 1.14f, 0.015f), 0.118f), (new(0.705f, 1.04f, 0.04f), 0.108f), (new(0.71f, 1.03f, 0.042f), 0.06f)), levels: 1);
            flesh.Claw(Bruise, Bruise, size: 1.9f, length: 0.6f);
            flesh.Rags(Cloth, "Shin.R", new(0.2f, 0.6f, 0.05f), new(0.115f, 0.115f), 0.2f, 6);
        });

        // The belly lump is centred at z 0.1 and 0.3 deep, so its front lies at z 0.4, where the
        // middle of the long crack runs. The side cracks start on that crack's third and fourth
        // points; move them together or the branches come loose.
        flesh.Scar(Boil, 0.05f, 3, new(-0.04f, 1.62f, 0.3f), new(0.02f, 1.54f, 0.37f), new(-0.03f, 1.46f, 0.4f), new(0.04f, 1.38f, 0.4f), new(-0.01f, 1.3f, 0.38f), new(0.04f, 1.21f, 0.3f))
            .Scar(Boil, 0.03f, 2, new(-0.03f, 1.46f, 0.4f), new(-0.11f, 1.43f, 0.38f), new(-0.17f, 1.47f, 0.35f), new(-0.24f, 1.42f, 0.3f))
            .Scar(Boil, 0.03f, 2, new(0.04f, 1.38f, 0.4f), new(0.12f, 1.4f, 0.38f), new(0.18f, 1.34f, 0.34f), new(0.25f, 1.36f, 0.28f))
            .Hard("Chest", m => m.Ball(Boil, new(0.12f, 1.97f, -0.22f), new(0.07f), 6).Ball(Boil, new(-0.06f, 1.84f, -0.28f), new(0.055f), 5), levels: 2)
            .Hard("Arm.L", Pauldron);
    }

    static void Pauldron(MeshBuilder mesh)
    {
        // The using block confines the shift and the 32 degree tilt to what is drawn inside it, so
        // shell and spikes are placed round the origin.
        using (mesh.At(new(-0.4f, 1.85f, 0), new Vector3(0, 0, 32)))
        {
            mesh.Shell(Palette.Rust, default, 6, (0.23f, -0.02f), (0.19f, 0.11f), (0, 0.18f))
                .Around(3, _ => mesh.Spike(Palette.Steel, new(0, 0.12f, 0.1f), new(0, 0.36f, 0.18f), 0.045f));
        }
    }
}
