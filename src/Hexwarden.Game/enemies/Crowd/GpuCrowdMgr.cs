namespace GpuCrowd;

/// <summary>Animates every crowd instance after the brains have had their say, and draws the visible ones by the package.</summary>
[UpdateOrder(100)]
public sealed class GpuCrowdMgr : Singleton<GpuCrowdMgr>
{
    readonly List<GpuCrowd> aniInstancingList = new(1000);
    readonly List<AnimationTexture> animationTextureList = [];
    readonly Dictionary<(Template Prototype, CrowdModel? Carrier, int Bone), CrowdModel> models = [];
    readonly List<VertexCache> vertexCachePool = [];

    /// <summary>How many draws the last frame's crowd took, for each camera that saw it.</summary>
    public int DrawCalls { get; private set; }

    public AnimationTexture? FindTexture(string name) => animationTextureList.Find(set => set.name == name);

    /// <summary>Reads a model's baked file and readies its vertex caches. Textures are shared by name.</summary>
    public BakedAnimations Import(Template prototype, CheckedReader reader)
    {
        var imported = FindTexture(prototype.Name);
        var baked = BakedAnimations.Read(prototype.Name, reader, imported);
        Keep((prototype, null, 0), new CrowdModel(prototype, baked));
        if (imported is null)
            animationTextureList.Add(baked.textures);
        return baked;
    }

    /// <summary>The model that <see cref="Import"/> made for a skinned template; a rigid one is made here.</summary>
    public CrowdModel ModelOf(Template prototype, CrowdModel? carrier = null, int bone = 0) =>
        models.GetValueOrDefault((prototype, carrier, bone)) ?? Keep((prototype, carrier, bone), new CrowdModel(prototype, carrier, bone));

    public void AddInstance(GpuCrowd instance)
    {
        try
        {
            if (instance.InitializeAnimation())
                aniInstancingList.Add(instance);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, instance);
            Log.Error("Initialize animation failed. Please check out the backed animation infos and regenerate it.");
            instance.Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        aniInstancingList.RemoveAll(static instance => instance.IsDestroyed);
        if (Camera.Main is null)
            return;

        // By index: an event may bring on another enemy.
        for (var i = 0; i < aniInstancingList.Count; i++)
        {
            if (aniInstancingList[i] is { IsRunning: true } instance)
                instance.UpdateAnimation();
        }
    }

    /// <summary>Late, so that bodies are drawn where their agents have just put them, and culled by where the view now is.</summary>
    protected override void OnLateUpdate()
    {
        foreach (var cache in vertexCachePool)
            cache.Clear();
        if (Camera.Main is { } camera)
            Gather(camera.Frustum, camera.Transform.Position);
        if (Graphics.Rehearsal is { } speck)
            Rehearse(speck);

        DrawCalls = 0;
        foreach (var cache in vertexCachePool)
            DrawCalls += cache.Submit();
    }

    void Gather(in Frustum view, Vector3 eye)
    {
        foreach (var instance in aniInstancingList)
        {
            var source = instance.parentInstance ?? instance;
            if (!instance.IsRunning || !source.IsRunning || !source.IsPlaying() || instance.Model is not { } model)
                continue;
            var matrix = source.Transform.Matrix;
            instance.visible = view.Intersects(matrix.Translation, model.Radius * source.Transform.LocalScale.Y);
            if (!instance.visible)
                continue;

            instance.UpdateLod(eye);
            foreach (var cache in model.Levels[instance.lodLevel])
                cache.Add(matrix, source);
        }
    }

    void Rehearse(in Matrix4x4 speck)
    {
        var understudy = new GpuCrowd();
        foreach (var cache in vertexCachePool)
            cache.Add(speck, understudy);
    }

    CrowdModel Keep((Template, CrowdModel?, int) key, CrowdModel model)
    {
        vertexCachePool.AddRange(model.Levels.SelectMany(level => level));
        return models[key] = model;
    }
}
