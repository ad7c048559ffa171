/// <summary>What the device is good for. Every machine with OpenGL 3.3 counts as the best; the player's settings do the rest.</summary>
public static class QualityLevel
{
    public enum EQuality { ELowLOD, EMedLOD_NoPP, ELowLOD_LowPP, EMedLOD_LowPP, EHighLOD_LowPP, EHighLOD_HighPP }

    public const int m_iShaderLowLOD = 100;
    public const int m_iShaderHighLOD = 500;

    public static readonly int m_iQualityLevel = (int)EQuality.EHighLOD_HighPP;
}
