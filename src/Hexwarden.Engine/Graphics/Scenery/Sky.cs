/*
 * Holds the colours and amounts of a procedural sky in an immutable record, offers presets, and
 * turns either into a material. A preset overrides only what differs from the property defaults,
 * so a change to a default reaches each preset that leaves that property out. ToMaterial copies
 * the values into a material of the Sky shader and chooses its variant with two keywords.
 */
namespace Hexwarden.Engine;

/// <summary>The settings of the procedural sky. Its sun or moon stands opposite the sun light's forward direction.</summary>
public sealed record Sky
{
    /// <summary>
    /// Takes the defaults below as they stand, so editing one of them edits this preset.
    /// </summary>
    public static Sky Dusk { get; } = new();

    public static Sky Dawn { get; } = new()
    {
        Zenith = new(0.27f, 0.42f, 0.66f),
        Horizon = new(1, 0.76f, 0.6f),
        SunColor = new(1, 0.84f, 0.6f),
        CloudCover = 0.4f,
        CloudColor = new(0.52f, 0.46f, 0.58f),
        CloudLight = new(1.2f, 0.92f, 0.72f),
    };

    public static Sky Moonlit { get; } = new()
    {
        Zenith = new(0.04f, 0.09f, 0.17f),
        Horizon = new(0.17f, 0.36f, 0.42f),
        Ground = new(0.06f, 0.13f, 0.16f),
        SunColor = new(0.62f, 0.85f, 0.92f),
        SunSize = 5,
        Moon = true,
        Stars = 1,
        CloudCover = 0.42f,
        CloudColor = new(0.08f, 0.15f, 0.2f),
        CloudLight = new(0.42f, 0.64f, 0.7f),
    };

    /// <summary>
    /// Ground, SunSize, Moon, Stars and CloudColor come from Moonlit. Static initialisers run in
    /// the order they are written, so this must stay below Moonlit: above it, the copy would be
    /// made from null and throw.
    /// </summary>
    public static Sky Night { get; } = Moonlit with
    {
        Zenith = new(0.04f, 0.05f, 0.14f),
        Horizon = new(0.2f, 0.24f, 0.42f),
        SunColor = new(0.76f, 0.8f, 1),
        CloudCover = 0.3f,
        CloudLight = new(0.46f, 0.52f, 0.74f),
    };

    public static Sky Torn { get; } = new()
    {
        Zenith = new(0.12f, 0.07f, 0.2f),
        Horizon = new(0.6f, 0.2f, 0.17f),
        Ground = new(0.16f, 0.06f, 0.12f),
        SunColor = new(0.7f, 0.28f, 0.2f),
        SunSize = 3,
        Stars = 0,
        CloudCover = 0.68f,
        CloudColor = new(0.15f, 0.07f, 0.16f),
        CloudLight = new(0.9f, 0.26f, 0.22f),
        Tear = new(2, 0.7f, 0.5f),
    };

    public Color Zenith { get; init; } = new(0.14f, 0.2f, 0.38f);
    public Color Horizon { get; init; } = new(0.9f, 0.52f, 0.32f);
    public Color Ground { get; init; } = new(0.17f, 0.17f, 0.23f);
    public Color SunColor { get; init; } = new(1, 0.68f, 0.4f);

    /// <summary>The disc's radius in degrees.</summary>
    public float SunSize { get; init; } = 2.2f;

    /// <summary>Draws the disc dimmer, and mottled.</summary>
    public bool Moon { get; init; }

    public float Stars { get; init; } = 0.15f;
    public float CloudCover { get; init; } = 0.52f;
    public Color CloudColor { get; init; } = new(0.23f, 0.23f, 0.35f);

    /// <summary>The colour of a cloud's edge where it faces the sun.</summary>
    public Color CloudLight { get; init; } = new(1.15f, 0.64f, 0.38f);

    /// <summary>The glow of a rift across the sky; black for none.</summary>
    public Color Tear { get; init; } = Color.Black;

    public Material ToMaterial()
    {
        var material = new Material(Shader.Named("Sky"));
        // SetColor squares each channel, then divides by the brightest if that is above 1: Dawn's
        // CloudLight of (1.2, 0.92, 0.72) arrives as about (1.2, 0.71, 0.43).
        material.SetColor("_Zenith", Zenith);
        material.SetColor("_Horizon", Horizon);
        material.SetColor("_Ground", Ground);
        material.SetColor("_DiscColor", SunColor);
        // The default of 2.2 degrees becomes about 0.038 radians.
        material.SetFloat("_DiscSize", float.DegreesToRadians(SunSize));
        material.SetFloat("_Stars", Stars);
        material.SetFloat("_CloudCover", CloudCover);
        material.SetColor("_CloudColor", CloudColor);
        material.SetColor("_CloudLight", CloudLight);
        material.SetColor("_Tear", Tear);
        material.SetTexture("_Clouds", TilingNoise.Texture);
        material.SetKeyword("MOON", Moon);
        // Black sums to 0 and leaves the keyword off; the Torn preset sums to 3.2 and turns it on.
        material.SetKeyword("TORN", Tear.R + Tear.G + Tear.B > 0);
        return material;
    }
}
