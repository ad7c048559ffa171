namespace Hexwarden.Engine;

/// <summary>Lays a profile over the picture while it is enabled, on top of whatever the camera's own effects do.</summary>
public sealed class PostVolume : Component
{
    public PostProfile Profile { get; set; } = new();

    /// <summary>What all volumes together multiply the saturation by.</summary>
    public static float Saturation
    {
        get
        {
            var factor = 1f;
            foreach (var volume in GraphicsSystem.Current.Volumes)
                factor *= 1 + volume.Profile.ColorGrading.Saturation / 100;
            return factor;
        }
    }

    /// <summary>The strongest depth of field that any volume has switched on.</summary>
    public static DepthOfFieldSettings? DepthOfField
    {
        get
        {
            DepthOfFieldSettings? strongest = null;
            foreach (var volume in GraphicsSystem.Current.Volumes)
            {
                if (volume.Profile.DepthOfField is { Active: true } settings && settings.Aperture > (strongest?.Aperture ?? 0))
                    strongest = settings;
            }
            return strongest;
        }
    }

    protected override void OnEnabled() => GraphicsSystem.Current.Volumes.Add(this);

    protected override void OnDisabled() => GraphicsSystem.Current.Volumes.Remove(this);
}

public sealed class PostProfile
{
    public ColorGradingSettings ColorGrading { get; init; } = new();
    public DepthOfFieldSettings DepthOfField { get; init; } = new();

    public PostProfile Copy() => new() { ColorGrading = ColorGrading with { }, DepthOfField = DepthOfField with { } };
}

public sealed record ColorGradingSettings
{
    /// <summary>From -100, grey, through 0, unchanged, to 100.</summary>
    public float Saturation { get; set; }
}

public sealed record DepthOfFieldSettings
{
    public bool Active { get; set; }

    /// <summary>In metres. The default keeps the world sharp and blurs the held item.</summary>
    public float FocusDistance { get; set; } = 20;

    /// <summary>The blur is full where 1/distance differs from 1/focus by 1/aperture.</summary>
    public float Aperture { get; set; } = 0.3f;
}
