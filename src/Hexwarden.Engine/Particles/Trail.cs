namespace Hexwarden.Engine;

/// <summary>A ribbon left behind a moving object, narrowing and fading towards its tail.</summary>
public sealed class Trail : Component
{
    const float ShortestSegment = 0.08f;

    readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>Game seconds for which a point stays.</summary>
    public float Life { get; set; } = 0.3f;

    public float Width { get; set; } = 0.1f;

    /// <summary>From head to tail.</summary>
    public ColorRamp Tint { get; set; } = ColorRamp.Fade(Color.White);

    public ParticleLook? Look { get; set; }

    /// <summary>Off, the ribbon stops growing and dies away.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => points.Count;

    public void Clear() => points.Clear();

    protected override void OnEnabled() => ParticleWorld.Current.Trails.Add(this);

    protected override void OnDisabled()
    {
        ParticleWorld.Current.Trails.Remove(this);
        Clear();
    }

    internal void Tick(float now)
    {
        while (points.Count > 0 && now - points[0].Time > Life)
            points.RemoveAt(0);
        if (!Emitting)
            return;

        // The newest point rides on the object until it is far enough from the one before to be left behind.
        if (points.Count > 1 && Vector3.Distance(points[^1].Position, points[^2].Position) < ShortestSegment)
            points.RemoveAt(points.Count - 1);
        points.Add((Transform.Position, now));
    }

    internal void Draw(QuadBatch batch, ParticleLook look, Vector3 eye, float now)
    {
        // The ribbon is the sprite's middle column drawn out, so any soft round sprite will do.
        float u = (look.UvMin.X + look.UvMax.X) / 2;
        QuadEdge previous = default;
        for (int i = 0; i < points.Count; i++)
        {
            var (position, time) = points[i];
            float age = i == 0 ? 1 : (now - time) / Life;
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(along, eye - position).Normalized * (Width / 2 * (1 - 0.7f * age));
            var edge = new QuadEdge(position, across, u, Tint.Evaluate(age));
            if (i > 0)
                batch.Add(previous, edge, look);
            previous = edge;
        }
    }
}
