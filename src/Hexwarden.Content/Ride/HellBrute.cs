/*
 * Builds the boss hidden at Canyon.Lookout, together with a separate course object that holds its
 * nav link, ward posts, landing point and jump points. Add returns the pawn; the ride later shows
 * the brute by activating that pawn's object. Health lives on the pawn, whose hit and kill events
 * drive the behaviour.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The Hell brute on its lookout, and the lane that it will run.</summary>
public static class HellBrute
{
    /// <summary>
    /// The x shared by the nav link, posts, landing and jump points here, and by the air strikes in
    /// RideScene, so moving it moves them together.
    /// </summary>
    public const float Lane = -24;

    static readonly Template Fireball = new("Brute fireball", root =>
    {
        root.Layer = Layers.FireBall;
        root.Add(new SphereCollider { Radius = 0.6f });
        root.Add(new RigidBody { IsKinematic = true, FreezeRotation = true });
        root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 25 });
        root.Add(new ThrowProjectile { m_Clips = CreatureSounds.FireballThrow, collisionVFX = EnemyEffects.FireballHit });
        Flight.Fireball.Create(root.Transform).Transform.LocalScale = new(3);
    });

    /// <summary>Hidden; a second after it is shown, it leaps down.</summary>
    public static HellBrutePawn Add()
    {
        var course = new SceneObject("Brute's course");
        // One way, so the brute can cross from the near side of the rift to the far side but not
        // back.
        course.Add(new NavLink { From = new(Lane, 0, Canyon.RiftNear + 3), To = new(Lane, 0, Canyon.RiftFar - 3), TwoWay = false });
        foreach (var z in (float[])[-252, -270, -288, -365])
            WardPosts.Post.Create(new(Lane, 0, z), Rotation.Euler(0, 180, 0), course.Transform).Transform.LocalScale = new(3);

        return BruteModel.Brute.Model.Create(null, root =>
        {
            root.SetActive(false);
            root.Transform.SetPose(Canyon.Lookout, Rotation.Euler(0, 90, 0));
            // The root is already inactive by now, so the search must include inactive children to
            // find the skins whose bones go on the zombies' layer.
            foreach (var part in root.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true).SelectMany(skin => skin.Bones))
                part.Object.Layer = Layers.Zombies;
            Ragdoll.Add(root, BruteModel.Skeleton, girth: 1.1f, head: 0.5f, SurfaceKind.Flesh);
            root.Add(new Animator { Controller = Controller() });
            root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 35, Priority = 24 });
            root.Add(new NavAgent { Radius = 1.2f, StoppingDistance = 2, Acceleration = 70, AngularSpeed = 500, AvoidsOthers = false, WadesThrough = true });

            var bulk = root.AddChild("Bulk", new(0, 2, 1));
            bulk.Layer = Layers.IgnoreRays;
            bulk.Add(new SphereCollider { Radius = 2.4f, IsTrigger = true });
            bulk.Add<Wrecker>();

            // The landing keeps the lookout's z and changes only x and y, so the scripted leap
            // goes straight sideways onto the lane.
            var brain = root.Add(new HellBruteBossBehaviour
            {
                m_ScriptedJumpTransform = course.AddChild("Landing", Canyon.Lookout with { X = Lane, Y = 0 }).Transform,
                m_JumpPoints = [.. ((float[])[Canyon.RiftNear, Canyon.Brink]).Select(z => course.AddChild("Jump point", new(Lane, 0, z)))],
                m_FireBall = Fireball,
                m_FireBallAttachment = root.Transform.FindDeep("Hand.R")!.Object.AddChild("Palm", new(0, -0.7f, 0)).Transform,
                m_ScreamAudioClip = CreatureSounds.BossRoar[0],
                m_GruntAudioClip = CreatureSounds.BossRoar[^1],
                m_JumpAudio = ImpactSounds.GroundSlam[0],
                m_FootSteps = CreatureSounds.BossStep,
            });
            var body = root.Add(new HellBrutePawn { health = 1000 });
            // Binding needs both components, so the pawn is added after the behaviour it reports
            // to.
            body.OnHit.Bind(brain.GetHit);
            body.OnKilled.Bind(brain.Die);
        }).Require<HellBrutePawn>();
    }

    /// <summary>
    /// Both attack clips hand over to Idle when they end, so neither holds its last pose.
    /// </summary>
    static AnimationController Controller() => AnimationController.Of([.. BruteModel.Brute.BuiltClips]).AtEnd("Swiping", "Idle", 0.2f).AtEnd("Taunt", "Idle", 0.2f);
}
