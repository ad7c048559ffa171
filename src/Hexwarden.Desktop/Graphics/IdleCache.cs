namespace Hexwarden.Desktop;

/// <summary>
/// The device's copies of assets. A new scene keeps only what its first frames draw, which include its rehearsal of all
/// that its play will bring, and keeps those until the next scene, so that the copies of the scenes before it do not pile
/// up and no rehearsed boss or blast is uploaded again when at last it comes. Any other copy that goes undrawn for long is
/// deleted too; it can always be uploaded again.
/// </summary>
sealed class IdleCache<TAsset, TCopy>(Action<TCopy> delete) where TAsset : class where TCopy : class
{
    const int FramesPerSweep = 1800;
    const int FramesOfSceneKept = 30;

    readonly Dictionary<TAsset, TCopy> copies = [];
    HashSet<TAsset> used = [];
    HashSet<TAsset> ofScene = [];
    int frame;
    bool openingScene;

    public int Count => copies.Count;

    public TCopy? Find(TAsset asset)
    {
        used.Add(asset);
        return copies.GetValueOrDefault(asset);
    }

    public TCopy Add(TAsset asset, TCopy copy) => copies[asset] = copy;

    public void SceneOpened()
    {
        used.Clear();
        ofScene.Clear();
        openingScene = true;
        frame = FramesPerSweep - FramesOfSceneKept;
    }

    public void EndFrame()
    {
        if (++frame % FramesPerSweep != 0)
            return;
        foreach (var (asset, copy) in copies)
        {
            if (!used.Contains(asset) && !ofScene.Contains(asset) && copies.Remove(asset))
                delete(copy);
        }
        if (openingScene)
            (ofScene, used, openingScene) = (used, ofScene, false);
        used.Clear();
    }
}
