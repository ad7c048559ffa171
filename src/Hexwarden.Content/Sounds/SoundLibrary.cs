using System.Reflection;

namespace Hexwarden.Content;

/// <summary>Every clip of every catalogue, for making them ahead of need and for the gallery.</summary>
public static class SoundLibrary
{
    // In the order in which a player first hears them.
    static readonly Type[] Catalogues =
    [
        typeof(InterfaceSounds), typeof(StepSounds), typeof(HandlingSounds), typeof(GunSounds), typeof(PlayerSounds), typeof(ImpactSounds),
        typeof(Stings), typeof(CreatureSounds), typeof(PickupSounds), typeof(RideSounds), typeof(Ambience), typeof(Music),
    ];

    public static IEnumerable<SoundClip> All => Catalogues.SelectMany(ClipsOf);

    static IEnumerable<SoundClip> ClipsOf(Type catalogue) => catalogue
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .SelectMany(field => Flatten(field.GetValue(null)));

    static IEnumerable<SoundClip> Flatten(object? value) => value switch
    {
        SoundClip clip => [clip],
        object[] variants => variants.SelectMany(Flatten),
        _ => [],
    };
}
