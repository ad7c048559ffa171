namespace Hexwarden.Content;

/// <summary>Eased keys of any value that can be blended. The ends are held.</summary>
public sealed class Timeline<T>(Func<T, T, float, T> blend)
{
    readonly List<(float Time, T Value, Ease Ease)> keys = [];

    public bool IsEmpty => keys.Count == 0;

    public IEnumerable<float> Times => keys.Select(key => key.Time);

    public Timeline<T> Key(float time, T value, Ease ease = Ease.Smooth)
    {
        keys.Insert(keys.FindLastIndex(key => key.Time <= time) + 1, (time, value, ease));
        return this;
    }

    /// <summary>Always the result of a blend, so never one of the keys' own objects.</summary>
    public T At(float time)
    {
        int next = 0;
        while (next < keys.Count && keys[next].Time <= time)
            next++;

        var from = keys[Math.Max(next - 1, 0)];
        var to = keys[Math.Min(next, keys.Count - 1)];
        return blend(from.Value, to.Value, to.Time > from.Time ? to.Ease.Apply((time - from.Time) / (to.Time - from.Time)) : 0);
    }
}
