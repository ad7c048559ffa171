namespace GpuCrowd;

/// <summary>Finds each model's baked file, in the archive or loose beside the program, and parses it once.</summary>
public sealed class AnimationManager : Singleton<AnimationManager>
{
    readonly List<(Template Prototype, GpuCrowd Instance)> m_requestList = [];

    /// <summary>None for a file that could not be read, so that its fault is reported once.</summary>
    readonly Dictionary<Template, BakedAnimations?> m_animationInfo = [];
    AssetArchive? m_mainArchive;
    bool m_useArchive;

    /// <summary>Where the build puts the game's own archive.</summary>
    public static string ArchivePath => Path.Combine(GameHost.Current.Options.ContentPath, "Archives", "animationtexture");

    public void LoadAnimationArchive1(string path)
    {
        m_useArchive = true;
        m_mainArchive = Reported(() => new AssetArchive(path));
        if (m_mainArchive != null)
            Log.Info($"Loaded the archive {path}.");
    }

    /// <summary>Leaves the reading for the next frame; requests wait for it.</summary>
    public IEnumerator<Wait> LoadAnimationArchive(string path)
    {
        m_useArchive = true;
        yield return Wait.NextFrame;
        LoadAnimationArchive1(path);
    }

    public void UnloadAnimationArchive() => m_mainArchive = null;

    /// <summary>What comes from the archive for the first time reaches the instance later, through <see cref="GpuCrowd.Prepare"/>.</summary>
    public BakedAnimations? FindAnimationInfo(Template prototype, GpuCrowd instance)
    {
        if (m_animationInfo.TryGetValue(prototype, out var parsed))
            return parsed;
        if (m_mainArchive is null)
            Log.Error("You should call LoadAnimationArchive first.");
        if (!m_useArchive)
            return Parse(prototype, OpenLooseFile);

        m_requestList.Add((prototype, instance));
        return null;
    }

    /// <summary>Parses a model's file ahead of its first instance, if the archive is there.</summary>
    public void Preload(Template prototype)
    {
        if (m_mainArchive != null)
            Parse(prototype, m_mainArchive.Open);
    }

    protected override void OnUpdate()
    {
        while (m_mainArchive != null && m_requestList is [var (prototype, instance), ..])
        {
            m_requestList.RemoveAt(0);
            if (Parse(prototype, m_mainArchive.Open) is { } data)
                instance.OrNull()?.Prepare(data);
        }
    }

    protected override void OnDestroyed()
    {
        UnloadAnimationArchive();
        base.OnDestroyed();
    }

    static CheckedReader OpenLooseFile(string name)
    {
        var path = Path.Combine(GameHost.Current.Options.ContentPath, "AnimationTexture", name + ".bytes");
        return new(OutsideFile.Read(path, AssetArchive.MostBytes), path);
    }

    static T? Reported<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is InvalidDataException || DataFolder.IsFileError(fault))
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    BakedAnimations? Parse(Template prototype, Func<string, CheckedReader> open)
    {
        if (m_animationInfo.TryGetValue(prototype, out var parsed))
            return parsed;
        return m_animationInfo[prototype] = Reported(() => GpuCrowdMgr.Instance.Import(prototype, open(prototype.Name)));
    }
}
