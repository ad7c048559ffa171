/*
 * Holds the registered renderers, lights, cameras and overlays, and runs the frame. Draw prepares
 * a new scene's hidden objects, renders the cameras by depth, then draws the overlays and closes
 * the frame. Render can be called again from a camera's callbacks, so the nesting depth picks a
 * CameraRenderer that is not in use. Assets still to be made gather in one set as renderers are
 * added or changed, and the next outermost Render makes them in parallel.
 */
namespace Hexwarden.Engine;

/// <summary>Knows all that can be drawn, and draws the frame if the host has been given an <see cref="IGraphicsDevice"/>.</summary>
sealed class GraphicsSystem : EngineSystem
{
    /// <summary>Enough for each shadow cascade to have had its turn.</summary>
    const int RehearsedFrames = 4;

    static readonly ShaderLibrary NoShaders = new(new Dictionary<string, string>());
    static readonly ShaderProperty TimeId = "_Time";

    readonly GameHost host = GameHost.Current;
    readonly List<CameraRenderer> nestedRenderers = [];
    readonly List<Camera> drawOrder = [];
    readonly HashSet<ILazyAsset> unmade = [];
    readonly List<MeshRenderer> hidden = [];
    readonly List<Material> skies = [];
    int nesting;
    int framesOfScene;

    public GraphicsSystem()
    {
        Globals.SetKeyword("_DEFERREDSPECULAR", true);
        // What the scene before left unmade is not wanted any more.
        Scenes.Cleared += _ => unmade.Clear();
        Scenes.Loaded += _ =>
        {
            // Starting the count again makes the next Draw warm the scene's hidden objects and
            // reopens the rehearsal.
            framesOfScene = 0;
            Batches.Forget();
            hidden.Clear();
        };
    }

    public static GraphicsSystem Current => GameHost.Current.System<GraphicsSystem>();

    /// <summary>After every other system, any of which may still have something to submit.</summary>
    public override int Order => 1000;

    public IGraphicsDevice? Device => host.Find<IGraphicsDevice>();
    public ShaderLibrary Shaders => host.Find<ShaderLibrary>() ?? NoShaders;
    /// <summary>
    /// While there is no device this stays null and looks again at each use; once made, the painter
    /// is kept.
    /// </summary>
    public Painter? Painter => field ??= Device is { } device ? new Painter(device, this) : null;
    public bool IsDrawing => !Suspended && Painter != null && ScreenWidth > 0 && ScreenHeight > 0;

    public bool Suspended { get; set; }
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public float RenderScale { get; set; } = 1;
    public FrameStatistics Statistics { get; private set; }
    public LayerMask CameraLayers { get; set; } = LayerMask.Everything;
    public LayerMask HeldLayers { get; set; }

    public PropertyBlock Globals { get; } = new();
    public GraphicsQuality Quality { get; } = new();
    public RenderTexturePool Pool { get; } = new();
    public StaticBatches Batches { get; } = new();
    public Submissions Submissions { get; } = new();
    public List<Renderer> Renderers { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<PostVolume> Volumes { get; } = [];
    public List<IOverlay> Overlays { get; } = [];

    public SceneSurroundings Surroundings
    {
        // Replaced on the first use after the active scene changes, which is how a scene's sky and
        // atmosphere end with it.
        get => field.Scene == Scenes.Active ? field : field = new SceneSurroundings(Scenes.Active);
    } = new(Scenes.Active);

    /// <summary>Where the outermost camera stands: mirrors and shadows choose their detail by it, so as to match.</summary>
    public Vector3 Viewer { get; private set; }

    /// <summary>
    /// Draw raises the count before it asks, so inside Draw this holds for counts 1 to 3, while
    /// code that runs between draws can see it from 0. A model one unit wide shrinks to 0.0001, two
    /// units ahead of the main camera.
    /// </summary>
    public Matrix4x4? Rehearsal => framesOfScene < RehearsedFrames && IsDrawing && Camera.Main?.Transform is { } eye
        ? Matrix4x4.CreateScale(1e-4f) * Matrix4x4.CreateTranslation(eye.Position + eye.Forward * 2)
        : null;

    /// <summary>The skies to draw in the frame's corner, in a scene's first frames.</summary>
    public ReadOnlySpan<Material> RehearsedSkies => Rehearsal != null ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(skies) : [];

    public void RehearseSky(Material sky) => skies.Add(sky);

    public void Add(Renderer renderer)
    {
        // Slot is the renderer's index in the list, which lets Remove work without a search.
        renderer.Slot = Renderers.Count;
        Renderers.Add(renderer);
        NoteChanged(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // Fills the gap with the last renderer instead of shifting the rest, so the order of the
        // list is not kept. Removing slot 1 of 5 moves the renderer of slot 4 into it. If the
        // renderer is itself the last, it is written over itself and then dropped.
        var last = Renderers[renderer.Slot] = Renderers[^1];
        last.Slot = renderer.Slot;
        Renderers.RemoveAt(Renderers.Count - 1);
        if (renderer.IsStatic)
            Batches.Invalidate();
    }

    /// <summary>
    /// Has to run after a renderer's mesh or materials change; otherwise static batches stay as
    /// they were and new assets miss the parallel making.
    /// </summary>
    public void NoteChanged(Renderer renderer)
    {
        if (renderer.IsStatic)
            Batches.Invalidate();
        if (renderer.Mesh is ILazyAsset { IsMade: false } mesh)
            unmade.Add(mesh);
        foreach (var material in renderer.Materials)
            material?.CollectUnmade(unmade);
    }

    public void Render(Camera camera)
    {
        if (Painter is not { } painter)
            return;
        // Only the outermost camera does this. A mirror drawn from within it keeps the same
        // Viewer, and so the same choice of detail.
        if (nesting == 0)
        {
            MakeMissingAssets();
            Batches.Refresh(Renderers);
            Viewer = camera.Transform.Position;
            Globals.SetFloat(TimeId, Time.Now);
        }
        // Each depth gets its renderer when first reached and keeps it: the outermost camera uses
        // index 0, one drawn from its callbacks index 1.
        if (nesting == nestedRenderers.Count)
            nestedRenderers.Add(new CameraRenderer(this, painter));

        try
        {
            nestedRenderers[nesting++].Render(camera);
        }
        finally
        {
            // Lowered even after an exception, or no later camera would count as the outermost and
            // missing assets would go unmade.
            nesting--;
        }
    }

    public override void BeginFrame() => Submissions.Clear();

    public override void Draw()
    {
        if (!IsDrawing)
            return;

        var (painter, since) = (Painter!, System.Diagnostics.Stopwatch.GetTimestamp());
        painter.Statistics = default;
        // Undrawn frames have returned above, so a suspended stretch does not use up the scene's
        // first frames.
        if (framesOfScene++ == 0)
        {
            painter.Device.SceneOpened();
            WarmHiddenObjects(painter.Device);
        }
        // Comes after the warming, which fills the hidden list, and before the cameras, which draw
        // what it submits.
        RehearseHiddenScenery();
        var main = Camera.Main;
        drawOrder.Clear();
        // Sorting a copy leaves Cameras in its own order and lets callbacks add or remove cameras
        // during the loop.
        drawOrder.AddRange(Cameras);
        drawOrder.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in drawOrder)
        {
            // Each on-screen camera covers the whole screen, so only the last could be seen.
            if (camera.Target != null || camera == main)
                Render(camera);
            else
                camera.RaisePreDraw();
        }

        // With no main camera, or one that draws into a texture, nothing has covered the screen in
        // this frame, so the overlays ask for a clear.
        painter.BeginOverlays(clear: main is not { Target: null });
        foreach (var overlay in Overlays)
            overlay.DrawOverlay();

        Pool.EndFrame();
        painter.Device.EndFrame();
        Statistics = painter.Statistics with { DrawingMilliseconds = (float)System.Diagnostics.Stopwatch.GetElapsedTime(since).TotalMilliseconds };
    }

    /// <summary>Compiles what a new scene's hidden objects will need and has their assets made in the background, so that their first appearance does not stall the game.</summary>
    void WarmHiddenObjects(IGraphicsDevice device)
    {
        HashSet<ILazyAsset> wantedLater = [];
        var renderers = Scenes.FindAll<Renderer>(includeInactive: true);
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is ILazyAsset { IsMade: false } mesh)
                wantedLater.Add(mesh);
            foreach (var material in renderer.Materials.OfType<Material>())
            {
                material.CollectUnmade(wantedLater);
                // Objects on held layers, and shaders without a geometry pass, fall back to the
                // forward pass below.
                var pass = HeldLayers.Contains(renderer.Object.Layer) ? null : Shaders.FindPass(material.Shader, ShaderLibrary.GeometryPass);
                var keywords = (Globals.Keywords | material.Keywords).With(SkinnedMeshRenderer.Skinned, renderer is SkinnedMeshRenderer);
                device.Prepare((pass ?? Shaders.GetPass(material.Shader, ShaderLibrary.ForwardPass)).Variant(keywords));
            }
        }

        // What is in unmade will be made by the frame's first Render, so the background task
        // leaves it out. Once the task starts the set is its own and must not be changed here.
        wantedLater.ExceptWith(unmade);
        Task.Run(() => wantedLater.ToList().ForEach(static asset => asset.Make()));
        Renderer[] unshown = [.. renderers.Where(static renderer => renderer is { Enabled: true, IsRunning: false, Mesh: not null })];
        Batches.Prepare(unshown);
        // Renderers merged into a spare batch are rehearsed through its mesh, so only the others
        // go into the hidden list.
        var merged = Batches.Spare.SelectMany(static batch => batch.Pieces).Select(static piece => piece.Renderer).ToHashSet();
        hidden.Clear();
        hidden.AddRange(unshown.OfType<MeshRenderer>().Where(renderer => !merged.Contains(renderer)));
    }

    /// <summary>Has the device take in the merged meshes of scenery that will come into view later, such as another arena of the scene.</summary>
    void RehearseHiddenScenery()
    {
        // Also taken when there is no main camera to place the speck before; the lists are dropped
        // then too.
        if (Rehearsal is not { } speck)
        {
            hidden.Clear();
            skies.Clear();
            return;
        }

        // The merged meshes are in the world's coordinates, so they are shrunk further to stay out of sight.
        var unseen = Matrix4x4.CreateScale(1e-3f) * speck;
        // Both scales together are 1e-7, so a vertex 500 units from the world's origin lands
        // 0.00005 from the speck.
        foreach (var (key, _, mesh) in Batches.Spare)
            Graphics.Submit(mesh, key.Material, unseen, key.Layer, castsShadows: key.CastsShadows);
        foreach (var renderer in hidden)
        {
            // A part needs both a sub-mesh and a material: three sub-meshes with two materials
            // submit parts 0 and 1.
            for (var part = 0; part < Math.Min(renderer.Mesh!.SubMeshCount, renderer.Materials.Length); part++)
                Graphics.Submit(renderer.Mesh, renderer.Materials[part], speck, renderer.Object.Layer, subMesh: part, castsShadows: renderer.CastsShadows);
        }
    }

    void MakeMissingAssets()
    {
        if (unmade.Count == 0)
            return;
        Surroundings.SkyBox.CollectUnmade(unmade);
        // Some may have been made since they were noted, by the background task for instance.
        ILazyAsset[] assets = [.. unmade.Where(static asset => !asset.IsMade)];
        unmade.Clear();
        if (assets.Length == 0)
            return;
        var since = System.Diagnostics.Stopwatch.GetTimestamp();
        // Blocks until all are made. Load balancing hands assets out as threads become free, since
        // one may take far longer than another.
        Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(assets, loadBalance: true), static asset => asset.Make());
        // Render calls this only after it has found a painter, so it cannot be null here.
        Painter!.Statistics.AssetsMade += assets.Length;
        Painter.Statistics.MakingMilliseconds += (float)System.Diagnostics.Stopwatch.GetElapsedTime(since).TotalMilliseconds;
    }
}

/// <summary>The sky and air of one scene.</summary>
sealed class SceneSurroundings(Scene? scene)
{
    /// <summary>
    /// One material shared by every scene that sets no sky of its own, so a change to its
    /// properties would carry over between them.
    /// </summary>
    static readonly Material DefaultSky = Sky.Dusk.ToMaterial();

    /// <summary>
    /// Compared with the active scene to tell whether these surroundings still apply.
    /// </summary>
    public Scene? Scene { get; } = scene;
    public Atmosphere Atmosphere { get; set; } = new();
    public Material SkyBox { get; set; } = DefaultSky;
}
