/// <summary>Three detail presets and a resolution slider. They write what the settings table writes, so the two must not share a screen.</summary>
public sealed class ResolutionScalingController : Component
{
    public Text text = null!;

    public void SetLow() => Apply(QualityLevel.m_iShaderLowLOD, 0.5f);

    public void SetMedium() => Apply(300, 0.7f);

    public void SetHigh() => Apply(QualityLevel.m_iShaderHighLOD, 0.75f);

    /// <param name="value">In tenths of the full resolution.</param>
    public void ChangeResolution(float value)
    {
        Log.Info($"Resolution: {value}");
        Screen.RenderScale = value / 10;
        text.Value = $"Resolution: {value / 10}";
    }

    protected override void OnStarted()
    {
        SetHigh();
        Graphics.Globals.SetKeyword("_SPECULAR_OFF", false);
        Graphics.Globals.SetKeyword("_SPECULAR_ON", true);
    }

    static void Apply(int shaderDetail, float lodBias) => (Graphics.Quality.ShaderDetail, Graphics.Quality.LodBias) = (shaderDetail, lodBias);
}
