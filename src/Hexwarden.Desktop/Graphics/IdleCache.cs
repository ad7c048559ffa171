namespace Hexwarden.Desktop;

/// <summary>The device's copies of assets. One that goes undrawn for long is deleted; it can always be uploaded again.</summary>
sealed class IdleCache<TAsset, TCopy>(Action<TCopy> delete) where TAsset : class where TCopy : class
{
    const int FramesPerSweep = 1800;

    readonly Dictionary<TAsset, TCopy> copies = [];
    readonly HashSet<TAsset> used = [];
    int frame;

    public int Count => copies.Count;

    public TCopy? Find(TAsset asset)
    {
        used.Add(asset);
        return copies.GetValueOrDefault(asset);
    }

    public TCopy Add(TAsset asset, TCopy copy) => copies[asset] = copy;

    public void EndFrame()
    {
        if (++frame % FramesPerSweep != 0)
            return;
        foreach (var (asset, copy) in copies)
        {
            if (!used.Contains(asset) && copies.Remove(asset))
                delete(copy);
        }
        used.Clear();
    }
}
