/*
 * Checks springs, random picks, light fades and shared highlight materials, mostly on bare scene
 * objects without a player. The test framework builds a new instance for each case, so every case
 * gets its own TestGame and disposes of it afterwards. Springs are stepped by hand, while the
 * light fades advance only as the game runs.
 */
using Gunframe;

namespace Hexwarden.Game.Tests;

public sealed class EffectTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number of steps is kept between 1 and 100, so -3 acts as 1 and 250 as 100. The first
    /// share is already visible after one FrameStep: 4 steps give 0.25.
    /// </summary>
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(4, 4)]
    [InlineData(250, 100)]
    public void A_spread_force_arrives_in_full_over_its_steps(int distribution, int steps)
    {
        var transform = new SceneObject("Sprung").Transform;
        var spring = new Spring(Spring.Type.OverrideLocalPosition, transform);
        spring.AddForce(Vector3.UnitX, distribution);
        spring.FrameStep();
        Assert.Equal(1f / steps, transform.LocalPosition.X, 0.0001f);

        // With neither stiffness nor damping, the speed it ends up at is the whole force.
        for (int step = 0; step < 120; step++)
            spring.PhysicsStep();
        // A FrameStep on each side of the single PhysicsStep makes the difference exactly one step
        // of movement.
        spring.FrameStep();
        float before = spring.Position.X;
        spring.PhysicsStep();
        spring.FrameStep();
        Assert.Equal(1, spring.Position.X - before, 0.001f);
    }

    [Fact]
    public void A_spring_still_works_after_a_force_that_is_not_a_number()
    {
        var spring = new Spring(Spring.Type.DontUpdate, new SceneObject("Sprung").Transform);
        // NaN plus anything is NaN, so had this force been taken in, the position could never
        // become a number again.
        spring.AddForce(new Vector3(float.NaN));
        spring.AddForce(Vector3.One);
        spring.FrameStep();
        Assert.Equal(Vector3.One, spring.Position);
    }

    [Fact]
    public void Excluding_the_last_pick_never_repeats_and_reaches_every_item()
    {
        string[] items = ["a", "b", "c"];
        // Minus one stands for no pick so far, which leaves all three items open to the first
        // call.
        int last = -1;
        // ToArray fixes the picks. Without it each later enumeration would draw a new sequence and
        // the two checks would look at different data.
        var picks = Enumerable.Range(0, 60).Select(_ => ItemSelection.Select(items, ref last, ItemSelection.Method.RandomExcludeLast)).ToArray();
        Assert.DoesNotContain(picks.Zip(picks.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal(3, picks.Distinct().Count());
    }

    [Fact]
    public void A_light_follows_the_latest_call_whatever_fade_was_under_way()
    {
        var lamp = new SceneObject("Lamp");
        var light = lamp.Add<Light>();
        var effect = lamp.Add(new LightEffect { m_Intensity = 3 });

        effect.Play(fadeIn: true);
        game.Run(0.25f);
        // Half of the full 3 after a quarter of a second implies a fade of about half a second.
        Assert.Equal(1.5f, light.Intensity, 0.15f);
        effect.Stop(fadeOut: false);
        game.Step();
        Assert.False(light.Enabled);

        effect.Play(fadeIn: false);
        game.Step();
        effect.Stop(fadeOut: true);
        game.Run(0.2f);
        // This call interrupts a fade-out. The second that follows is longer than a fade, so a
        // leftover one would have dimmed or disabled the lamp by the check.
        effect.Play(fadeIn: false);
        game.Run(1);
        Assert.Equal((true, 3f), (light.Enabled, light.Intensity));
    }

    [Fact]
    public void Renderers_share_highlighted_copies_only_if_their_materials_match_in_order()
    {
        Material red = Material.Standard(Color.Red), blue = Material.Standard(Color.Blue);
        MeshRenderer first = Highlight(red, blue), same = Highlight(red, blue), swapped = Highlight(blue, red);
        Assert.NotSame(red, first.Materials[0]);
        Assert.Same(first.Materials[0], same.Materials[0]);
        // The swapped pair must get its own copies: reusing the first renderer's would put red in
        // slot 0.
        Assert.Equal(blue.Color, swapped.Materials[0].Color);

        swapped.Require<MaterialChanger>().SetDefaultMaterial();
        Assert.Equal([blue, red], swapped.Materials);

        static MeshRenderer Highlight(params Material[] materials)
        {
            // The materials are in place before the MaterialChanger is added, so they are the ones
            // it copies and later puts back.
            var renderer = new SceneObject("Pickup").Add(new MeshRenderer { Materials = materials });
            renderer.Object.Add(new MaterialChanger { m_EnableOutline = true }).SetMaterialWithEffects();
            return renderer;
        }
    }
}
