namespace Hexwarden.Engine;

/// <summary>The ears. The one enabled last hears; without any, the main camera does.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Mixer.Current.Listeners.Add(this);

    protected override void OnDisabled() => Mixer.Current.Listeners.Remove(this);
}
