namespace Hexwarden.Desktop;

/// <summary>
/// The device's copies of assets, each of which can always be uploaded again. A new scene starts with none, so that the
/// scene before it is let go of before the new one uploads its own, and keeps all that its first frames upload, its
/// rehearsal of what its play will bring among them, until the next scene: no rehearsed boss or blast is uploaded again
/// when at last it comes. Any later copy that goes undrawn for long is deleted.
/// </summary>
sealed class IdleCache<TAsset, TCopy>(Action<TCopy> delete) where TAsset : class where TCopy : class
{
    const int FramesPerSweep = 1800;
    const int FramesOfSceneKept = 30;

    readonly Dictionary<TAsset, TCopy> copies = [];
    readonly HashSet<TAsset> used = [];
    readonly HashSet<TAsset> ofScene = [];
    int frame, framesOfScene;

    public int Count => copies.Count;

    public TCopy? Find(TAsset asset)
    {
        used.Add(asset);
        return copies.GetValueOrDefault(asset);
    }

    public TCopy Add(TAsset asset, TCopy copy)
    {
        if (framesOfScene < FramesOfSceneKept)
            ofScene.Add(asset);
        return copies[asset] = copy;
    }

    public void SceneOpened()
    {
        foreach (var copy in copies.Values)
            delete(copy);
        copies.Clear();
        used.Clear();
        ofScene.Clear();
        framesOfScene = 0;
    }

    public void EndFrame()
    {
        framesOfScene++;
        if (++frame % FramesPerSweep != 0)
            return;
        foreach (var (asset, copy) in copies)
        {
            if (!used.Contains(asset) && !ofScene.Contains(asset) && copies.Remove(asset))
                delete(copy);
        }
        used.Clear();
    }
}
