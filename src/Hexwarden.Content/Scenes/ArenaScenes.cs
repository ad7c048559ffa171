namespace Hexwarden.Content;

/// <summary>The scenes in which the campaign is played.</summary>
public static class ArenaScenes
{
    public const int YardAndCloister = 2;

    public static void Register()
    {
        Scenes.Register(YardAndCloister, new Scene("Arenas", Build));
    }

    static void Build()
    {
    }
}
