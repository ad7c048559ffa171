/*
 * Runs effect templates inside a live GameHost to see how long each effect stays. One test creates
 * the whole set of one-shots together and steps time until they are gone; the other sets a pooled
 * flash beside a turret flash under the same parent. Both judge visibility through Showing, which
 * looks for live particles anywhere under the effect.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class EffectTemplateTests
{
    static readonly Template[] OneShots =
    [
        .. new[] { typeof(MuzzleFlashes), typeof(Tracers), typeof(Impacts), typeof(Explosions), typeof(Bursts) }
            .SelectMany(catalogue => catalogue.GetProperties()).Select(property => (Template)property.GetValue(null)!),
        .. Enum.GetValues<SurfaceKind>().SelectMany(surface => new[] { Impacts.Bullet(surface), Impacts.Step(surface) }),
    ];

    [Fact]
    public void Every_one_shot_shows_something_and_then_removes_itself()
    {
        using var host = new GameHost();
        var effects = OneShots.Select(template => template.Create()).ToArray();
        // A single short step must already have put out particles; the three seconds below must
        // outlast the longest effect.
        host.Step(0.02f);
        Assert.All(effects, effect => Assert.True(Showing(effect), effect.Name));
        host.Run(3);
        Assert.All(effects, effect => Assert.True(effect.IsDestroyed, effect.Name));
    }

    [Fact]
    public void A_pooled_effect_stays_and_plays_again_but_a_turrets_flash_does_not_pile_up_on_its_muzzle()
    {
        using var host = new GameHost();
        var parent = new SceneObject("Parent").Transform;
        var (pooled, flash) = (MuzzleFlashes.Pistol.Create(parent), MuzzleFlashes.Turret.Create(parent));
        host.Run(3);
        Assert.True(flash.IsDestroyed);
        Assert.False(Showing(pooled));

        // Switching the object off and on replays it.
        pooled.SetActive(false);
        pooled.SetActive(true);
        host.Step(0.02f);
        Assert.True(Showing(pooled));
    }

    static bool Showing(SceneObject effect) => effect.GetAllInChildren<ParticleEmitter>().Any(emitter => emitter.Count > 0);
}
