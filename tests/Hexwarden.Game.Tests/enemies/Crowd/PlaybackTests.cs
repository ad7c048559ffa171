/*
 * Plays four short baked clips on one crowd body and checks how each ends, blends, fires events
 * and moves the body. The constructor loads the clips into the shared animation manager before it
 * builds the body, then stops the body so that each test starts its own clip. Tests advance the
 * course's clock and read the body, or the Ear beside it.
 */
using GpuCrowd;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class PlaybackTests : IDisposable
{
    readonly Course course = new();
    readonly GpuCrowd.GpuCrowd body;
    readonly Ear ear;

    public PlaybackTests()
    {
        // Each is a second long.
        static AnimationInfo Clip(WrapMode mode) => new($"{mode}") { totalFrame = 11, fps = 10, wrapMode = mode };
        var baked = CrowdBaker.Bake(SpiderModel.Spider) with
        {
            listAniInfo =
            [
                Clip(WrapMode.Once) with { eventList = [new("Hear", 0), new("Hear", 0.3f), new("Hear", 0.8f)] },
                Clip(WrapMode.Loop), Clip(WrapMode.PingPong),
                Clip(WrapMode.ClampForever) with { velocity = [.. Enumerable.Repeat(Vector3.Forward * 2, 11)], angularVelocity = new Vector3[11] },
            ],
        };
        var path = Path.GetTempFileName();
        AssetArchive.Write(path, [("Spider", baked.ToBytes())]);
        AnimationManager.Instance.LoadAnimationArchive1(path);
        File.Delete(path);

        body = new SceneObject("Body").Add(new GpuCrowd.GpuCrowd { prototype = SpiderModel.Spider.Model });
        ear = body.Object.Add<Ear>();
        course.Game.RunUntil(body.IsReady, 1);
        body.Stop();
    }

    /// <summary>
    /// At 10 fps, 1.3 s is 13 frames, and the last frame is 10: Once and ClampForever stay at 10,
    /// Loop wraps to 3, PingPong comes back to 7.
    /// </summary>
    [Theory]
    [InlineData("Once", 10, true)]
    [InlineData("Loop", 3, false)]
    [InlineData("PingPong", 7, false)]
    [InlineData("ClampForever", 10, false)]
    public void Each_wrap_mode_treats_the_end_in_its_own_way(string clip, float frame, bool paused)
    {
        body.PlayAnimation(clip);
        course.Game.Run(1.3f);
        Assert.Equal(frame, body.curFrame, 0.2f);
        Assert.Equal(paused, body.IsPause());

        // Playing the same clip again rewinds it only if it had paused. The unknown name is logged
        // and leaves the frame alone.
        body.PlayAnimation(clip);
        body.PlayAnimation("Missing");
        Assert.Equal(paused ? 0 : frame, body.curFrame, 0.2f);
        Assert.Contains("The requested animation index is out of the count.", course.Game.LogLines);
    }

    [Fact]
    public void An_event_left_waiting_by_one_clip_does_not_fire_in_the_next()
    {
        // The fade begins at frame 5, before the event at 0.8 s is due, so that event must be
        // dropped.
        body.PlayAnimation("Once");
        course.Game.Run(0.5f);
        body.CrossFade("Loop", 0.4f);
        course.Game.Run(0.2f);
        Assert.Equal((5, 0.5f), (body.PreviousTextureFrame, MathF.Round(body.transitionProgress, 1)));

        course.Game.Run(1);
        Assert.Equal([0.3f], ear.Heard);
        Assert.Equal(-1, body.PreviousTextureFrame);
    }

    [Fact]
    public void Root_motion_carries_the_body_the_way_it_faces_at_its_own_size()
    {
        (body.applyRootMotion, body.Transform.Rotation, body.Transform.LocalScale) = (true, Rotation.Euler(0, 90, 0), new(1.5f));
        // Two units a second for the clip's one second, at scale 1.5, make 3; the yaw turns
        // forward into X. The clip's end stops the motion, so the second second adds nothing.
        body.PlayAnimation("ClampForever");
        course.Game.Run(2);
        Assert.True(Vector3.Distance(new(3, 0, 0), body.Transform.Position) < 0.1f);
    }

    public void Dispose() => course.Dispose();

    sealed class Ear : Component
    {
        public List<float> Heard { get; } = [];

        /// <summary>
        /// The clips' events call this by its name, "Hear".
        /// </summary>
        void Hear(AnimationEvent cue) => Heard.Add(cue.time);
    }
}
