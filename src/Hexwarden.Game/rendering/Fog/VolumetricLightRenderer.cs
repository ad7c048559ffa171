/// <summary>Lays low, drifting fog over its camera's picture, glowing where it looks towards the light.</summary>
public sealed class VolumetricLightRenderer : ImageEffect
{
    /// <summary>Tints the fog by distance, from its start at the left to its end at the right.</summary>
    public Texture? m_FogGradient;

    public Vector4 m_FogGradientMulOffset = new(1, 1, 0, 0);

    /// <summary>Its alpha is the most that the fog can hide.</summary>
    public Color FogColor;

    public float FogStart;
    public float FogEnd = 100;
    public float FogHeightStart;

    /// <summary>The height over which the fog thins to about a third.</summary>
    public float FogHeightScale = 10;

    /// <summary>Without one the picture is left as it is.</summary>
    public Light? m_Light;

    Material? m_FogMat;

    public override bool IsNeeded => m_FogMat != null && m_Light.IsAlive() && GameSettings.LightingQuality > 1;

    public override void Apply(Camera camera, RenderTexture source, RenderTexture? destination)
    {
        Span<Vector4> corners = stackalloc Vector4[4];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector4(camera.ViewportToWorld(new Vector3(i % 2, i / 2, camera.Far)), 0);

        PublishGradient();
        Graphics.Globals.SetColor("VolFogColor", FogColor);
        m_FogMat!.SetVector("_FogParams", new Vector4(FogHeightStart, FogHeightScale, FogStart, FogEnd));
        m_FogMat.SetVector("_LightDir", m_Light!.DirectionAndFalloff);
        m_FogMat.SetVectors("_FrustumCorners", corners);
        m_FogMat.SetTexture("_Drift", TilingNoise.Texture);
        Graphics.Blit(source, destination, m_FogMat);
    }

    protected override void OnStarted()
    {
        PublishGradient();
        m_FogMat = new Material(Shader.Find("Custom/DeferredFogShader") ?? throw new InvalidOperationException("Add shader not found."));
    }

    void PublishGradient()
    {
        Graphics.Globals.SetTexture("_FogGradient", m_FogGradient);
        Graphics.Globals.SetVector("_FogGradientMulOffset", m_FogGradientMulOffset);
    }
}
