using System.Diagnostics;

/// <summary>Shows the measured frame rate while its setting is on, averaged so that it can be read.</summary>
public sealed class FrameRateDisplay : Component, ISettingSwitch
{
    const float SampleSeconds = 0.5f;

    public Text m_Text = null!;

    // The game's clock cuts long frames short, which would flatter a slow machine.
    long since;
    int frames;

    GameSettings.ESetting ISettingSwitch.Setting => GameSettings.ESetting.FPSCounter;

    void ISettingSwitch.Switch(bool on) => Object.SetActive(on);

    protected override void OnEnabled() => BeginSample();

    protected override void OnUpdate()
    {
        frames++;
        var seconds = (float)Stopwatch.GetElapsedTime(since).TotalSeconds;
        if (seconds < SampleSeconds)
            return;
        m_Text.Show((int)MathF.Round(frames / seconds));
        BeginSample();
    }

    void BeginSample() => (frames, since) = (0, Stopwatch.GetTimestamp());
}
