namespace Hexwarden.Engine;

/// <summary>A shader and the values it draws with. The named properties are those of the standard and unlit shaders.</summary>
public sealed class Material : PropertyBlock
{
    static readonly ShaderProperty ColorId = "_Color", EmissionId = "_Emission", GlossId = "_Gloss", MetalId = "_Metal",
        TextureId = "_BaseTexture", NormalMapId = "_NormalMap", GlowMapId = "_GlowMap", TilingId = "_WorldTiling",
        PlacementId = "_TexturePlacement", ScrollId = "_Scroll", SoftnessId = "_Softness";

    static readonly Vector4 Unmoved = new(1, 1, 0, 0);

    public Material(Shader shader) => (Shader, Name) = (shader, shader.Name);

    public Material(Material original) : this(original.Shader)
    {
        (Name, Blend, DoubleSided, Order) = (original.Name, original.Blend, original.DoubleSided, original.Order);
        CopyFrom(original);
    }

    public Shader Shader { get; }
    public string Name { get; set; }

    /// <summary>Replaces the blending of the shader's pass. Whatever blends is drawn after the sky, from back to front.</summary>
    public BlendMode? Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Among transparent things, a lower order is drawn first whatever its distance.</summary>
    public int Order { get; set; }

    public Color Color
    {
        get => LinearLight.ToColor(GetVector(ColorId, Vector4.One));
        set => SetColor(ColorId, value);
    }

    public Color Emission
    {
        get => GetColor(EmissionId);
        set => SetColor(EmissionId, value);
    }

    public float Gloss
    {
        get => GetFloat(GlossId);
        set => SetFloat(GlossId, value);
    }

    public float Metal
    {
        get => GetFloat(MetalId);
        set => SetFloat(MetalId, value);
    }

    /// <summary>The standard shader doubles it, so mid-grey changes nothing; its alpha scales the gloss likewise.</summary>
    public Texture? Texture
    {
        get => GetTexture(TextureId);
        set => SetMap(TextureId, "TEXTURED", value);
    }

    /// <summary>Red and green tilt the surface towards u and v; a half is flat.</summary>
    public Texture? NormalMap
    {
        get => GetTexture(NormalMapId);
        set => SetMap(NormalMapId, "NORMAL_MAPPED", value);
    }

    /// <summary>Multiplies <see cref="Emission"/>.</summary>
    public Texture? GlowMap
    {
        get => GetTexture(GlowMapId);
        set => SetMap(GlowMapId, "GLOW_MAPPED", value);
    }

    /// <summary>Repeats per metre when projecting the maps along the nearest world axis; 0 uses the mesh's uvs.</summary>
    public float WorldTiling
    {
        get => GetFloat(TilingId);
        set
        {
            SetFloat(TilingId, value);
            SetKeyword("WORLD_MAPPED", value > 0);
        }
    }

    public Vector2 TextureScale
    {
        get => GetVector(PlacementId, Unmoved).AsVector2();
        set => SetVector(PlacementId, GetVector(PlacementId, Unmoved) with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(GetVector(PlacementId).Z, GetVector(PlacementId).W);
        set => SetVector(PlacementId, GetVector(PlacementId, Unmoved) with { Z = value.X, W = value.Y });
    }

    /// <summary>How far the maps drift each second.</summary>
    public Vector2 Scroll
    {
        get => GetVector(ScrollId).AsVector2();
        set => SetVector(ScrollId, new Vector4(value, 0, 0));
    }

    /// <summary>The metres over which an unlit surface fades out as it nears the scenery behind it.</summary>
    public float Softness
    {
        get => GetFloat(SoftnessId);
        set
        {
            SetFloat(SoftnessId, value);
            SetKeyword("SOFT", value > 0);
        }
    }

    public static Material Standard(Color? tint = null, float gloss = 0.25f, float metal = 0) =>
        new(Shader.Standard) { Color = tint ?? Color.White, Gloss = gloss, Metal = metal };

    public static Material Unlit(Color color, Texture? texture = null) => new(Shader.Unlit) { Color = color, Texture = texture };

    public static Material Additive(Color color, Texture? texture = null) =>
        new(Shader.Unlit) { Color = color, Texture = texture, Blend = BlendMode.Add };

    public override string ToString() => Name;

    void SetMap(ShaderProperty name, string keyword, Texture? map)
    {
        SetTexture(name, map);
        SetKeyword(keyword, map != null);
    }
}
