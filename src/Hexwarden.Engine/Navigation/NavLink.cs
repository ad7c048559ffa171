namespace Hexwarden.Engine;

/// <summary>A way between two places of a mesh that is not walked: a hop, a drop or a climb. It stays where it was enabled.</summary>
public sealed class NavLink : Component
{
    /// <summary>How far from the mesh an end may lie.</summary>
    public const float SnapDistance = 2;

    /// <summary>In the object's space.</summary>
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public bool TwoWay { get; set; } = true;

    /// <summary>No new path leads over a link that is off, and an agent that finds it off plans again.</summary>
    public bool Activated { get; set; } = true;

    /// <summary>What a metre of it costs, in metres of walking; below 0, the same.</summary>
    public float CostOverride { get; set; } = -1;

    public Vector3 WorldStart => Transform.PointToWorld(From);

    public Vector3 WorldEnd => Transform.PointToWorld(To);

    protected override void OnEnabled()
    {
        NavWorld.Current.Links.Add(this);
        NavWorld.Current.LinksVersion++;
    }

    protected override void OnDisabled()
    {
        NavWorld.Current.Links.Remove(this);
        NavWorld.Current.LinksVersion++;
    }
}

/// <summary>A link as one agent crosses it: from and to points on the mesh.</summary>
public readonly record struct LinkCrossing(NavLink Link, Vector3 Start, Vector3 End);
