/// <summary>The live decals, by material in the order in which each material was first seen.</summary>
public sealed class DeferredDecalSystem
{
    public sealed class DecalRenderSet
    {
        /// <summary>By priority, and the older first among equals.</summary>
        public readonly List<Decal> m_Decals = [];

        public readonly PropertyBlock m_Mat = new();
    }

    static readonly HostLocal<DeferredDecalSystem> m_Instance = new(() => new DeferredDecalSystem());

    public readonly OrderedDictionary<Material, DecalRenderSet> m_DecalList = [];

    public static DeferredDecalSystem instance => m_Instance.Value;

    /// <summary>
    /// Decals call this both when enabled and when started, so the old entry is taken out first and
    /// none is listed twice. Priority and material are read only here; a later change counts once
    /// the decal is added again.
    /// </summary>
    public void AddDecal(Decal d)
    {
        RemoveDecal(d);
        if (d.m_Material is not { } material)
            return;
        if (!m_DecalList.TryGetValue(material, out var set))
            m_DecalList[material] = set = new DecalRenderSet();

        // With priorities 1, 1, 3 and a new 1, place goes from 3 to 2 and stops at the equal one.
        var place = set.m_Decals.Count;
        while (place > 0 && set.m_Decals[place - 1].m_Priority > d.m_Priority)
            place--;
        set.m_Decals.Insert(place, d);
        d.RegisteredMaterial = material;
    }

    public void RemoveDecal(Decal d)
    {
        // An emptied set stays listed, which keeps its material's place in the order.
        if (d.RegisteredMaterial is { } material)
            m_DecalList[material].m_Decals.Remove(d);
        d.RegisteredMaterial = null;
    }
}
