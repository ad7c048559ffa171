/*
 * Drives the intensity, range and colour of the lights found at creation from one fade weight, an
 * optional pulse and optional noise. Play and Stop only set the state and the starting weight;
 * OnUpdate does the rest each frame, moving the weight, combining the three and writing the result
 * to the lights. The lights stay on after Stop until the weight has reached 0, and from then on
 * the update returns early.
 */
namespace Gunframe;

/// <summary>Fades, pulses and flickers all the lights under its object.</summary>
public sealed class LightEffect : Component
{
    public enum PlayMode
    {
        Once,
        Loop,
    }

    public sealed class PulseSettings
    {
        public bool Enabled;
        public PlayMode Mode;
        public float Duration;
        public Color Color;
        public float IntensityAmplitude;
        public float RangeAmplitude;
        public float ColorWeight;
    }

    public sealed class NoiseSettings
    {
        public bool Enabled;
        public float Intensity = 0.05f;
        public float Speed = 1;
    }

    const float ShortestTime = 0.001f;

    public bool m_PlayOnAwake;
    public float m_Intensity = 1;
    public float m_Range = 1;
    public Color m_Color = Color.Yellow;
    public float m_FadeInTime = 0.5f;
    public float m_FadeOutTime = 0.5f;
    public PulseSettings m_Pulse = new();
    public NoiseSettings m_Noise = new();

    Light[] m_Lights = [];
    bool m_LightsEnabled;
    float m_Weight;
    float m_PulseTimer;

    public float IntensityMultiplier { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    public void Play(bool fadeIn)
    {
        if (IsPlaying)
            return;

        IsPlaying = true;
        m_Weight = fadeIn ? 0 : 1;
        m_PulseTimer = 0;
    }

    public void Stop(bool fadeOut)
    {
        IsPlaying = false;
        // Even without a fade the lights go off in the next update, which finds the weight at 0.
        if (!fadeOut)
            m_Weight = 0;
    }

    protected override void OnCreated()
    {
        m_Lights = GetAllInChildren<Light>(includeInactive: true);
        SwitchLights(false);
        if (m_PlayOnAwake)
            Play(fadeIn: true);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying && !m_LightsEnabled)
            return;

        // Switched on before the pulse, so that a flash shorter than one frame is still seen.
        if (!m_LightsEnabled)
            SwitchLights(true);

        // The weight always heads for the playing state, so a fade one way cannot outlive a call the other way.
        float fadeTime = MathF.Max(IsPlaying ? m_FadeInTime : m_FadeOutTime, ShortestTime);
        // The step is a share of the whole fade, so with a fade time of 0.5 and a frame of 0.1 the
        // weight moves by 0.2 and arrives in five frames.
        m_Weight = Maths.MoveTowards(m_Weight, IsPlaying ? 1 : 0, Time.Delta / fadeTime);

        float pulse = IsPlaying && m_Pulse.Enabled ? AdvancePulse() : 0;
        float noise = m_Noise.Enabled ? Noise.Perlin(Time.Now * m_Noise.Speed, 0) * m_Noise.Intensity : 0;
        foreach (var light in m_Lights)
        {
            // The weight scales only the intensity. A pulse of 1 with an amplitude of 0.5 and no
            // noise gives 1.5 times the base.
            light.Intensity = m_Intensity * (1 + pulse * m_Pulse.IntensityAmplitude + noise) * IntensityMultiplier * m_Weight;
            light.Range = m_Range * (1 + pulse * m_Pulse.RangeAmplitude + noise);
            light.Color = Color.Lerp(m_Color, m_Pulse.Color, pulse * m_Pulse.ColorWeight);
        }

        // Comparing with exactly 0 works because MoveTowards stops on its target instead of
        // passing it.
        if (!IsPlaying && m_Weight == 0)
            SwitchLights(false);
    }

    /// <summary>Returns the pulse's height, which rises from 0 to 1 and falls back over its duration.</summary>
    float AdvancePulse()
    {
        // For a duration of 2, the height is 0 at time 0, 0.5 at 0.5, 1 at 1 and back to 0 at 2.
        float pulse = (1 - MathF.Cos(MathF.Tau * m_PulseTimer / MathF.Max(m_Pulse.Duration, ShortestTime))) / 2;
        m_PulseTimer += Time.Delta;
        if (m_PulseTimer > m_Pulse.Duration)
        {
            m_PulseTimer = 0;
            // A single pulse ends the whole effect, and the fade-out begins with the next update.
            if (m_Pulse.Mode == PlayMode.Once)
                Stop(fadeOut: true);
        }

        return pulse;
    }

    void SwitchLights(bool on)
    {
        m_LightsEnabled = on;
        foreach (var light in m_Lights)
            light.Enabled = on;
    }
}
