/// <summary>A leap over a navigation link.</summary>
public record struct Hop(Vector3 Start, Vector3 End, float Duration)
{
    /// <summary>From 0 at the take-off to 1 at the landing.</summary>
    public float Progress { get; private set; }

    public void Advance(float seconds) => Progress += seconds / Duration;

    /// <summary>That share of the way along, lifted by a parabola that peaks at the height halfway through the leap.</summary>
    public readonly Vector3 PositionAt(float share, float height) => Maths.Lerp(Start, End, share) + Vector3.Up * (4 * height * (Progress - Progress * Progress));
}
