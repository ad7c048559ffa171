/// <summary>Turns a spine part of the way towards a point, on top of whatever the clip has made of it.</summary>
public struct SpineTwist
{
    /// <summary>The update order of whoever applies it: ahead of the solvers, which aim what hangs from the spine.</summary>
    public const int Order = -20;

    const float Share = 0.5f, Quickness = 10;

    float degrees;

    /// <summary>Call after the frame's animation. Without a target, or with one beyond the limit, it unwinds.</summary>
    public void Apply(Transform spine, Vector3? target, float limit)
    {
        var bearing = target is { } point ? BossSenses.BearingOf(point, spine) : 0;
        degrees = Maths.Lerp(degrees, MathF.Abs(bearing) < limit ? bearing * Share : 0, Time.Delta * Quickness);
        spine.LocalRotation *= Rotation.Euler(0, degrees, 0);
    }
}
