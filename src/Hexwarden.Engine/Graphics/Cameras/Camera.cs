namespace Hexwarden.Engine;

public enum RenderPath { Deferred, Forward }

/// <summary>A view of the scene, drawn each frame while enabled or on request by <see cref="Render"/>.</summary>
public sealed class Camera : Component
{
    internal readonly List<(CameraEvent When, CommandBuffer Buffer)> CommandBuffers = [];

    /// <summary>Raised after culling, just before each draw.</summary>
    public event Action<Camera>? PreDraw;

    /// <summary>The enabled camera that draws to the screen; of several, the one of greatest depth.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in GraphicsSystem.Current.Cameras)
            {
                if (camera.Target == null && (main == null || camera.Depth >= main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Starts as <see cref="Graphics.CameraLayers"/>.</summary>
    public LayerMask Layers { get; set; } = GraphicsSystem.Current.CameraLayers;

    /// <summary>Layers drawn last and in front of everything, lit like the scene: the item in the player's hands.</summary>
    public LayerMask HeldLayers { get; set; }

    /// <summary>A held material with a "_FOV" above 0 replaces it.</summary>
    public float HeldFieldOfView { get; set; } = 55;

    /// <summary>Cameras are drawn from the lowest depth up.</summary>
    public float Depth { get; set; }

    public RenderPath Path { get; set; }

    /// <summary>None for the screen. A half-float target keeps the light as it is; a depth target gets shadow casters only.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>None shows the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>When set, the camera draws this tree alone, on any layer, under a key light of its own.</summary>
    public Transform? Subject { get; set; }

    /// <summary>Leaves out all that may move, for a picture that is drawn once and kept.</summary>
    public bool StaticOnly { get; set; }

    /// <summary>Stands in for the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>When set, the opaque things are drawn with this shader and their own values, and the rest not at all.</summary>
    public Shader? ReplacementShader { get; set; }

    /// <summary>Set when the view is a reflection, which turns every triangle over.</summary>
    public bool Mirrored { get; set; }

    public Matrix4x4? ViewOverride { get; set; }
    public Matrix4x4? ProjectionOverride { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.RenderWidth;
    public int PixelHeight => Target?.Height ?? Screen.RenderHeight;
    public float Aspect => Target == null ? Screen.Aspect : (float)Target.Width / Target.Height;
    public Matrix4x4 View => ViewOverride ?? Projections.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 Projection => ProjectionOverride ?? (Orthographic
        ? Projections.Orthographic(-OrthographicSize * Aspect, OrthographicSize * Aspect, -OrthographicSize, OrthographicSize, Near, Far)
        : Projections.Perspective(FieldOfView, Aspect, Near, Far));

    public Matrix4x4 ViewProjection => View * Projection;
    public Frustum Frustum => new(ViewProjection);

    /// <summary>From (0, 0) at the bottom left to (1, 1); z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var inView = Vector3.Transform(point, View);
        var clip = Vector4.Transform(inView, Projection);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3(clip.AsVector2() / w * 0.5f + new Vector2(0.5f), -inView.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var projection = Projection;
        var offset = (new Vector2(point.X, point.Y) * 2 - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return Vector3.Transform(new Vector3(offset * (Orthographic ? 1 : point.Z), -point.Z), Projections.Inverse(View));
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, ViewportToWorld(new Vector3(point, Far)) - origin);
    }

    public Ray ScreenToRay(Vector2 pixel) => ViewportToRay(pixel / Vector2.Max(Screen.Size, Vector2.One));

    public void AddCommandBuffer(CameraEvent when, CommandBuffer buffer) => CommandBuffers.Add((when, buffer));

    public void RemoveCommandBuffer(CameraEvent when, CommandBuffer buffer) => CommandBuffers.Remove((when, buffer));

    /// <summary>Draws it now, enabled or not, also from within another camera's will-draw or pre-draw callbacks.</summary>
    public void Render() => GraphicsSystem.Current.Render(this);

    internal void RaisePreDraw() => PreDraw?.Invoke(this);

    protected override void OnEnabled() => GraphicsSystem.Current.Cameras.Add(this);

    protected override void OnDisabled() => GraphicsSystem.Current.Cameras.Remove(this);
}
