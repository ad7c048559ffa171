/// <summary>Brings the stored volumes, in decibels, to the mixer: at the start of a scene and whenever a setting changes.</summary>
public sealed class AudioVolumeController : Component
{
    const float SilentDecibels = -80;

    /// <summary>
    /// The effects volume as a share of full volume: -80 dB is 0, -40 dB a half, and no stored volume is full. A sound
    /// played at this volume must go past the effects fader, which would turn it down a second time.
    /// </summary>
    public static float Get01SFXVolume() => Maths.InverseLerp(SilentDecibels, 0, Preferences.GetFloat("SFXVolume"));

    public void SetVolume()
    {
        Audio.SetDecibels(MixerGroup.Master, Preferences.GetFloat("MasterVolume"));
        Audio.SetDecibels(MixerGroup.Music, Preferences.GetFloat("MusicVolume"));
        Audio.SetDecibels(MixerGroup.Effects, Preferences.GetFloat("SFXVolume"));
        Audio.SetDecibels(MixerGroup.Interface, Preferences.GetFloat("MenuVolume"));
    }

    protected override void OnEnabled() => GameSettings.OnApplySettings += SetVolume;

    protected override void OnStarted() => SetVolume();

    protected override void OnDisabled() => GameSettings.OnApplySettings -= SetVolume;
}
