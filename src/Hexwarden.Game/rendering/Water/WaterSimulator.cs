/// <summary>Publishes the three trains of waves that the water shader adds up. Lengths are in metres, speeds in metres a second.</summary>
public sealed class WaterSimulator : Component
{
    /// <summary>
    /// The suffixes run one behind the fields: the first train has none, so m_fWavelength2 goes to
    /// _Wavelength1 and m_fWavelength3 to _Wavelength2. Keep this in step with the shader's names.
    /// </summary>
    static readonly WaveNames First = new(""), Second = new("1"), Third = new("2");

    public float m_fWavelength1 = 246, m_fSpeed1 = 10, m_fAmplitude1 = 2, m_fChoppiness1 = 1;
    public float m_fWavelength2 = 246, m_fSpeed2 = 10, m_fAmplitude2 = 2, m_fChoppiness2 = 1;
    public float m_fWavelength3 = 246, m_fSpeed3 = 10, m_fAmplitude3 = 2, m_fChoppiness3 = 1;
    public Vector2 m_vWaveDir1, m_vWaveDir2, m_vWaveDir3;

    /// <summary>
    /// Sent again on each update, so a value changed during play shows without a restart.
    /// </summary>
    protected override void OnUpdate()
    {
        First.Publish(m_fWavelength1, m_fSpeed1, m_fAmplitude1, m_vWaveDir1, m_fChoppiness1);
        Second.Publish(m_fWavelength2, m_fSpeed2, m_fAmplitude2, m_vWaveDir2, m_fChoppiness2);
        Third.Publish(m_fWavelength3, m_fSpeed3, m_fAmplitude3, m_vWaveDir3, m_fChoppiness3);
    }

    sealed class WaveNames(string suffix)
    {
        readonly ShaderProperty wavelengthId = "_Wavelength" + suffix, speedId = "_Speed" + suffix, amplitudeId = "_Amplitude" + suffix,
            directionId = "_WaveDir" + suffix, choppinessId = "_Choppiness" + suffix;

        /// <summary>
        /// These are global shader values, shared by all water; with several simulators the last to
        /// update decides.
        /// </summary>
        public void Publish(float wavelength, float speed, float amplitude, Vector2 direction, float choppiness)
        {
            var globals = Graphics.Globals;
            globals.SetFloat(wavelengthId, wavelength);
            globals.SetFloat(speedId, speed);
            globals.SetFloat(amplitudeId, amplitude);
            // Just the heading counts: a direction of (3, 4) goes out as (0.6, 0.8), so its length
            // cannot alter speed or amplitude.
            globals.SetVector(directionId, new Vector4(direction.Normalized, 0, 0));
            globals.SetFloat(choppinessId, choppiness);
        }
    }
}
