using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

/// <summary>A grey floor, a sun and a camera on a real OpenGL context. Pictures are read at the pixels where points of the world should be.</summary>
sealed class Stage : IDisposable
{
    public const int Width = 320, Height = 200;

    readonly GameHost host = new();

    public Stage(int quality = 3)
    {
        try
        {
            Device = OffscreenContext.Attach(Width, Height).Device;
        }
        catch
        {
            // A host left running would fail every later test, and hide this reason.
            host.Dispose();
            throw;
        }
        GameContent.Install();
        GameSettings.LightingQuality = quality;
        Graphics.Atmosphere = new Atmosphere { FogDensity = 0 };
        Floor = Box(new(0, -0.5f, 0), new(60, 1, 60), Material.Standard(Color.Grey, gloss: 0));
        Sun = Root.AddChild("Sun", default, new(45, 90, 0)).Add(new Light { Kind = LightKind.Sun, Intensity = 2 });
        Camera = Root.AddChild("Camera", new(0, 3, -8), new(15, 0, 0)).Add<Camera>();
    }

    public SceneObject Root { get; } = new("Stage");
    public IGraphicsDevice Device { get; }
    public MeshRenderer Floor { get; }
    public Light Sun { get; }
    public Camera Camera { get; }

    public static Material Glowing(Color color) => new(Shader.Standard) { Color = Color.Black, Emission = color };

    public MeshRenderer Box(Vector3 centre, Vector3 size, Material material, bool isStatic = true)
    {
        var box = Root.AddChild("Box", centre);
        box.Transform.LocalScale = size;
        return box.Add(new MeshRenderer { Mesh = Mesh.Cube, Material = material, IsStatic = isStatic });
    }

    /// <summary>The stack, on a profile with nothing switched on.</summary>
    public PostProcessingScriptable AddStack() =>
        Camera.Object.Add(new PostProcessingScriptable { m_PPSettings = new() { m_PPShader = Shader.Named("PostProcessing") } });

    /// <summary>Calls back in each frame's update.</summary>
    public void EachFrame(Action action) => Root.Add(new FrameHook(action));

    public void Run(int frames) => host.Run(frames / 60f);

    public Shot Take(int frames = 3)
    {
        Run(frames);
        return new Shot(Graphics.Capture(), Camera);
    }

    public void Dispose() => host.Dispose();

    sealed class FrameHook(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}

sealed record Shot(Picture Picture, Camera Camera)
{
    public Color At(float x, float y, float z)
    {
        var point = Camera.WorldToViewport(new Vector3(x, y, z));
        return Picture[(int)(point.X * Picture.Width), (int)((1 - point.Y) * Picture.Height)];
    }

    public float Light(float x, float y, float z) => At(x, y, z) is var (r, g, b, _) ? (r + g + b) / 3 : 0;

    /// <summary>How much redder than green a point is: grey gives about 0, pure red about 1.</summary>
    public float Red(float x, float y, float z) => At(x, y, z).R - At(x, y, z).G;
}
