/*
 * Hangs two looping sources, music and ambience, under the arena's root, so that they start when
 * it is enabled.
 */
namespace Hexwarden.Content;

/// <summary>What is heard in an arena for as long as it is shown.</summary>
public static class ArenaSound
{
    public static void Add(Arena arena)
    {
        // An id other than 0 or 1 gets the Ashen Gate pair and raises no error.
        var (music, ambience) = arena.Id switch
        {
            0 => (Music.Foundry, Ambience.Foundry),
            1 => (Music.Cloister, Ambience.Cloister),
            _ => (Music.AshenGate, Ambience.AshenGate),
        };
        arena.Root.AddChild("Music").Add(Loop(music, MixerGroup.Music));
        arena.Root.AddChild("Ambience").Add(Loop(ambience, MixerGroup.Effects));
    }

    static SoundSource Loop(SoundClip clip, MixerGroup group) => new() { Clip = clip, Group = group, Loop = true, PlayOnEnable = true, Priority = 0 };
}
