/*
 * Runs scenery props through stretches of game time and checks where they stand at chosen moments,
 * with one game per test that is disposed afterwards.
 */
namespace Hexwarden.Game.Tests;

public sealed class PropTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slide_shows_its_companions_only_while_it_moves()
    {
        var glow = new SceneObject("Glow");
        // At speed 2 the distance of 1 takes half a second, so the first check falls halfway and
        // the second just after the end.
        var slide = new SceneObject("Scanner").Add(new TranslateToFrom { fromPosition = Vector3.UnitX, m_Speed = 2, m_GOsToEnable = [glow] });
        glow.SetActive(false);
        slide.StartMovement();
        game.Run(0.25f);
        Assert.Equal(0.5f, slide.Transform.Position.X, 0.05f);
        Assert.True(glow.IsActive);
        game.Run(0.3f);
        Assert.Equal((Vector3.UnitX, false), (slide.Transform.Position, glow.IsActive));
    }

    [Fact]
    public void A_flash_shown_again_gets_its_full_time()
    {
        var flash = new SceneObject("Flash");
        var light = flash.Add<Light>();
        flash.Add<AutoDisable>();
        game.Run(0.8f);
        // Hiding and showing must restart the time. Counted from the first showing, the light
        // would be long out after 1.6 seconds.
        flash.SetActive(false);
        flash.SetActive(true);
        game.Run(0.8f);
        Assert.True(light.Enabled);
        game.Run(0.3f);
        Assert.Equal((false, true), (light.Enabled, flash.IsActive));
    }

    [Fact]
    public void A_light_keeps_flickering_after_its_curve_has_run_out()
    {
        var light = new SceneObject("Torch").Add(new Light { Intensity = 2 });
        light.Object.Add(new FlickeringLights { intensityCurve = Curve.Linear((0, 1), (0.5f, 0), (1, 1)) });
        game.Run(10);
        float before = light.Intensity;
        game.Run(0.5f);
        // On this curve two points half a second apart add up to 1, so at intensity 2 they add up
        // to 2.
        Assert.Equal(2, before + light.Intensity, 0.1f);
    }
}
