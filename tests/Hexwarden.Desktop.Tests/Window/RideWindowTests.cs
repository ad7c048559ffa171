/*
 * Turns the passenger's head with the real mouse and pauses the ride with Escape, waiting on game
 * state after each.
 */
using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

public class RideWindowTests
{
    [Fact]
    public void The_real_mouse_turns_the_passengers_head_and_escape_pauses_the_ride()
    {
        using var window = new WindowDriver(RideScene.BuildIndex);
        window.RunUntil(() => window.Game.Window.CapturesMouse);
        // Stopped before the head's direction is taken, so that the timeline has no part in the
        // turn measured below.
        Scenes.Find<TimelinePlayer>()!.Stop();
        window.Run(0.3f);
        var head = Scenes.Find<PassengerView>()!.Transform;
        var before = head.LocalRotation * Vector3.Forward;

        Desk.Do("mousemove_relative", "200", "0");
        window.RunUntil(() => Vector3.Angle(before, head.LocalRotation * Vector3.Forward) > 5);
        window.Tap("Escape");
        window.RunUntil(() => Standstill.IsOn && !window.Game.Window.CapturesMouse);
    }
}
