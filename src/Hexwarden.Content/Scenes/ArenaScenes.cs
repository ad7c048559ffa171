namespace Hexwarden.Content;

/// <summary>The scenes in which the campaign is played.</summary>
public static class ArenaScenes
{
    public const int YardAndCloister = 2;
    public const int Gate = 3;

    public static void Register()
    {
        Scenes.Register(YardAndCloister, new Scene("Arenas", () => Build(YardAndCloister, FoundryYard.Layout, DrownedCloister.Layout)));
        Scenes.Register(Gate, new Scene("Ashen Gate", () => Build(Gate, AshenGate.Layout)));
    }

    static void Build(int buildIndex, params ArenaLayout[] layouts)
    {
        var arenas = Arena.Build(layouts);
        Array.ForEach(arenas, ArenaSound.Add);
        SceneBasics.AddManagers(buildIndex, [.. arenas.Select(arena => arena.Ambiance)]);
        SceneBasics.AddPlayer(arenas[0].Id).Require<Gunframe.PlayerDeath>().m_Respawn = false;
        RoundFlow.Add();
    }
}
