using Gunframe;
using Gunframe.Pooling;
using Gunframe.Surfaces;

namespace Hexwarden.Content;

/// <summary>What every scene that is played on foot needs, whatever place it shows.</summary>
public static class SceneBasics
{
    /// <summary>Adds the managers and returns their object.</summary>
    /// <param name="arenas">The scene's arenas; it opens in the first.</param>
    public static SceneObject AddManagers(int buildIndex, params VisualAmbiance[] arenas)
    {
        foreach (var arena in arenas)
            PictureRig.EquipArena(arena);

        Profile.Install();
        TouchControls.AddToScene();
        DialogScreens.Add();
        var managers = new SceneObject("Managers");
        managers.Add<GameManager>();
        managers.Add<WorldManager>();
        managers.Add(new AudioUtils { m_2DAudioSource = managers.Add(new SoundSource { Priority = 32 }) });
        managers.AddChild("Pools").Add<PoolingManager>();
        managers.Add(new SurfaceManager { m_DefaultSurface = SurfaceTable.Of(SurfaceKind.Stone) });

        // Fireballs, growls, path searches and melee attacks that may be under way at once.
        managers.Add(new World { m_Tokens = [Tokens(3), Tokens(4), Tokens(8), Tokens(2)] });

        // The default is in force while another scene loads, so it needs real limits too.
        managers.Add(new VisualAmbianceManager
        {
            m_Level = buildIndex,
            m_DefaultAmbiance = arenas[0],
            m_VisualAmbiances = [.. arenas.Select(arena => new VisualAmbianceManager.VisualAmbianceProperty { m_Ambiance = arena })],
        });
        return managers;
    }

    /// <summary>Stands the player on the start point of an arena that has been built already.</summary>
    public static Player AddPlayer(int arenaID, Template<Player>? template = null)
    {
        var start = Scenes.FindAll<PlayerStartPoint>(includeInactive: true).First(point => point.m_ArenaID == arenaID).Transform;
        return (template ?? PlayerTemplate.Warden).Create(start.Position, start.Rotation);
    }

    static World.Token Tokens(int count) => new() { currentToken = count };
}
