/*
 * Checks how the player picks an interactive object by gaze and works it with a held key. Two
 * levers are placed ahead, the game steps so that the gaze is worked out, and progress is then
 * read while the key is down and after the player turns away.
 */
using Gunframe;

namespace Hexwarden.Game.Tests;

public class InteractionTests
{
    static InteractiveObject Lever(Vector3 position)
    {
        var lever = new SceneObject("Lever") { Layer = Layers.Pickup };
        lever.Transform.Position = position;
        lever.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        return lever.Add<InteractiveObject>();
    }

    [Fact]
    public void The_object_nearest_the_gaze_is_worked_while_the_key_is_held()
    {
        using var course = new Course();
        // Both levers are at eye height 2 metres ahead, about 24 degrees right and 11 degrees left
        // of the gaze. The farther one is made first, so being first is not enough to win.
        Lever(new(0.9f, 1.65f, 2));
        var nearest = Lever(new(-0.4f, 1.65f, 2));
        int pulls = 0;
        nearest.m_InteractionEvent.Bind(() => pulls++);
        course.Game.Step();
        Assert.Same(nearest, course.Player.RaycastInfo.Val?.InteractiveObject);

        course.Input.Press(Key.E);
        course.Game.Run(0.5f);
        // Progress counts the seconds held.
        Assert.Equal(0.5f, nearest.InteractionProgress.Val, 0.05f);
        course.Input.Release(Key.E);
        course.Player.Camera.Face(180);
        course.Game.Step();
        Assert.Equal((1, 0f), (pulls, nearest.InteractionProgress.Val));
        Assert.Null(course.Player.RaycastInfo.Val);
    }
}
