/// <summary>Brings the stored volumes, in decibels, to the mixer: at the start of a scene and whenever a setting changes.</summary>
public sealed class AudioVolumeController : Component
{
    public void SetVolume()
    {
        Audio.SetDecibels(MixerGroup.Master, Preferences.GetFloat("MasterVolume"));
        Audio.SetDecibels(MixerGroup.Music, Preferences.GetFloat("MusicVolume"));
        Audio.SetDecibels(MixerGroup.Effects, Preferences.GetFloat("SFXVolume"));
        Audio.SetDecibels(MixerGroup.Interface, Preferences.GetFloat("MenuVolume", Preferences.GetFloat("UIVolume")));
    }

    protected override void OnEnabled() => GameSettings.OnApplySettings += SetVolume;

    protected override void OnStarted() => SetVolume();

    protected override void OnDisabled() => GameSettings.OnApplySettings -= SetVolume;
}
