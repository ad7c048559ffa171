/*
 * Drives one PlayerStatHUD by hand from a health value and three bare images, at 30 and at 144
 * frames a second. Both rates must meet the same figures at the same moments, so what moves has to
 * go by time and not by frames.
 */
using Gunframe;
using Gunframe.UserInterface;

namespace Hexwarden.Game.Tests;

public sealed class BossVitalsTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_heavy_hit_lingers_then_drains_and_the_backdrop_pulses_at_the_same_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var game = new TestGame { FramesPerSecond = framesPerSecond };
        var health = new Value<float>(100);
        var hud = new UI_BossVitals.PlayerStatHUD
        {
            m_StatBar = new SceneObject("Bar").Add<Image>(),
            m_StatBarBG = new SceneObject("Backdrop").Add<Image>(),
            m_FastChangeBar = new SceneObject("Lingering").Add<Image>(),
            m_FastChangeBarEnabled = true,
            m_AnimateStatBarBG = true,
            m_StatBGColorOverTime = new ColorRamp((0, Color.Black), (1, Color.White)),
        };
        Assert.True(hud.TryInitialize(health));
        var started = Time.Now;
        void PlayUntil(float seconds)
        {
            // The limit counts from the start, not from the last call: PlayUntil(6) after
            // PlayUntil(0.9f) plays 5.1 s. The HUD belongs to no scene object, so each step must
            // update it by hand.
            while (Time.Now - started < seconds)
            {
                game.Step();
                hud.UpdateHUD();
            }
        }

        health.Set(80);
        PlayUntil(0.9f);
        Assert.Equal(1, hud.m_FastChangeBar.Fill);
        PlayUntil(6);
        Assert.Equal(0.7f, hud.m_FastChangeBar.Fill, 0.005f);

        // A hundredth of the way through every sixtieth of a second, starting over just before the end.
        PlayUntil(16.3f);
        // The ramp runs from black to white, so red alone tells how far the pulse has come.
        Assert.True(hud.m_StatBarBG.Color.R > 0.95f);
        PlayUntil(16.6f);
        Assert.True(hud.m_StatBarBG.Color.R < 0.05f);

        var lingering = hud.m_FastChangeBar.Fill;
        health.Set(70);
        Assert.Equal(lingering, hud.m_FastChangeBar.Fill);
        health.Set(100);
        // Back at full health the pulse stops at whatever colour it had reached.
        var frozen = hud.m_StatBarBG.Color;
        PlayUntil(18);
        Assert.Equal(frozen, hud.m_StatBarBG.Color);
    }
}
