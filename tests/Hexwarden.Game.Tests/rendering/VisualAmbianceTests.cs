namespace Hexwarden.Game.Tests;

public class VisualAmbianceTests
{
    [Fact]
    public void Switching_arena_changes_sun_scenery_and_limits_with_no_default_or_override_set()
    {
        using var game = new TestGame();
        SceneObject yard = new("Yard"), cloister = new("Cloister");
        cloister.SetActive(false);
        var sun = new SceneObject("Sun").Add<Light>();
        var manager = new SceneObject("Ambiance").Add<VisualAmbianceManager>();
        var night = new VisualAmbiance
        {
            sceneIdx = 1,
            m_KillZPlayer = -3,
            m_SunProperties = { m_SunLight = sun, m_SunElevation = 90, m_Intensity = 0.4f },
            m_ObjectsToEnable = [cloister],
            m_ObjectsToDisable = [yard],
        };
        manager.m_VisualAmbiances.Add(new() { m_Ambiance = night });
        game.Step();
        Assert.Equal((-50f, 33f), (manager.GetKillZPlayer(), manager.GetMaxJumpHeight()));

        manager.SwitchScene(1);
        Assert.Equal((-3f, 0.4f, false, true), (manager.GetKillZPlayer(), sun.Intensity, yard.IsActive, cloister.IsActive));
        Assert.Equal(-1, sun.Transform.Forward.Y, 0.001f);

        manager.SwitchScene(5);
        Assert.Equal(-50, manager.GetKillZPlayer());
        Assert.False(manager.m_VisualAmbiances[0].m_Activate);
    }
}
