using Gunframe;
using Gunframe.Surfaces;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class SurfaceTests
{
    static string[] Showing() => [.. Scenes.FindAll<SurfaceEffect>().Select(effect => effect.Object.Name).Distinct().Order()];

    [Fact]
    public void Steps_sound_like_what_is_underfoot_and_go_back_to_their_pools()
    {
        using var course = new Course(() => SurfaceTable.Mark(Course.Block(new(0, 0, 16), new(6, 0.2f, 20)), SurfaceKind.Metal));
        course.Game.Hold(Key.W, 2);
        Assert.Equal(["Metal_SoftFootstep", "Stone_SoftFootstep"], Showing());
        course.Game.Run(6);
        Assert.Empty(Showing());
    }

    [Fact]
    public void A_bullet_hit_plays_at_the_hit_and_faces_out_of_the_surface()
    {
        using var course = new Course(() => SurfaceTable.Mark(Course.Block(new(0, 2, 5), new(4, 4, 2)), SurfaceKind.Flesh));
        Assert.True(Physics.Raycast(new(0, 1, 1), Vector3.Forward, out var hit, 10, LayerMask.Of(Layers.Ground)));
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.Hit, 1);
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.BulletHit, 1);
        course.Game.Step();

        // Beside the step that the player took on landing at the start.
        var effect = Assert.Single(Scenes.FindAll<SurfaceEffect>(), effect => !effect.Object.Name.EndsWith("Footstep"));
        Assert.Equal("Flesh_BulletHit", effect.Object.Name);
        Assert.InRange(Vector3.Distance(new(0, 1, 4), effect.Transform.Position), 0, 0.01f);
        Assert.InRange(Vector3.Angle(Vector3.Back, effect.Transform.Forward), 0, 1);
        Assert.True(effect.Require<SoundSource>().IsPlaying);
    }
}
