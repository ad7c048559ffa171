/// <summary>Runs its light's intensity along a curve, out of step with other lights on the same curve.</summary>
public sealed class FlickeringLights : Component
{
    /// <summary>Repeats for as long as the light burns.</summary>
    public Curve intensityCurve = Curve.Constant(1);
    public float speed = 1;

    Light? lightSource;
    float originalIntensity;
    float offset;

    protected override void OnStarted()
    {
        offset = Rng.Value;
        lightSource = Get<Light>();
        originalIntensity = lightSource?.Intensity ?? 1;
    }

    protected override void OnUpdate()
    {
        float period = intensityCurve.EndTime;
        float time = period > 0 ? Maths.Repeat(offset + Time.Now * speed, period) : 0;
        lightSource?.Intensity = intensityCurve.Evaluate(time) * originalIntensity;
    }
}
