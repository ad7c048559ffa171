namespace Hexwarden.Engine;

/// <summary>Gives the floor inside a box around its object an area of its own when the mesh is baked.</summary>
public sealed class NavAreaVolume : Component
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>0 to 31.</summary>
    public int Area { get; set; } = Navigation.BlockedArea;

    /// <summary>What <see cref="Navigation.AreaMask"/> knows the area by.</summary>
    public string? AreaName { get; set; }

    protected override void OnCreated()
    {
        if (AreaName != null)
            NavWorld.Current.AreaNames[AreaName] = Area;
    }
}
