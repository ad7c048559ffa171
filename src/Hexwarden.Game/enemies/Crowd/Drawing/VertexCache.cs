namespace GpuCrowd;

/// <summary>One mesh of a crowd, and the packages that its visible instances are gathered into: a list for each bone texture.</summary>
public sealed class VertexCache
{
    readonly bool castsShadows;
    readonly Material[][] materialsByTexture;
    readonly List<InstancingPackage>[] packageList;

    public VertexCache(Mesh mesh, Material[] materials, bool castsShadows, AnimationTexture? textures)
    {
        (this.mesh, this.castsShadows) = (mesh, castsShadows);
        materialsByTexture = textures is null
            ? [materials]
            : [.. textures.boneTexture.Select(texture => Array.ConvertAll(materials, material => Skinning(material, textures, texture)))];
        packageList = [.. materialsByTexture.Select(_ => new List<InstancingPackage>())];
    }

    public Mesh mesh { get; }

    /// <summary>Those of the bone texture; the ones in use come first.</summary>
    public IReadOnlyList<InstancingPackage> Packages(int texture) => packageList[texture];

    /// <summary>What every package of the bone texture is drawn with.</summary>
    public Material[] Materials(int texture) => materialsByTexture[texture];

    /// <param name="source">The instance whose pose it is drawn in.</param>
    public void Add(in Matrix4x4 matrix, GpuCrowd source)
    {
        var packages = packageList[Math.Max(source.aniTextureIndex, 0)];
        var open = 0;
        while (open < packages.Count && packages[open].IsFull)
            open++;
        if (open == packages.Count)
            packages.Add(new());
        packages[open].Add(matrix, source);
    }

    public void Clear()
    {
        foreach (var packages in packageList)
        {
            foreach (var package in packages)
                package.Clear();
        }
    }

    /// <summary>Answers how many draws that takes.</summary>
    public int Submit()
    {
        var draws = 0;
        for (var texture = 0; texture < packageList.Length; texture++)
        {
            foreach (var package in packageList[texture])
                draws += package.Submit(mesh, Materials(texture), castsShadows);
        }
        return draws;
    }

    static Material Skinning(Material original, AnimationTexture set, Texture texture)
    {
        var material = new Material(original);
        material.SetKeyword("SKELETAL_INSTANCING_ON", true);
        material.SetTexture("_boneTexture", texture);
        material.SetFloat("_boneTextureWidth", texture.Width);
        material.SetFloat("_boneTextureHeight", texture.Height);
        material.SetFloat("_boneTextureBlockWidth", set.blockWidth);
        material.SetFloat("_boneTextureBlockHeight", set.blockHeight);
        return material;
    }
}
