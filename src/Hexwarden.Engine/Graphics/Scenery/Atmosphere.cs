namespace Hexwarden.Engine;

/// <summary>The light and haze that fill a place, apart from its sun and lamps.</summary>
public sealed record Atmosphere
{
    /// <summary>Even, neutral light for looking at one model.</summary>
    public static Atmosphere Studio { get; } = new()
    {
        AmbientSky = new(0.66f, 0.7f, 0.8f),
        AmbientHorizon = new(0.56f, 0.56f, 0.6f),
        AmbientGround = new(0.4f, 0.36f, 0.34f),
        FogDensity = 0,
    };

    public Color AmbientSky { get; init; } = new(0.52f, 0.58f, 0.72f);
    public Color AmbientHorizon { get; init; } = new(0.48f, 0.46f, 0.5f);
    public Color AmbientGround { get; init; } = new(0.34f, 0.3f, 0.28f);
    public Color FogColor { get; init; } = new(0.34f, 0.37f, 0.48f);

    /// <summary>What the fog turns to when looking towards the sun.</summary>
    public Color FogSunColor { get; init; } = new(0.9f, 0.6f, 0.4f);

    /// <summary>The share of light lost per metre at <see cref="FogHeight"/>.</summary>
    public float FogDensity { get; init; } = 0.006f;

    public float FogHeight { get; init; }

    /// <summary>How fast the fog thins above its height, per metre.</summary>
    public float FogFalloff { get; init; } = 0.05f;
}
