/// <summary>Steps the resolution at which the world is drawn down and up. The window keeps its size, which stays the full resolution.</summary>
public sealed class DPIScaling : Component
{
    const float Step = 0.1f, Lowest = 0.4f;

    public float resFactor = 0.6f;

    public void Lower() => Apply(MathF.Max(Lowest, resFactor - Step));

    public void Raise() => Apply(MathF.Min(1, resFactor + Step));

    protected override void OnStarted() => Apply(resFactor);

    void Apply(float factor) => Screen.RenderScale = resFactor = factor;
}
