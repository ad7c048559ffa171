namespace Gunframe;

/// <summary>Picks one of several variants: a sound, a swing, a skin.</summary>
public static class ItemSelection
{
    public enum Method
    {
        Random,
        RandomExcludeLast,
        Sequence,
    }

    /// <summary>Returns the default for an empty list. <see cref="Method.RandomExcludeLast"/> reorders the list.</summary>
    /// <param name="last">The caller's memory of the index picked last.</param>
    public static T? Select<T>(IList<T>? items, ref int last, Method selectionMethod = Method.Random)
    {
        if (items == null || items.Count == 0)
            return default;

        int count = items.Count;
        switch (selectionMethod)
        {
            case Method.Sequence:
                last = ((last + 1) % count + count) % count;
                break;
            case Method.Random:
                last = Rng.Range(0, count);
                break;
            case Method.RandomExcludeLast when count > 1:
                // Park the last pick at the front, and draw from the rest.
                last = Math.Clamp(last, 0, count - 1);
                (items[0], items[last]) = (items[last], items[0]);
                last = Rng.Range(1, count);
                break;
            default:
                last = 0;
                break;
        }

        return items[last];
    }
}
