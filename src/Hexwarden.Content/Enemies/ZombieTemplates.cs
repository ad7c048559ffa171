/*
 * Turns a short record of measures and strengths into a whole zombie, so that the kinds share one
 * recipe and differ only in their Design. From keeps the design in the template's callback, which
 * reads it again for each zombie built. There AddBody runs first, because the head, the claw and
 * the controller all need the body it returns. Head and claw then go to the controller as its
 * attachments, next to the two attacks that Swing describes.
 */
using GpuCrowd;
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The three zombies. Walkers and bulky ones are slower than the player; runners are nearly as fast.</summary>
public static class ZombieTemplates
{
    sealed record Design(Creature Body)
    {
        /// <summary>
        /// Like Damage and ChaseSpeed, this has no default: a design that leaves it out gets 0.
        /// </summary>
        public float Health { get; init; }
        public float Damage { get; init; }

        /// <summary>Of the trunk, up to the neck.</summary>
        public float Height { get; init; } = 1.5f;
        /// <summary>
        /// Drives more than the trunk: the stopping distance, the clearance and the claw's place
        /// follow from it. At 0.34 a walker stops at 1.39, and at 0.55 a bulky one stops at 1.6.
        /// The clearance's factor of 1.08 matches the largest scale that a Pack gives, so change
        /// them together.
        /// </summary>
        public float Radius { get; init; } = 0.34f;
        public float WalkSpeed { get; init; } = 1.8f;
        public float ChaseSpeed { get; init; }

        /// <summary>How fast it plays its swings, and so how long there is to dodge.</summary>
        public float SwingSpeed { get; init; } = 1;
        public Template? Held { get; init; }
    }

    public static readonly Template Walker = From(new(ZombieModels.Walker) { Health = 90, Damage = 20, ChaseSpeed = 3.2f });

    public static readonly Template Runner = From(new(ZombieModels.Runner) { Health = 60, Damage = 15, ChaseSpeed = 6, Radius = 0.3f, SwingSpeed = 1.3f });

    public static readonly Template Bulky = From(new(ZombieModels.Bulky) { Health = 340, Damage = 36, ChaseSpeed = 2.6f, Height = 1.85f, Radius = 0.55f, SwingSpeed = 0.8f, Held = Sledge.Model });

    static Template From(Design design) => new(design.Body.Name, root =>
    {
        var body = root.AddBody(design.Body, design.Health, design.Height, design.Radius);

        // A bulky one is broader than the crowd's mesh allows for, and at its largest a little broader still.
        root.Add(new NavAgent { StoppingDistance = design.Radius + 1.05f, Clearance = design.Radius * 1.08f, Acceleration = 24, AngularSpeed = 420 });
        root.AddVoice();
        // Only a design with something Held gets this second crowd model, on a child of its own.
        if (design.Held is { } held)
            root.Add(new AttachmentSample { attachment = root.AddChild(held.Name).Add(new GpuCrowd.GpuCrowd { prototype = held }).Object });

        var walk = EnemyParts.Gait("Walk", design.WalkSpeed);
        root.Add(new ZombieController
        {
            m_GpuCrowd = body,
            idleAnim = "Idle",
            deathAnim = ["Death"],
            TaunAnims = ["Taunt"],
            WalkRunParams = [walk, walk, EnemyParts.Gait("Run", design.ChaseSpeed)],
            WalkRunParams_FreeRoam = [walk, walk],
            m_AttackParams = [Swing("Swipe", design, 0), Swing("Smash", design, 1)],
            m_Attachments = [root.AddHead(body, design.Body, radius: 0.21f), AddClaw(root, body, design)],
            m_BloodDecalPrefab = EnemyEffects.ZombieRemains,
            m_IdleClips = CreatureSounds.ZombieIdle,
            m_TaunClips = CreatureSounds.ZombieGrowl,
            m_IdleAudioMinWaitTime = 2,
            m_IdleAudioMaxWaitTime = 6,
            m_KillTimeIncrease = 3,
            m_AmmoDropProbability = 12,
            m_HeadShotAmmoDropProbability = 30,
            m_HeadShotHealthDropProbability = 1,
            m_HealthDropProbabilityOnDie = 5,
            m_HealthDropAmountOnDie = 1,
        });
    });

    /// <summary>
    /// The times are shared by all designs; only the playing speed differs. The cry is an index
    /// into ZombieAttack, which therefore needs a clip for each number passed.
    /// </summary>
    static ZombieController.AttackParams Swing(string clip, Design design, int cry) => new()
    {
        m_AttackName = clip,
        m_AttackLength = 1.2f,
        m_AttackStartTime = 0.5f,
        m_AttackEndTime = 0.75f,
        m_AnimSpeed = design.SwingSpeed,
        m_AttackClip = CreatureSounds.ZombieAttack[cry],
    };

    static SkinningInstancingAttachment AddClaw(SceneObject root, GpuCrowd.GpuCrowd body, Design design)
    {
        // Set by the trunk's measures: 1.2 up and 0.79 ahead for a walker, 1.55 and 1 for a bulky
        // one.
        var claw = root.AddChild("Claw", new(0, design.Height - 0.3f, design.Radius + 0.45f));
        claw.Layer = Layers.EnemyAttack;
        claw.Add(new SphereCollider { Radius = 0.42f });
        // The damage sits here and not in Swing, so both attacks carry the same amount.
        return claw.Add(new SkinningInstancingAttachment { instance = body, BoneName = "Hand.R", m_Offset = new(0, -0.1f, 0), m_Damage = design.Damage });
    }
}
