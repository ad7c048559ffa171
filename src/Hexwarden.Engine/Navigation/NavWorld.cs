namespace Hexwarden.Engine;

/// <summary>The surfaces, links and agents of one host.</summary>
internal sealed class NavWorld : EngineSystem
{
    readonly Crowd crowd = new();

    public static NavWorld Current => GameHost.Current.System<NavWorld>();

    /// <summary>After animation, whose root motion may set an agent's velocity.</summary>
    public override int Order => 100;

    public List<NavSurface> Surfaces { get; } = [];

    public List<NavLink> Links { get; } = [];

    /// <summary>Counts the comings and goings of links.</summary>
    public int LinksVersion { get; set; }

    public List<NavAgent> Agents { get; } = [];

    public Dictionary<string, int> AreaNames { get; } = [];

    /// <summary>Where surfaces overlap, the first that has a point within reach answers.</summary>
    public NavSurface? Locate(Vector3 point, float reach, int areaMask, out NavPoint nearest)
    {
        foreach (NavSurface surface in Surfaces)
        {
            if (surface.Bounds.Grown(reach).Contains(point) && surface.Mesh.TryFindNearest(point, reach, areaMask, out nearest))
                return surface;
        }

        nearest = default;
        return null;
    }

    public override void Animate()
    {
        if (Time.Delta > 0)
            crowd.Step(Agents, Time.Delta);
    }
}
