/*
 * Checks that footsteps, hits and shared effect sounds suit the surface they land on, appear in
 * the right place and go away when done. Each test builds a course, marking a block with a surface
 * kind where it needs one, and causes effects by walking or by direct calls. A step is run before
 * the results are read. Showing lists the distinct names of the effects found, and Struck drops
 * the footsteps from that list.
 */
using Gunframe;
using Gunframe.Surfaces;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class SurfaceTests
{
    static string[] Showing() => [.. Scenes.FindAll<SurfaceEffect>().Select(effect => effect.Object.Name).Distinct().Order()];

    /// <summary>Leaves out the step that the player took on landing at the start.</summary>
    static string[] Struck() => [.. Showing().Where(name => !name.EndsWith("Footstep"))];

    [Fact]
    public void Steps_sound_like_what_is_underfoot_and_go_back_to_their_pools()
    {
        // The block reaches from z 6 to 26, so the walk crosses from stone onto metal.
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
        // Both kinds are asked for at the same hit, yet a single effect is expected: Hit must add
        // nothing visible beside BulletHit here.
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.Hit, 1);
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.BulletHit, 1);
        course.Game.Step();

        // Beside the step that the player took on landing at the start.
        var effect = Assert.Single(Scenes.FindAll<SurfaceEffect>(), effect => !effect.Object.Name.EndsWith("Footstep"));
        Assert.Equal("Flesh_BulletHit", effect.Object.Name);
        // A block centred at z 5 and 2 deep has its near face at z 4, and that face looks back
        // towards the start of the ray.
        Assert.InRange(Vector3.Distance(new(0, 1, 4), effect.Transform.Position), 0, 0.01f);
        Assert.InRange(Vector3.Angle(Vector3.Back, effect.Transform.Forward), 0, 1);
        Assert.True(effect.Require<SoundSource>().IsPlaying);
    }

    [Fact]
    public void Surface_effects_play_flat_however_far_off_they_land_and_by_number_only_for_a_loaded_surface()
    {
        using var course = new Course();
        var speakers = Speakers.Plug(course.Game.Host);
        Assert.True(Physics.Raycast(new(15, 1, 3), Vector3.Down, out var hit, 5, LayerMask.Of(Layers.Ground)));
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.BulletHit, 1);
        course.Game.Step();
        Assert.Equal(("Stone_BulletHit", Vector3.Zero), (Assert.Single(Struck()), speakers.Started[^1].Direction));

        var surfaces = Resources.LoadAll<SurfaceInfo>("Surfaces/");
        // Only 0 and the last index belong to loaded surfaces. The values -1 and the length lie
        // one step outside and must spawn nothing.
        foreach (int id in (int[])[-1, 0, surfaces.Length - 1, surfaces.Length])
            SurfaceManager.SpawnEffect(id, SurfaceEffects.Slash, 1, new(0, 0, 2), Quaternion.Identity);
        course.Game.Step();
        Assert.Equal([.. new[] { $"{surfaces[0].Name}_Slash", $"{surfaces[^1].Name}_Slash", "Stone_BulletHit" }.Order()], Struck());
    }

    [Fact]
    public void A_shared_effect_sound_plays_from_its_object_or_flat()
    {
        using var course = new Course();
        var speakers = Speakers.Plug(course.Game.Host);
        var speaker = new SceneObject("Speaker");
        speaker.Transform.Position = new(10, 1.6f, 0);
        var effect = speaker.Add(new EffectAudio { m_EffectName = "Rubble", m_SoundPlayer = Cue.Voice(ImpactSounds.Rubble) });
        // The speaker stands 10 units to the right, so the 3D play must have a direction close to
        // +X and the 2D play the zero direction.
        effect.PlayAudio3D(1);
        effect.PlayAudio2D(1);
        course.Game.Step();
        var heard = speakers.Started.Where(sound => sound.Clip.StartsWith("Rubble")).Select(sound => sound.Direction).ToArray();
        Assert.Equal(2, heard.Length);
        Assert.Contains(Vector3.Zero, heard);
        Assert.Contains(heard, direction => direction.X > 0.9f);
    }
}
