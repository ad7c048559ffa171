namespace Hexwarden.Engine;

public enum LightKind { Point, Spot, Sun }

/// <summary>A lamp, or the sun. Spots and suns shine along their forward direction; of several suns the brightest counts.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where a lamp's light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    /// <summary>Per layer, the distance from the view beyond which things cast no shadow of this light; 0 for the usual one.</summary>
    public float[]? LayerShadowDistances { get; set; }

    /// <summary>As fog shaders take it: the way it shines, and one over its range squared.</summary>
    public Vector4 DirectionAndFalloff => new(Transform.Forward, 1 / (Range * Range));

    internal Vector4 Radiance => LinearLight.From(Color) * Intensity;

    protected override void OnEnabled() => GraphicsSystem.Current.Lights.Add(this);

    protected override void OnDisabled() => GraphicsSystem.Current.Lights.Remove(this);
}
