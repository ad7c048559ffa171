/*
 * Tests the crowd renderer and the enemies drawn by it: culling and packing, late data, bones that
 * carry things, corpses, and whether blows and shots land where the animation shows them. xUnit
 * makes a new instance of the class for each test, so each has its own Pit, which Dispose()
 * closes. The usual course is to place bodies, run the pit's game for some frames, then read draw
 * calls, frames, poses or hits. Extra() adds a walker model with no enemy controller, for tests
 * that need a body but no behaviour. Bodies at positive Z are in view and those at negative Z are
 * behind the camera.
 */
using GpuCrowd;
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class CrowdTests : IDisposable
{
    readonly Pit pit = new();

    [Fact]
    public void Those_in_view_fill_packages_of_200_and_stay_in_view_when_another_goes()
    {
        var behind = Extra(new(0, 0, -30));
        // One more than a package holds, so the far bodies need two. The near one is drawn at
        // another level of detail, in a package of its own, which makes three draw calls.
        GpuCrowd.GpuCrowd[] ahead = [.. Enumerable.Range(0, 201).Select(_ => Extra(new(0, 0, 30)))];
        var near = Extra(new(0, 0, 5));
        pit.Game.Run(0.2f);
        Assert.Equal([200, 1], near.Model!.Levels[2][0].Packages(0).Select(package => package.instancingCount));
        Assert.Equal(3, GpuCrowdMgr.Instance.DrawCalls);
        // A body out of view is not drawn, but its clip must keep time with the others.
        Assert.Equal(near.curFrame, behind.curFrame);

        behind.Object.Destroy();
        // Leaves 200 far bodies, which fit one package again, so the draw calls drop to two.
        ahead[0].Object.Destroy();
        pit.Game.Run(0.1f);
        Assert.Equal(2, GpuCrowdMgr.Instance.DrawCalls);
        Assert.All(ahead[1..], body => Assert.True(body.visible));
    }

    [Fact]
    public void A_body_that_steps_into_view_is_drawn_on_that_very_frame()
    {
        // Culled against the view of the frame being drawn, not told of it a frame later, so nobody pops in at the edge.
        var body = Extra(new(0, 0, -30));
        pit.Game.Run(0.2f);
        Assert.False(body.visible);
        Assert.Equal(0, GpuCrowdMgr.Instance.DrawCalls);

        body.Transform.Position = new(0, 0, 30);
        pit.Game.Step();
        Assert.True(body.visible);
        Assert.Equal(1, GpuCrowdMgr.Instance.DrawCalls);
    }

    [Fact]
    public void The_packages_of_every_bone_texture_are_drawn_with_that_texture_on_all_their_materials()
    {
        // The two textures differ in size, so a width taken from the wrong one would be noticed.
        Texture[] bones = [new("First", 16, 16, () => []), new("Second", 8, 8, () => [])];
        Material[] shared = [Material.Standard(), Material.Standard()];
        var cache = new VertexCache(Mesh.Quad, shared, castsShadows: true, new AnimationTexture("Bones", bones, blockWidth: 4, blockHeight: 2));

        Assert.All(bones, (texture, index) => Assert.Equal(
            [(texture, texture.Width), (texture, texture.Width)],
            cache.Materials(index).Select(material => (material.GetTexture("_boneTexture")!, (int)material.GetFloat("_boneTextureWidth")))));
        // The originals must stay without a bone texture, which holds only if the cache sets it on
        // copies. Otherwise the second texture would overwrite the first.
        Assert.All(shared, material => Assert.Null(material.GetTexture("_boneTexture")));
    }

    [Fact]
    public void Data_that_arrives_late_does_not_revive_the_dead()
    {
        // The data has to go before the spider is made, so that it lives and dies without any.
        AnimationManager.Instance.UnloadAnimationArchive();
        var spider = pit.Spider(new(0, 0, 20));
        pit.Game.Run(0.1f);
        Pit.Hit(spider, 1000);

        // The load runs as a routine on the dead spider itself, and the body becoming ready must
        // not put it back into a living state.
        spider.StartRoutine(AnimationManager.Instance.LoadAnimationArchive(AnimationManager.ArchivePath));
        pit.Game.RunUntil(spider.m_GpuCrowd.IsReady, 1);
        Assert.True(spider.IsInState(SpiderController.States.Dead));
    }

    [Fact]
    public void A_follower_is_where_the_clip_puts_its_bone_and_one_without_a_bone_says_so_once()
    {
        var body = Extra(new(4, 0, 6));
        // Off the origin and turned, so that a follower which ignored the body's position or
        // rotation would end up in the wrong place.
        body.Transform.Rotation = Rotation.Euler(0, 70, 0);
        GpuCrowdAttachment Follower(string bone) => new SceneObject(bone).Add(new GpuCrowdAttachment { instance = body, BoneName = bone, attached = true });
        var (hand, stray) = (Follower("Hand.R"), Follower("Wing"));
        pit.Game.RunUntil(body.IsReady, 1);

        body.PlayAnimation("Smash");
        pit.Game.Run(0.4f);
        // The cast drops the fraction because the drawn pose belongs to a whole frame: at curFrame
        // 24.7 the clip is sampled at 24 / 60 = 0.4 s.
        var pose = ZombieModels.Walker.Clips().Single(clip => clip.Name == "Smash").PoseAt((int)body.curFrame / 60f);
        Assert.True(Vector3.Distance(body.Transform.PointToWorld(pose.PositionOf("Hand.R")), hand.Transform.Position) < 0.01f);
        Assert.True(Rotation.Angle(body.Transform.Rotation * pose.RotationOf("Hand.R"), hand.Transform.Rotation) < 1);
        Assert.Equal(Vector3.Zero, stray.Transform.Position);
        // The search fails for as long as the game runs, yet only one line may be logged.
        Assert.Single(pit.Game.LogLines, line => line.StartsWith("Can't find the bone."));
    }

    [Fact]
    public void A_sledge_is_drawn_in_its_bearers_frame_and_a_corpse_takes_the_bearers_place_for_a_while()
    {
        var bulky = pit.Spawn<ZombieController>(ZombieTemplates.Bulky, new(0, 0, 8));
        pit.Game.Run(0.5f);
        var sledge = bulky.Require<AttachmentSample>().attachment.Require<GpuCrowd.GpuCrowd>();
        Assert.Equal([bulky.m_GpuCrowd.TextureFrame], sledge.Model!.Levels[0][0].Packages(0)[0].Frames.ToArray());

        Pit.Hit(bulky, 1000);
        Assert.Equal("Death", Scenes.Find<Corpse>()!.Require<GpuCrowd.GpuCrowd>().GetCurrentAnimationInfo()!.animationName);
        // Draw calls are counted as a frame is drawn, so one must pass after the kill. A count of
        // one means that the corpse is drawn while the bearer and the sledge no longer are.
        pit.Game.Step();
        Assert.Equal(1, GpuCrowdMgr.Instance.DrawCalls);
        pit.Game.Run(4);
        Assert.Equal(0, GpuCrowdMgr.Instance.DrawCalls);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    [InlineData(3)]
    public void A_corpse_burns_away_from_where_its_burn_in_had_got_to_and_never_turns_solid_again(float killedAfter)
    {
        var walker = pit.Zombie(new(0, 0, 8));
        pit.Game.Run(killedAfter);
        // Read before the hit, since the corpse has to take over this value. The clamp is there
        // because the living body's value may lie outside 0 to 1.
        var embers = Maths.Clamp01(walker.m_GpuCrowd.matProperties.X);
        Pit.Hit(walker, 1000);

        var corpse = Scenes.Find<Corpse>()!.Require<GpuCrowd.GpuCrowd>();
        // The first sample is taken before any frame runs, so it is the value that the corpse was
        // given at the kill.
        List<float> burnt = [corpse.matProperties.X];
        pit.Game.RunUntil(() =>
        {
            // Sampled before the corpse is asked whether it is alive, so the list also holds the
            // value at its end, which must be 1.
            burnt.Add(corpse.matProperties.X);
            return !corpse.IsAlive();
        }, 5);

        Assert.Equal(embers, burnt[0], 3);
        Assert.All(burnt.Zip(burnt.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"The corpse went from {pair.First} back to {pair.Second}."));
        Assert.Equal(1, burnt[^1], 3);
    }

    [Theory]
    [InlineData("Walker")]
    [InlineData("Runner")]
    [InlineData("Bulky")]
    public void Every_swing_at_a_player_who_stands_still_lands_once(string kind)
    {
        var zombie = pit.Spawn<ZombieController>(new[] { ZombieTemplates.Walker, ZombieTemplates.Runner, ZombieTemplates.Bulky }.Single(template => template.Name == kind), new(0, 0, 6));
        var hits = 0;
        // The raised count is not below zero, so the answer is false and the player outlasts all
        // eight swings.
        pit.Player.ChangeHealth.SetTryer(_ => ++hits < 0);
        for (var swing = 1; swing <= 8; swing++)
        {
            pit.Game.RunUntil(() => zombie.m_DoDamageToPlayer, 15);
            // Waiting for the flag to fall closes the swing before the hits are counted, so both a
            // miss and a double hit break the match with the swing's number.
            pit.Game.RunUntil(() => !zombie.m_DoDamageToPlayer, 1);
            Assert.Equal(swing, hits);
        }
    }

    [Fact]
    public void A_shot_from_the_front_finds_the_head_standing_or_running()
    {
        foreach (var template in (Template[])[ZombieTemplates.Walker, ZombieTemplates.Runner, ZombieTemplates.Bulky, DemonTemplate.Demon])
        {
            var enemy = template.Create(new(0, 0, 8), Rotation.Euler(0, 180, 0));
            var (body, head) = (enemy.Require<GpuCrowd.GpuCrowd>(), enemy.Transform.Find("Head")!);
            // Stops the enemy's own logic from moving it or replacing the clip under test.
            enemy.Require<CrowdEnemyController>().DoProcess = false;
            pit.Game.RunUntil(body.IsReady, 1);
            foreach (var clip in (string[])[enemy.Require<CrowdEnemyController>().idleAnim, "Run"])
            {
                body.PlayAnimation(clip);
                pit.Game.Run(0.3f);
                var eye = pit.Player.Camera.Transform.Position;
                // The ray is aimed at the head itself, so another collider's name in the result
                // means that some other part of the body stands in the way.
                Assert.True(Physics.Raycast(eye, (head.Position - eye).Normalized, out var hit, 20, LayerMask.Of(Layers.Zombies)));
                Assert.Equal((template, clip, "Head"), (template, clip, hit.Collider.Object.Name));
            }
            // Removed at once, or it would stand in the line of fire of the next template, which
            // is made on the same spot.
            enemy.DestroyNow();
        }
    }

    [Fact]
    public void A_throw_straight_along_z_takes_its_distance_over_its_speed_and_hurts_once()
    {
        var fire = DemonTemplate.Fireball.Create(new(0, 1.2f, 20), Quaternion.Identity).Require<CPUAttachment>();
        fire.instance = Extra(new(0, 0, 22));
        var (thrown, hits) = (Time.Now, new List<float>());
        pit.Player.ChangeHealth.SetTryer(_ =>
        {
            hits.Add(Time.Now - thrown);
            return false;
        });

        // From z 20 to z 0 at a speed of 20 takes 1 s. The game then runs for 3 s, so that a
        // second hit would have time to show.
        fire.ThrowTowards(new(0, 1.2f, 0), speed: 20);
        pit.Game.Run(3);
        Assert.Equal(1, Assert.Single(hits), 0.08f);
    }

    public void Dispose() => pit.Dispose();

    static GpuCrowd.GpuCrowd Extra(Vector3 position)
    {
        var body = new SceneObject("Extra").Add(new GpuCrowd.GpuCrowd { prototype = ZombieModels.Walker.Model });
        body.Transform.Position = position;
        return body;
    }
}
