/*
 * Adds the parts that the zombie bodies share to a Flesh. Head and Claw measure from the joint
 * they find by name, so they follow the frame's joints, but the frame does not scale them: Head is
 * one size on all, and Claw takes its size from the caller. Claw and the limbs are written for the
 * right side, so callers wrap them in Mirror. Head also changes Blend and does not restore it.
 */
namespace Hexwarden.Content;

/// <summary>What all zombies have: a skull's face with ember eyes, a slack jaw, and claws.</summary>
static class ZombieParts
{
    public static readonly Finish Gore = Finish.Matte(0x6E1A18) with { Gloss = 0.55f };
    public static readonly Finish Hollow = Finish.Matte(0x1A0C0C);
    public static readonly Finish Ivory = Finish.Matte(0xE0D6B4);

    public static void Head(this Flesh flesh, Finish skin, Finish eyes)
    {
        var neck = flesh["Head"];
        Vector3 At(float x, float y, float z) => neck + new Vector3(x, y, z);

        (flesh.Blend, flesh.Importance) = (0.025f, 9);
        // Flesh goes on first and the eye sockets are carved after it. Importance is 9 for these
        // shapes alone and goes back to 1 below.
        flesh.Lump(skin, "Head", At(0, 0.125f, 0.025f), new(0.1f, 0.105f, 0.12f))
            .Lump(skin, "Head", At(0, 0.045f, 0.095f), new(0.06f, 0.04f, 0.06f))
            .Mirror(() => flesh
                .Limb(skin, "Head", At(0.015f, 0.125f, 0.14f), 0.02f, At(0.075f, 0.15f, 0.11f), 0.022f)
                .Lump(skin, "Head", At(0.07f, 0.06f, 0.095f), new(0.028f, 0.022f, 0.035f)))
            .Mirror(() => flesh.Carve(Hollow, At(0.046f, 0.1f, 0.142f), new(0.032f, 0.025f, 0.036f)));
        (flesh.Blend, flesh.Importance) = (0.04f, 1);

        // Upper teeth hang on Head and lower teeth on Jaw, so the mouth opens when a pose turns
        // the jaw. The jaw horn ends at x 0, where its mirrored half meets it at the chin.
        flesh.Mirror(() => flesh
            .Hard("Head", m => m.Face(eyes, Vector3.Forward, At(0.02f, 0.096f, 0.146f), At(0.055f, 0.084f, 0.14f), At(0.074f, 0.12f, 0.128f)), levels: 1)
            .Hard("Head", m => m.Spike(eyes, At(0.046f, 0.102f, 0.112f), At(0.048f, 0.1f, 0.14f), 0.022f))
            .Hard("Head", m => m.Spike(Ivory, At(0.014f, 0.022f, 0.143f), At(0.014f, -0.018f, 0.15f), 0.013f).Spike(Ivory, At(0.04f, 0.025f, 0.128f), At(0.042f, -0.03f, 0.135f), 0.014f), levels: 1)
            .Hard("Jaw", m => m.Horn(skin, 3, (At(0.07f, 0.05f, 0.02f), 0.03f), (At(0.06f, -0.035f, 0.06f), 0.028f), (At(0, -0.05f, 0.15f), 0.028f)), levels: 2)
            .Hard("Jaw", m => m.Spike(Ivory, At(0.025f, -0.04f, 0.128f), At(0.027f, 0.005f, 0.14f), 0.013f), levels: 1));
        // These pieces cross the centre line and give both sides themselves, so they stay out of
        // Mirror.
        flesh.Hard("Head", m => m.Face(Hollow, Vector3.Forward, At(0, 0.088f, 0.152f), At(0.015f, 0.052f, 0.16f), At(-0.015f, 0.052f, 0.16f)), levels: 1)
            .Hard("Jaw", m => m.Sheet(Gore, At(0.06f, -0.03f, 0.04f), At(0, -0.045f, 0.15f), At(-0.06f, -0.03f, 0.04f))
                .Face(Hollow, Vector3.Forward, At(0.06f, -0.03f, 0.06f), At(0.06f, 0.06f, 0.06f), At(-0.06f, 0.06f, 0.06f), At(-0.06f, -0.03f, 0.06f)), levels: 2);
    }

    /// <summary>The right hand, hanging palm backwards.</summary>
    public static void Claw(this Flesh flesh, Finish skin, Finish nails, float size, float length = 1)
    {
        var wrist = flesh["Hand.R"];
        // Size scales offsets here, but radii must be multiplied by hand below.
        Vector3 At(float x, float y, float z) => wrist + new Vector3(x, y, z) * size;

        flesh.Lump(skin, "Hand.R", At(0.005f, -0.055f, 0.005f), new Vector3(0.05f, 0.06f, 0.026f) * size);
        // Length stretches the fingers downwards only: at size 1.1 the tips hang 0.264 below the
        // wrist for a length of 1, and 0.387 for 1.7. The final radius of 0 brings each to a
        // point.
        foreach (var x in (float[])[-0.032f, 0.003f, 0.038f])
        {
            flesh.Hard("Hand.R", m => m.Horn(nails, 3,
                (At(x, -0.08f, 0.005f), 0.019f * size), (At(x * 1.7f, -0.08f - 0.085f * length, 0.012f), 0.016f * size), (At(x * 2, -0.08f - 0.16f * length, -0.05f), 0)), levels: 2);
        }
        flesh.Hard("Hand.R", m => m.Horn(nails, 3, (At(-0.03f, -0.035f, 0), 0.019f * size), (At(-0.085f, -0.07f, -0.02f), 0.014f * size), (At(-0.085f, -0.13f, -0.06f), 0)), levels: 1);
    }

    /// <summary>Strips of cloth that hang round an oval.</summary>
    public static void Rags(this Flesh flesh, Finish cloth, string bone, Vector3 centre, Vector2 radii, float drop, int strips) => flesh.Hard(bone, m =>
    {
        // Seeded by the strip count, so the same count gives the same tatters each time.
        var random = new RandomSource(strips);
        // Strip is a float so that the division keeps its fraction and a tip can fall between two
        // edges. With 8 strips, strip 0 is at the front and strip 2 a quarter turn round, at full
        // radius along x.
        Vector3 Hem(float strip, float flare) => centre + new Vector3(float.SinPi(2 * strip / strips) * radii.X, 0, float.CosPi(2 * strip / strips) * radii.Y) * flare;
        // Each strip is a triangle whose upper corners are shared with its neighbours, leaving no
        // gap at the top; its tip flares out by a quarter and drops by half to all of the given
        // length.
        for (var strip = 0; strip < strips; strip++)
            m.Sheet(cloth.Shaded(random.Range(0.8f, 1.1f)), Hem(strip, 1), Hem(strip + 1, 1), Hem(strip + random.Range(0.2f, 0.8f), 1.25f) + Vector3.Down * drop * random.Range(0.5f, 1f));
    }, levels: 2);
}
