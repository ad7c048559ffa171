/*
 * Feeds raw key and touch events to a host between steps and checks what the static Input reports
 * after the next step. The host field is initialised before the constructor body runs, so the Fire
 * binding is made with that host in place.
 */
namespace Hexwarden.Engine.Tests;

public sealed class InputTests : IDisposable
{
    readonly GameHost host = new();

    public InputTests() => Input.Bindings.Button("Fire", Key.MouseLeft);

    static (bool, bool, bool) Fire => (Input.WasPressed("Fire"), Input.IsHeld("Fire"), Input.WasReleased("Fire"));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_click_or_a_tap_shorter_than_a_frame_is_not_lost()
    {
        host.Input.Press(Key.MouseLeft);
        host.Input.Release(Key.MouseLeft);
        host.Input.Touch(7, TouchPhase.Began, Vector2.One);
        // Both phases arrive before one step, yet Touches shows one phase a frame: Began first,
        // Ended on the next.
        host.Input.Touch(7, TouchPhase.Ended, Vector2.One);

        host.Step(0.01f);
        Assert.Equal((true, false, true), Fire);
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        host.Step(0.01f);
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
    }

    [Fact]
    public void The_click_that_closes_a_screen_does_not_reach_the_gun_but_the_next_one_does()
    {
        Input.GameplayBlocked = true;
        host.Input.Press(Key.MouseLeft);
        host.Step(0.01f);
        Input.GameplayBlocked = false;
        Assert.Equal((false, false, false), Fire);
        host.Step(0.01f);
        Assert.Equal((false, false, false), Fire);

        // This release ends the press made while blocked, so WasReleased stays false and only the
        // new press shows.
        host.Input.Release(Key.MouseLeft);
        host.Input.Press(Key.MouseLeft);
        host.Step(0.01f);
        Assert.Equal((true, true, false), Fire);
    }
}
