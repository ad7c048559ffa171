namespace Hexwarden.Engine;

/// <summary>Lets the light on its object die away each time the object is shown: the glare of a shot or a blast.</summary>
public sealed class LightFlash : Component
{
    Light light = null!;
    float peak, age;

    public float Seconds { get; set; } = 0.1f;

    protected override void OnCreated()
    {
        light = Require<Light>();
        peak = light.Intensity;
    }

    protected override void OnEnabled() => age = 0;

    protected override void OnLateUpdate()
    {
        float left = MathF.Max(0, 1 - age / Seconds);
        light.Intensity = peak * left * left;
        light.Enabled = left > 0;
        age += Time.Delta;
    }
}
