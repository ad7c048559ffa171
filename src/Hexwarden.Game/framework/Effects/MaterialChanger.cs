/*
 * Prepares two material arrays for each renderer at creation, so that switching the look later is
 * only an assignment. OnCreated looks up the renderer's materials in a shared dictionary and
 * builds the altered copies only when that sequence has not been met before. The two setters then
 * go through the remembered renderers and hand each its plain or altered array.
 */
namespace Gunframe;

/// <summary>Swaps the renderers under its object between their own materials and outlined or highlighted copies.</summary>
public sealed class MaterialChanger : Component
{
    sealed record MaterialSetup(Material[] DefaultMaterials, Material[] MaterialsWithEffects);

    /// <summary>
    /// Arrays compare by reference by default, so without this two renderers with the same
    /// materials would never share a setup. Order counts, as each position is a slot on the
    /// renderer.
    /// </summary>
    static readonly IEqualityComparer<Material[]> SameInOrder = EqualityComparer<Material[]>.Create(
        (a, b) => a!.SequenceEqual(b!),
        materials => materials.Aggregate(0, HashCode.Combine));

    // Shared, so that a hundred pickups of one kind make one set of copies. The first changer to meet a set decides its look.
    static readonly HostLocal<Dictionary<Material[], MaterialSetup>> m_Materials = new(() => new(SameInOrder));

    public bool m_EnableOutline;
    public bool m_EnableHighlight;
    public string m_OutlineWidthProperty = "_OutlineWidth";
    public float m_OutlineWidth = 0.0065f;
    public string m_HighlightStrengthProperty = "_LineTransparency";

    readonly List<(MeshRenderer Renderer, MaterialSetup Setup)> m_Renderers = [];

    public void SetDefaultMaterial()
    {
        foreach (var (renderer, setup) in m_Renderers)
            renderer.Materials = setup.DefaultMaterials;
    }

    public void SetMaterialWithEffects()
    {
        foreach (var (renderer, setup) in m_Renderers)
            renderer.Materials = setup.MaterialsWithEffects;
    }

    protected override void OnCreated()
    {
        foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            Material[] materials = [.. renderer.Materials];
            // The setup gets its own copy of the array, separate from the one used as the key,
            // whose contents must not change while it is in the dictionary.
            if (!m_Materials.Value.TryGetValue(materials, out var setup))
                m_Materials.Value[materials] = setup = new([.. materials], Array.ConvertAll(materials, WithEffects));
            m_Renderers.Add((renderer, setup));
        }
    }

    Material WithEffects(Material material)
    {
        // With both effects off the two arrays hold the same materials, and switching changes
        // nothing visible.
        if (!m_EnableOutline && !m_EnableHighlight)
            return material;

        var copy = new Material(material) { Name = material.Name + "_WithEffects" };
        copy.SetFloat(m_OutlineWidthProperty, m_EnableOutline ? m_OutlineWidth : 0);
        copy.SetFloat(m_HighlightStrengthProperty, m_EnableHighlight ? 1 : 0);
        return copy;
    }
}
