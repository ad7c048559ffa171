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

    /// <summary>
    /// Where surfaces overlap, the one baked for the widest walker that is no wider than the clearance asked for answers, or
    /// failing that the narrowest, if it has a point within reach.
    /// </summary>
    public NavSurface? Locate(Vector3 point, float reach, int areaMask, float clearance, out NavPoint nearest)
    {
        NavSurface? best = null;
        nearest = default;
        foreach (NavSurface surface in Surfaces)
        {
            if ((best is null || Suits(surface, best, clearance)) && surface.Bounds.Grown(reach).Contains(point)
                && surface.Mesh.TryFindNearest(point, reach, areaMask, out NavPoint found))
                (best, nearest) = (surface, found);
        }

        return best;
    }

    static bool Suits(NavSurface surface, NavSurface than, float clearance)
    {
        float width = surface.Settings.Radius, other = than.Settings.Radius;
        return width <= clearance ? other > clearance || width > other : other > clearance && width < other;
    }

    public override void Animate()
    {
        if (Time.Delta > 0)
            crowd.Step(Agents, Time.Delta);
    }
}
