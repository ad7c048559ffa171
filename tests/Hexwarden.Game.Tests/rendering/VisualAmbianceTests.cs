/*
 * Checks how an ambiance is applied to the sun, the scenery and the world's limits, both through
 * the manager's scene switch and directly.
 */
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
        // No ambiance is active yet, so the manager answers with its fallback limits.
        Assert.Equal((-50f, 33f), (manager.GetKillZPlayer(), manager.GetMaxJumpHeight()));

        manager.SwitchScene(1);
        Assert.Equal((-3f, 0.4f, false, true), (manager.GetKillZPlayer(), sun.Intensity, yard.IsActive, cloister.IsActive));
        // An elevation of 90 degrees puts the sun overhead, shining straight down.
        Assert.Equal(-1, sun.Transform.Forward.Y, 0.001f);

        // No ambiance is listed for scene 5, so the night one is switched off and the limit
        // returns to its fallback of -50.
        manager.SwitchScene(5);
        Assert.Equal(-50, manager.GetKillZPlayer());
        Assert.False(manager.m_VisualAmbiances[0].m_Activate);
    }

    [Fact]
    public void A_sun_without_a_shadow_renderer_does_not_keep_the_rest_of_an_ambiance_from_applying()
    {
        using var game = new TestGame();
        var (sun, sky) = (new SceneObject("Sun").Add<Light>(), Material.Unlit(Color.Black));
        // The sun here is a bare light. The ambient colour and the sky must still be set after the
        // sun has been dealt with.
        new VisualAmbiance { m_SunProperties = { m_SunLight = sun }, m_AmbientColor = new(1, 0, 0), m_SkyMaterial = sky }.ApplyAmbiance();

        Assert.Equal(new Vector3(1, 0, 0), Graphics.Globals.GetVector("_AmbientColor").AsVector3());
        Assert.Same(sky, Graphics.SkyBox);
    }
}
