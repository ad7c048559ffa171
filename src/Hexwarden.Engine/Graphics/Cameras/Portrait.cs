namespace Hexwarden.Engine;

/// <summary>Pictures of one model, framed and lit as in a studio.</summary>
public static class Portrait
{
    const float FieldOfView = 24;

    /// <summary>Builds the model, draws it on a clear background and destroys it. At yaw 0 the camera faces its front.</summary>
    public static RenderTexture Of(Func<SceneObject> build, int width, int height, float yaw = 90, float pitch = 0)
    {
        var target = new RenderTexture(width, height);
        if (GraphicsSystem.Current.Device == null)
            return target;

        var model = build();
        Draw(model, BoundsOf(model), target, yaw, pitch, Color.Clear);
        model.DestroyNow();
        return target;
    }

    public static Bounds BoundsOf(SceneObject model) => model.GetAllInChildren<Renderer>()
        .Where(renderer => renderer is { IsRunning: true, Mesh: not null })
        .Aggregate(Bounds.Empty, (bounds, renderer) => bounds.Including(renderer.Bounds));

    /// <summary>Draws the model from as near as still shows all of <paramref name="frame"/>, at twice the size for smooth edges.</summary>
    public static void Draw(SceneObject model, Bounds frame, RenderTexture target, float yaw, float pitch, Color background)
    {
        frame = frame.IsEmpty ? Bounds.Around(Vector3.Zero, Vector3.One) : frame;
        var large = RenderTexture.Borrow(target.Width * 2, target.Height * 2);
        var rotation = Rotation.Euler(pitch, 180 + yaw, 0);
        var distance = DistanceToFit(frame, rotation, (float)target.Width / target.Height);
        var stand = new SceneObject("Portrait camera");
        stand.Transform.SetPose(frame.Center - rotation * Vector3.Forward * distance, rotation);
        stand.Add(new Camera
        {
            Enabled = false,
            Target = large,
            Subject = model.Transform,
            Atmosphere = Atmosphere.Studio,
            Background = background,
            Path = RenderPath.Forward,
            FieldOfView = FieldOfView,
            Near = distance * 0.05f,
            Far = distance * 4,
        }).Render();
        Graphics.Blit(large, target);
        RenderTexture.Return(large);
        stand.DestroyNow();
    }

    static float DistanceToFit(Bounds frame, Quaternion rotation, float aspect)
    {
        var slope = MathF.Tan(FieldOfView * Maths.DegToRad / 2) * 0.96f;
        return Enumerable.Range(0, 8)
            .Select(corner => rotation.Inverted * (frame.Extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1)))
            .Max(corner => MathF.Max(MathF.Abs(corner.X) / aspect, MathF.Abs(corner.Y)) / slope - corner.Z) + 0.001f;
    }
}
