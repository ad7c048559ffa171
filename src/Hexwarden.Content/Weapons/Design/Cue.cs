using Gunframe;
using Gunframe.Equipment;

namespace Hexwarden.Content;

/// <summary>The sounds and small turns of the head that go with handling a weapon.</summary>
public static class Cue
{
    public static SoundPlayer Voice(params SoundClip[] variants) => new(variants) { m_VolumeRange = new(0.9f, 1), m_PitchRange = new(0.97f, 1.03f) };

    public static DelayedSound Sound(float delay, params SoundClip[] variants) => new() { Delay = delay, Sound = Voice(variants) };

    /// <summary>A dip of the head by about that many degrees, with a little roll.</summary>
    public static DelayedCameraForce Nod(float delay, float degrees) => new() { Delay = delay, Force = new(new Vector3(0.4f, 0, -0.3f) * degrees, 4) };
}
