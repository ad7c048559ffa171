/// <summary>A look for the post-processing stack. Each arena has one, and a few effects change single fields while playing.</summary>
public sealed class PostProcessSettings
{
    public enum EQuality { Low, Medium, High }

    public bool m_bBloom;
    public float m_fBloomThreshold = 1;
    public float m_fBloomIntensity = 1;
    public int m_iBloomIterations = 1;

    /// <summary>Like every blur size here, in 512ths of the screen's height.</summary>
    public float m_fBloomBlurSize = 0.5f;

    /// <summary>Four levels of blur, each with a size and intensity of its own, in place of one.</summary>
    public bool m_bHQBloom;
    public float[] m_fBloomIntensities = [1, 1, 1, 1];
    public float[] m_fBloomBlurSizes = [1, 1, 1, 1];

    public bool m_bLensFlares;
    public Color m_cLensFlareColor = Color.White;
    public float m_fLensFlareSize = 1;
    public int m_iLensFlareInterations = 1;

    public bool m_bLensDirt;
    public Texture? m_LensDirtTexture;
    public string m_LensDirtPath = "";
    public float m_fLensDirtMultiplier = 1;
    public float m_fLensDirtExtent = 1;

    /// <summary>A natural logarithm; the default leaves the light as it is.</summary>
    public float m_fExposure = 2;
    public float m_fBrightness = 1;
    public float m_fContrast = 1;
    public float m_fSaturation = 1;
    public Texture? m_LUT;
    public string m_LUTPath = "";
    public float m_fColorGradingMult;

    public bool m_bDOF;
    public bool m_bBokeh;
    public float m_fBokehSize = 1.2f;

    /// <summary>In metres. The blur is full where 1/distance differs from 1/focus by 1/aperture.</summary>
    public float m_fFocusDistance = 0.5f;
    public float m_fApature = 1;
    public bool m_bSmartBlur = true;

    public bool m_bGodRays;
    public float m_fGodRaysExposure = 0.5f;
    public float m_fDensity = 0.29f;
    public float m_fWeight = 1.2f;
    public EQuality m_GodRaysQuality;

    public float m_Aberration;
    public Shader? m_PPShader;

    /// <summary>Its own resource path. An ambiance applies only a profile that has one.</summary>
    public string m_Path = "";

    public bool m_BloomOnly;
    public string m_GrabTextureName = PausedCopy;
    public string m_GrabTextureBlurredName = PausedBlurredCopy;

    /// <summary>The global textures that a paused stack leaves its copies of the frame in, unless its profile names others.</summary>
    public const string PausedCopy = "_GrabTextureMobile2", PausedBlurredCopy = "_GrabTextureMobileBlurred2";

    internal bool HasBloom => m_bBloom && m_iBloomIterations > 0;
    internal bool HasLensFlares => m_bLensFlares && m_iLensFlareInterations > 0;
}
