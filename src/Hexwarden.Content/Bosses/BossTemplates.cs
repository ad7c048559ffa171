/*
 * Assembles the four arena bosses, each as a template that furnishes a bare root. Embody comes
 * first: it builds the bones, skin, animator, mover and agent, and adds the behaviour; Caster
 * wraps it for the three that throw fire. Then Arm, or AddBody and AddWeapon for the golem, gives
 * health, ragdoll and weapon. The order matters, because Bone finds nodes only once Embody has
 * built the skeleton, and later steps overwrite fields that earlier ones set.
 */
using Gunframe;
using static Hexwarden.Content.EffectKit;

namespace Hexwarden.Content;

/// <summary>The four arena bosses: their strength, and what each fights with.</summary>
public static class BossTemplates
{
    /// <summary>How far a boss keeps from walls: its trunk and the swing of its hips, with a little to spare.</summary>
    public const float Clearance = 1;

    public static readonly Template Destroyer = new("Destroyer", root =>
    {
        // The leap is written out instead of going through Attack, because it carries a distance
        // threshold of its own and its stamina cost is given as m_JumpStaminaLoss.
        var boss = Caster(root, BossModels.Destroyer, new DestroyerBossBehaviour
        {
            m_Title = "THE DESTROYER",
            m_AttackParams =
            [
                Attack(BossMoves.Destroyer.Smash, stamina: 8),
                Attack(BossMoves.Destroyer.Swing, stamina: 6),
                new() { animName = BossMoves.Destroyer.Leap.Name, m_AttackAnimDistThreshold = 3, m_ApplyDeltaCorrectionOnlyOnJumpEvent = true },
                Attack(BossMoves.Destroyer.Whirl, stamina: 12),
            ],
            m_JumpStaminaLoss = 12,
            m_FalterAllowed = true,
            m_FireBall = BossEffects.Fireball,
            m_FireBallThrowSpeed = 17,
        });
        Arm(boss, BossModels.Destroyer, health: 12000, girth: 0.72f, blow: 18, Ember);

        // Its free fist is drawn part of the way to a guard before its chest.
        var guard = Bone(root, "Chest").Object.AddChild("Guard", new(-0.9f, -0.1f, 1.1f)).Transform;
        boss.m_LimbIK = root.Add(new LimbSolver { Upper = Bone(root, "Arm.L"), Lower = Bone(root, "Forearm.L"), End = Bone(root, "Hand.L"), Target = guard, Weight = 0.25f });
    });

    public static readonly Template FlameThrower = new("Flame-thrower", root =>
    {
        var boss = Caster(root, BossModels.FlameThrower, new FlameThrowerBossBehaviour
        {
            m_Title = "THE STOKER",
            m_AttackParams = [Attack(BossMoves.FlameThrower.Swing, stamina: 6), Attack(BossMoves.FlameThrower.Smash, stamina: 8), Attack(BossMoves.FlameThrower.Whirl, stamina: 12)],
            m_FireBall = BossEffects.Fireball,
            m_FireBallThrowSpeed = 15,
            m_MaxDistanceForFlameThrower = 11,
            m_FlameThrowerTime = 1.3f,
            m_FlameThrowerCooldownTime = 3,
            m_IdleClips = CreatureSounds.BossGrunt,
        });
        Arm(boss, BossModels.FlameThrower, health: 17000, girth: 0.9f, blow: 14, Ember);
        // Has to follow Caster, which points m_FireBallAttachment at the left hand; the nozzle
        // then takes its place.
        AddNozzle(boss, BossModels.FlameThrower.Skeleton);
    });

    public static readonly Template HellDemon = new("Hell demon", root =>
    {
        // No throw speed is given, since Firebolt carries its own velocity of 20 in its
        // ProjectileFX; the Fireball of the other two casters has none.
        var boss = Caster(root, BossModels.HellDemon, new HellDemonBossBehaviour
        {
            m_Title = "THE HELL DEMON",
            m_AttackParams = [Attack(BossMoves.HellDemon.Smash, stamina: 6), Attack(BossMoves.HellDemon.Swing, stamina: 5), Attack(BossMoves.HellDemon.Whirl, stamina: 12)],
            m_FireBall = BossEffects.Firebolt,
        });
        (boss.goSpineLookAt, boss.goHeadLookAt) = (Bone(root, "Chest").Object, Bone(root, "Head").Object);
        Arm(boss, BossModels.HellDemon, health: 26000, girth: 0.5f, blow: 16, Rift);
    });

    public static readonly Template HellGolem = new("Hell golem", root =>
    {
        // Goes straight to Embody, so it gets none of Caster's stand-off, landing distance or VFX
        // list, and its attacks keep a stamina cost of 0. The turn speed of 2 plays the 1.3 second
        // turns in 0.65.
        var boss = Embody(root, BossModels.HellGolem, turnSpeed: 2, new HellGolemBossBehaviour
        {
            m_Title = "THE HELL GOLEM",
            m_AttackParams = [Attack(BossMoves.HellGolem.Swing), Attack(BossMoves.HellGolem.Smash), Attack(BossMoves.HellGolem.Whirl)],
            m_Speed = BossMoves.HellGolem.Run.Speed,
            m_TimeToUpdatePath = 0.5f,
            m_DamageToPlayer = 10,
            m_HammerHitFX = BossEffects.Shockwave,
            m_HammerHitSFX = ImpactSounds.GroundSlam[0],
        });
        (boss.goSpineLookAt, boss.m_Hammer) = (Bone(root, "Chest").Object, Bone(root, "Weapon"));
        AddBody(boss, BossModels.HellGolem, health: 26000, girth: 0.9f, SurfaceKind.Stone);

        // What touches the player as it charges: the mover itself always stops just short.
        root.Add(new SphereCollider { Radius = 1, Center = new(0, 1.1f, 0) });
        var hammer = AddWeapon(boss, Ember);
        // Unlike the sphere that Arm adds, this one is a trigger, and its damage comes from
        // MaceDamage instead of PlayerHurtCollider.
        hammer.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        hammer.Add(new MaceDamage { m_Damage = 18 });
    });

    /// <summary>
    /// The name is what links an attack to its animation, so it must equal that of a clip in the
    /// model's BuiltClips, from which Embody makes the states.
    /// </summary>
    static AttackParams Attack(BossMove move, int stamina = 0) => new() { animName = move.Name, m_StaminaLoss = stamina };

    static Transform Bone(SceneObject root, string name) => root.Transform.FindDeep(name)!;

    /// <summary>The skin, the clips, and what moves it and speaks for it.</summary>
    static T Embody<T>(SceneObject root, Creature model, float turnSpeed, T boss) where T : WalkingBoss
    {
        root.Layer = Layers.Zombies;
        var bones = model.Skeleton.Build(root.Transform);
        root.AddChild("Skin").Add(new SkinnedMeshRenderer { Mesh = model.Levels[0], Material = Materials.Plain, Bones = bones });
        var controller = new AnimationController();
        // Only the Destroyer's states get the rate parameter; for the other bosses it is null.
        var rate = boss is DestroyerBossBehaviour ? EnemyController.RateParameter : null;
        // Turn clips are told by the start of their name, so renaming one, or giving another clip
        // a name that starts with Turn, changes its speed.
        foreach (var clip in model.BuiltClips)
            controller.State(clip, speed: clip.Name.StartsWith("Turn", StringComparison.Ordinal) ? turnSpeed : 1, rate);
        root.Add(new Animator { Controller = controller });

        // As broad as its trunk, so that a lunge stops at a wall, and no broader than its mesh allows for, or it would jam
        // where its agent has led it.
        root.Add(new CapsuleMover { Radius = Clearance - 0.05f, Height = 1.85f, Center = new(0, 0.925f, 0), StepHeight = 0.5f, SlopeLimit = 50 });
        // Starts disabled. Caster widens the radius of 0.6 to 1.1, while the golem keeps this one.
        root.Add(new NavAgent { Radius = 0.6f, Clearance = Clearance, Acceleration = 30, AngularSpeed = 420, AvoidsOthers = false, AreaMask = Navigation.WithoutLinks, Enabled = false });
        root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 10, MaxDistance = 120, Priority = 20 });

        // A trigger sphere of 2.6 metres around a point 1 metre up, far wider than the mover's
        // 0.95, so it meets things that the body itself would pass by, such as the ward posts
        // beside a gate.
        var bulk = root.AddChild("Bulk", new(0, 1, 0));
        bulk.Layer = Layers.IgnoreRays;
        bulk.Add(new SphereCollider { Radius = 2.6f, IsTrigger = true });
        bulk.Add<Wrecker>();

        (boss.m_LeftTurnAnimation, boss.m_RightTurnAnimation, boss.m_FalterAnims) = ("TurnLeft", "TurnRight", ["Falter"]);
        boss.m_FalterCooldown = 10;
        (boss.m_ScreamAudioClip, boss.m_DeathAudioClip) = (CreatureSounds.BossRoar[0], CreatureSounds.BossDeath[0]);
        (boss.m_SweepSFX, boss.m_SpinAudioClip, boss.m_FireSpinVFX) = (CreatureSounds.HeavySwing, CreatureSounds.FlameStart, [BossEffects.FireRing]);

        // Every hit rolls, and a fight takes hundreds.
        (boss.m_AmmoDropProbability, boss.m_HeadShotAmmoDropProbability, boss.m_HeadShotHealthDropProbability) = (4, 8, 1);
        return root.Add(boss);
    }

    /// <summary>
    /// The fields set here replace whatever the caller's initialiser gave them. One is
    /// m_DamageToPlayer, which becomes 0; the weapon's damage is the blow that is passed to Arm.
    /// </summary>
    static T Caster<T>(SceneObject root, Creature model, T boss) where T : FireCastingBoss
    {
        Embody(root, model, turnSpeed: 1, boss);
        (boss.m_FireBallAttachment, boss.m_SecondaryAttackStaminaLoss, boss.m_DamageToPlayer) = (Bone(root, "Hand.L"), 8, 0);

        // It strikes from a little beyond its reach, where it can still be seen whole; the weapon's own bulk makes up the rest.
        var radius = root.Require<NavAgent>().Radius = 1.1f;
        boss.m_StandOff = BossMove.Reach;
        // The distance is given in agent radii: (2.4 + 0.7) / 1.1 is about 2.82, which stands for
        // 3.1 metres. Dividing keeps those metres the same if the radius changes.
        boss.m_LandDistFromPlayer = (BossMove.Reach + 0.7f) / radius;
        // The order is fixed by the indices in BossMove: clips pass Slam, 0, for the shockwave and
        // Footfall, 1, for the step, which has sounds but no effect.
        boss.m_VFXProps =
        [
            new() { m_VFX = BossEffects.Shockwave, m_AudioClips = ImpactSounds.GroundSlam, m_Transform = Bone(root, "Weapon"), m_SpawnOnGround = true },
            new() { m_AudioClips = CreatureSounds.BossStep },
        ];
        return boss;
    }

    /// <summary>
    /// Ragdoll scales the limbs from the girth: 0.72 gives a chest radius of 0.72, hips of 0.612
    /// and upper arms of about 0.3. The head ball stays at 0.3 whatever the girth.
    /// </summary>
    static void AddBody(WalkingBoss boss, Creature model, float health, float girth, SurfaceKind surface)
    {
        Ragdoll.Add(boss.Object, model.Skeleton, girth, head: 0.3f, surface);
        SurfaceTable.Mark(boss.Object, surface);
        var gaze = boss.Object.Add(new GazeSolver { Bone = Bone(boss.Object, "Head"), Limit = 50 });
        boss.Object.Add(new Pawn { health = health, m_LookAt = gaze, mesh = [boss.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!] });
    }

    /// <summary>A body of flesh, and a weapon that hurts only while it is swung.</summary>
    static void Arm(WalkingBoss boss, Creature model, float health, float girth, float blow, Color trail)
    {
        AddBody(boss, model, health, girth, SurfaceKind.Flesh);
        var weapon = AddWeapon(boss, trail);
        weapon.Add(new SphereCollider { Radius = 1.1f });
        weapon.Add(new PlayerHurtCollider { m_EnemyController = boss, m_Damage = blow });
    }

    static SceneObject AddWeapon(WalkingBoss boss, Color trail)
    {
        // Collider, damage and trail belong on this child and not on the bone, because it is the
        // object listed to be disabled on death; anything added to the bone would stay.
        var edge = Bone(boss.Object, "Weapon").Object.AddChild("Edge");
        edge.Layer = Layers.EnemyAttack;
        boss.m_Trails = [edge.Add(new Trail { Look = Sprites.Glow, Width = 0.8f, Life = 0.22f, Tint = ColorRamp.Fade(trail.WithAlpha(0.55f)) })];
        boss.m_GOsToDisableOnDeath = [edge];
        return edge;
    }

    static void AddNozzle(FlameThrowerBossBehaviour boss, Skeleton skeleton)
    {
        var root = boss.Object;
        // Looks along the line from the right forearm to the weapon in the rest pose, so that the
        // jet leaves in line with the arm.
        var nozzle = Bone(root, "Weapon").Object.AddChild("Nozzle", default, Rotation.Look(skeleton.RestPosition("Weapon") - skeleton.RestPosition("Forearm.R")).EulerAngles);
        boss.m_FireBallAttachment = nozzle.Transform;
        // The limb ends at the nozzle instead of the hand, so it is the muzzle that the solver
        // aims to place.
        boss.m_FMLimbIK = root.Add(new LimbSolver { Upper = Bone(root, "Arm.R"), Lower = Bone(root, "Forearm.R"), End = nozzle.Transform });
        boss.m_FlameFX = Airborne.FlameJet.Create(nozzle.Transform).Require<ParticleEmitter>();
        boss.m_FlameLight = nozzle.Lamp(Firelight, 5, 10);
        nozzle.AddVoice().MinDistance = 8;
        boss.m_AudioSourceFlame = nozzle.Add(new ThreeAudioHandler { m_StartAudio = CreatureSounds.FlameStart, m_LoopAudio = CreatureSounds.FlameLoop, m_EndAudio = CreatureSounds.FlameEnd });
    }
}
