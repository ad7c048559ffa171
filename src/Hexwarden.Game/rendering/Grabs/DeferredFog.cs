/// <summary>The sharp and the blurred grab that water and heat haze look through. It also publishes the sun's direction.</summary>
public sealed class DeferredFog : ScreenGrab
{
    const float BlurPixels = 8;

    static readonly ShaderProperty Sharp = "_GrabTextureMobile", Blurred = "_GrabTextureMobileBlurred", Scratch = "_Temp1";

    public Light? m_DirLight;

    /// <summary>A material of the post-processing shader. Without one the blurred grab is the sharp one.</summary>
    public Material? m_PPMat;

    public float m_BlurAmount = 1;
    public bool m_UseHighQualityBlur;

    /// <summary>Spares the copy on draws that show nothing with a <see cref="GrabDemand"/>.</summary>
    public bool m_OnDemand;

    bool m_Demanded;

    public void Demand() => m_Demanded = true;

    protected override void Record(CommandBuffer buffer)
    {
        if (m_DirLight.OrNull() is { } sun)
            Graphics.Globals.SetVector("_DirectionalLightDir", sun.DirectionAndFalloff);
        if (m_OnDemand && !m_Demanded)
            return;

        m_Demanded = false;
        var low = GameSettings.LightingQuality <= 1;
        Grab(buffer, Sharp, low ? 2 : 1);
        if (low || m_PPMat == null)
            buffer.SetGlobalTexture(Blurred, Sharp);
        else
            Blur(buffer, m_PPMat);
    }

    void Blur(CommandBuffer buffer, Material material)
    {
        var divisor = m_UseHighQualityBlur ? 2 : 4;
        buffer.AddTemporary(Scratch, divisor, RenderTexture.Hdr);
        buffer.AddTemporary(Blurred, divisor, RenderTexture.Hdr);
        for (var i = 0; i < 2; i++)
        {
            Step(i == 0 ? Sharp : Blurred, Scratch, Vector4.UnitY, Screen.Height);
            Step(Scratch, Blurred, Vector4.UnitX, Screen.Width);
        }

        void Step(ShaderProperty source, ShaderProperty destination, Vector4 axis, int pixels)
        {
            buffer.SetGlobalVector("_Offsets", axis * m_BlurAmount);
            buffer.SetGlobalVector("_BloomParams", axis * BlurPixels / Math.Max(1, pixels));
            buffer.Blit(source, destination, material, (int)PostPass.Blur);
        }
    }
}
