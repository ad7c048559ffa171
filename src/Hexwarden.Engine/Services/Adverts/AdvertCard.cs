namespace Hexwarden.Engine;

/// <summary>What <see cref="LocalAdverts"/> shows in place of an advert. It runs on real time and closes itself.</summary>
public sealed class AdvertCard : Component
{
    float shown;

    /// <summary>Raised once, however the card goes, with whether it was watched to its end.</summary>
    public event Action<bool>? Ended;

    public float Seconds { get; init; } = 5;
    public Image? Progress { get; set; }

    public void Close() => Object.Destroy();

    protected override void OnUpdate()
    {
        shown += Time.RealDelta;
        Progress?.Fill = shown / Seconds;
        if (shown >= Seconds)
            Close();
    }

    protected override void OnDestroyed() => Ended?.Invoke(shown >= Seconds);
}
