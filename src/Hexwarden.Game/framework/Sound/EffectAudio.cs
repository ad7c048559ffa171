namespace Gunframe.Surfaces;

/// <summary>Plays a named sound that all objects of its kind share, so that neighbours do not pick the same variant.</summary>
public sealed class EffectAudio : Component
{
    static readonly HostLocal<Dictionary<string, SoundPlayer>> SOUND_PLAYERS = new(() => []);

    public string m_EffectName = "";
    public SoundPlayer m_SoundPlayer = new();

    SoundPlayer Shared => SOUND_PLAYERS.Value.GetValueOrDefault(m_EffectName, m_SoundPlayer);

    public void PlayAudio3D(float volume) => Shared.PlayAtPosition(ItemSelection.Method.RandomExcludeLast, Transform.Position, volume);

    public void PlayAudio2D(float volume) => Shared.Play2D(ItemSelection.Method.RandomExcludeLast, volume);

    protected override void OnCreated() => SOUND_PLAYERS.Value.TryAdd(m_EffectName, m_SoundPlayer);
}
