namespace Hexwarden.Content;

/// <summary>The scenes in which the campaign is played.</summary>
public static class ArenaScenes
{
    public const int YardAndCloister = 2;
    public const int Gate = 3;

    public static void Register()
    {
        Register(YardAndCloister, "Arenas", FoundryYard.Layout, DrownedCloister.Layout);
        Register(Gate, "Ashen Gate", AshenGate.Layout);
    }

    /// <summary>Makes the arenas and their creatures on other threads while the player reads the menu. It needs no host.</summary>
    public static void BeginPreparing()
    {
        Task.Run(Bestiary.Sculpt);
        foreach (var layout in new[] { FoundryYard.Layout, DrownedCloister.Layout, AshenGate.Layout })
            Task.Run(layout.Scenery.BakeLight);
    }

    static void Register(int buildIndex, string name, params ArenaLayout[] layouts) =>
        Scenes.Register(buildIndex, new Scene(name, () => Build(buildIndex, layouts))
        {
            // The arenas' scenery is no asset of theirs, and is kept: made cold, the two take about five seconds to open.
            Preparations = [Bestiary.Prepare, .. layouts.SelectMany(layout => new Action[] { layout.Scenery.Prepare, layout.Scenery.PrepareLight })],
        });

    static void Build(int buildIndex, params ArenaLayout[] layouts)
    {
        var arenas = Arena.Build(layouts);
        Array.ForEach(arenas, ArenaSound.Add);
        SceneBasics.AddManagers(buildIndex, [.. arenas.Select(arena => arena.Ambiance)]);
        SceneBasics.AddPlayer(arenas[0].Id).Require<Gunframe.PlayerDeath>().m_Respawn = false;
        HudScreen.Add();
        BossStage.Add(arenas);
        RoundFlow.Add();
        FightRehearsal.Add();
    }
}
