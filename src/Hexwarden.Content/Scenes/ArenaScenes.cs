namespace Hexwarden.Content;

/// <summary>The scenes in which the campaign is played.</summary>
public static class ArenaScenes
{
    public const int YardAndCloister = 2;

    public static void Register()
    {
        Scenes.Register(YardAndCloister, new Scene("Arenas", () => Build(YardAndCloister, FoundryYard.Build())));
    }

    static void Build(int buildIndex, params VisualAmbiance[] arenas)
    {
        SceneBasics.AddManagers(buildIndex, arenas);
        SceneBasics.AddPlayer(arenas[0].sceneIdx);
    }
}
