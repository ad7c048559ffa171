/// <summary>
/// Draws the shadows of the sun on its object. The near cascades follow the view and take turns, one to a draw; the last is
/// a map of the arena's fixed scenery, kept until the sun moves. Medium quality has that map alone, low quality none.
/// </summary>
public sealed class CascadedShadowRenderer : Component
{
    public enum EShadowResolution { x256 = 256, x512 = 512, x768 = 768, x1024 = 1024, x1536 = 1536, x2048 = 2048, x4096 = 4096, x8192 = 8192 }

    /// <summary>
    /// Sizes the name table and the default per-cascade arrays; an array set to fewer entries than
    /// there are cascades would fail when indexed, except the layer masks.
    /// </summary>
    public const int MaxCascades = 6;

    const float NearestSplit = 0.1f;
    const int PlaceholderSize = 4;

    /// <summary>
    /// Shader names by cascade, counted from 0, built once so that a turn does not put strings
    /// together.
    /// </summary>
    static readonly (ShaderProperty Matrix, ShaderProperty Map, ShaderProperty Split, string Keyword)[] Names =
        [.. Enumerable.Range(0, MaxCascades).Select(i => ((ShaderProperty)$"_ShadowMatrix_{i}", (ShaderProperty)$"_DepthTexture_{i}", (ShaderProperty)$"_SplitDepth_{i}", $"_NEAR_CASCADE_{i}"))];

    /// <summary>Nothing, but so large that every camera which draws the sun's layer sees it and so gives the cascades a turn.</summary>
    static readonly Mesh FakeMesh = new("Sun", new MeshData()) { Bounds = Bounds.Around(Vector3.Zero, new Vector3(5000)) };

    public EShadowResolution[] m_shadowResolutions =
        [EShadowResolution.x1024, EShadowResolution.x512, EShadowResolution.x512, EShadowResolution.x1024, EShadowResolution.x1024, EShadowResolution.x1024];

    public Shader? m_shadowDepthShader;
    public int m_Cascades = 3;

    /// <summary>How far the splits lean from even spacing towards logarithmic.</summary>
    public float m_CascadeRatio = 0.95f;

    public float[] m_fDepthBias = new float[MaxCascades];
    public uint m_ShadowFarDistance = 200;
    public float m_ShadowBlurAmount = 1;

    /// <summary>Per cascade; one without an entry draws every layer.</summary>
    public LayerMask[] m_LayerMask = [];

    /// <summary>Half the width of the arena map.</summary>
    public float farPlane = 300;

    public float[] m_LODBias = new float[MaxCascades];
    /// <summary>
    /// Keeps the inner entries of the split depths as set by hand; the first and last are
    /// overwritten either way.
    /// </summary>
    public bool m_ManualCascadeDistances;
    /// <summary>
    /// Cascade i covers the depths from entry i to entry i + 1, hence one entry more than there are
    /// cascades.
    /// </summary>
    public float[] m_SplitDepths = new float[MaxCascades + 1];

    readonly List<Camera> m_shadowCameras = [];
    int currCamRender;
    /// <summary>
    /// True once the arena map has been drawn, so that its later turns publish it without drawing
    /// it again.
    /// </summary>
    bool m_IsLastCached;

    public IReadOnlyList<Camera> ShadowCameras => m_shadowCameras;

    int Cascades => Math.Clamp(m_Cascades, 1, MaxCascades);

    /// <summary>
    /// Draws nothing itself: the arena map is drawn again when its turn next comes, which with
    /// three cascades may be the third draw from now.
    /// </summary>
    public void RefreshShadow() => m_IsLastCached = false;

    /// <summary>Starts afresh for the present lighting quality.</summary>
    public void Reset()
    {
        // The old cameras go first, as the new ones are added to the same list. The main keyword
        // is set before the early return, so that low quality also switches the custom shadows off
        // in the shaders.
        var (quality, globals) = (GameSettings.LightingQuality, Graphics.Globals);
        DestroyCameras();
        CreateSplits();
        globals.SetKeyword("_USE_CUSTOM_SHADOWS", quality >= 2);
        if (quality < 2)
            return;

        globals.SetKeyword("_STATIC_SHADOW_ONLY", quality == 2);
        globals.SetKeyword("_ALL_SHADOW", quality > 2);
        // Runs to the maximum rather than the present count, to clear keywords left by a larger
        // one. Three cascades switch on 0 and 1 and switch off 2 to 5; the arena map has no
        // keyword here.
        for (var i = 0; i < MaxCascades; i++)
            globals.SetKeyword(Names[i].Keyword, i < Cascades - 1);
        m_shadowDepthShader ??= Shader.Named("Shadow_Depth_Only");
        for (var i = 0; i < Cascades; i++)
        {
            // With the default three cascades, high quality gives 1024, 512 and 512. Medium gives
            // 4, 4 and 256: its near maps are not drawn, but their cameras keep the indices and
            // turns the same.
            var size = quality > 2 ? (int)m_shadowResolutions[i] : i == Cascades - 1 ? (int)m_shadowResolutions[i] / 2 : PlaceholderSize;
            m_shadowCameras.Add(CreateShadowCamera(i, size));
        }
    }

    protected override void OnCreated()
    {
        var renderer = Get<MeshRenderer>() ?? Object.Add<MeshRenderer>();
        (renderer.Mesh, renderer.CastsShadows) = (FakeMesh, false);
        // Stays attached while the component is disabled; the camera list is empty then, which
        // makes the handler return at once.
        renderer.WillDraw += TakeTurn;
    }

    protected override void OnEnabled()
    {
        GameSettings.OnApplySettings += Reset;
        Reset();
    }

    protected override void OnDisabled()
    {
        GameSettings.OnApplySettings -= Reset;
        DestroyCameras();
    }

    void CreateSplits()
    {
        float near = NearestSplit, far = m_ShadowFarDistance;
        (m_SplitDepths[0], m_SplitDepths[Cascades]) = (near, far);
        for (var i = 1; i < Cascades && !m_ManualCascadeDistances; i++)
        {
            // For 0.1 to 200 in three cascades, the first inner split is 66.7 evenly spaced and
            // 1.26 logarithmically; a ratio of 0.95 gives about 4.5. The second comes to about
            // 21.7.
            var share = (float)i / Cascades;
            m_SplitDepths[i] = float.Lerp(float.Lerp(near, far, share), near * MathF.Pow(far / near, share), m_CascadeRatio);
        }
    }

    Camera CreateShadowCamera(int cascade, int size) => Object.AddChild($"Shadow_Camera_{cascade + 1}").Add(new Camera
    {
        Enabled = false,
        Orthographic = true,
        Depth = -100,
        Path = RenderPath.Forward,
        ReplacementShader = m_shadowDepthShader,
        Layers = cascade < m_LayerMask.Length ? m_LayerMask[cascade] : LayerMask.Everything,
        StaticOnly = cascade == Cascades - 1,
        Target = new RenderTexture(size, size, TextureFormat.ShadowMap),
    });

    /// <summary>
    /// Also resets the turn, which could lie beyond a shorter new list, and the cached flag, since
    /// a new arena texture has nothing in it yet.
    /// </summary>
    void DestroyCameras()
    {
        foreach (var camera in m_shadowCameras)
        {
            camera.Target!.Release();
            camera.Object.Destroy();
        }
        m_shadowCameras.Clear();
        (currCamRender, m_IsLastCached) = (0, false);
    }

    void TakeTurn(Camera viewer)
    {
        // A shadow camera must not give out turns itself, or rendering a cascade could start
        // another from within.
        if (m_shadowCameras.Count == 0 || GameSettings.LightingQuality < 2 || m_shadowCameras.Contains(viewer))
            return;

        var (cascade, globals) = (currCamRender, Graphics.Globals);
        // The last camera is the arena map, so a single cascade means the arena map alone.
        var (camera, isArenaMap) = (m_shadowCameras[cascade], cascade == m_shadowCameras.Count - 1);
        if (isArenaMap ? !m_IsLastCached : GameSettings.LightingQuality > 2)
            Draw(cascade, isArenaMap, viewer);

        // Takes clip coordinates from -1..1 to the 0..1 of a texture: -1 becomes 0 and 1 becomes
        // 1. The cascade's bias is then taken off the depth.
        var toMap = camera.ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - m_fDepthBias[cascade]);
        globals.SetMatrix(Names[cascade].Matrix, toMap);
        globals.SetTexture(Names[cascade].Map, camera.Target);
        if (isArenaMap)
        {
            // Under a fixed name too, since a shader cannot pick a sampler by number.
            globals.SetMatrix("_ArenaShadowMatrix", toMap);
            globals.SetTexture("_ArenaShadow", camera.Target);
        }
        // The splits of every cascade go out on each turn, while matrix and map go out for the
        // current one alone. The others keep the pair from their own last turn, so each map still
        // matches its matrix.
        for (var i = 0; i < m_shadowCameras.Count; i++)
            globals.SetVector(Names[i].Split, new Vector4(-m_SplitDepths[i], -m_SplitDepths[i + 1], 0, 0));
        globals.SetFloat("_BlurDistance", m_ShadowBlurAmount);
        currCamRender = (cascade + 1) % m_shadowCameras.Count;
    }

    void Draw(int cascade, bool isArenaMap, Camera viewer)
    {
        var camera = m_shadowCameras[cascade];
        // The arena map is centred on the ambiance's override if it has one, the near cascades on
        // this object. The direction comes from this object in both cases.
        var centre = isArenaMap ? VisualAmbianceManager.Existing?.GetCurrentAmbiance().m_SunProperties.m_TransfromOverride.OrNull() : null;
        var view = CascadeFit.LightView((centre ?? Transform).Position, Transform.Forward);
        camera.ViewOverride = view;
        camera.ProjectionOverride = isArenaMap
            ? CascadeFit.WholeArena(farPlane)
            : CascadeFit.Slice(viewer, m_SplitDepths[cascade], m_SplitDepths[cascade + 1], view, camera.Target!.Width);
        // Or-ed in, so that drawing a near cascade leaves the flag as it was.
        m_IsLastCached |= isArenaMap;

        // The bias is a global setting, so it is put back after the render for the cameras that
        // draw next.
        var lodBias = Graphics.Quality.LodBias;
        Graphics.Quality.LodBias = m_LODBias[cascade];
        camera.Render();
        Graphics.Quality.LodBias = lodBias;
    }
}
