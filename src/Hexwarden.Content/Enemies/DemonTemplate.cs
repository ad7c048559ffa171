using GpuCrowd;
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The thrower of fire, and its fire.</summary>
public static class DemonTemplate
{
    public static readonly Template Fireball = new("Demon fireball", root =>
    {
        root.Layer = Layers.FireBall;
        root.Add(new SphereCollider { Radius = 0.3f });
        root.Add(new RigidBody { IsKinematic = true, FreezeRotation = true });
        root.AddVoice();
        root.Add(new CPUAttachment { BoneName = "Hand.R", m_Offset = new(0, -0.15f, 0), m_Damage = 30, m_Clips = CreatureSounds.FireballThrow, collisionVFX = EnemyEffects.FireballHit });
        Flight.Fireball.Create(root.Transform);
    });

    public static readonly Template Demon = new("Demon", root =>
    {
        var body = root.AddBody(DemonModel.Demon, health: 170, height: 1.8f, radius: 0.38f);
        root.AddHead(body, DemonModel.Demon, radius: 0.23f);
        root.Add(new NavAgent { Radius = 0.5f, StoppingDistance = 1, Acceleration = 30, AngularSpeed = 540 });

        // The fire within lights the ground before it, which marks its perch from afar.
        var glow = root.AddChild("Glow", new(0, 1.5f, 0.6f));
        glow.Add(new Light { Color = Color.Hex(0xFF7A2A), Intensity = 1.6f, Range = 3.2f });
        glow.Add(new GpuCrowdAttachment { instance = body, BoneName = "Chest", m_Offset = new(0, 0.2f, 0.6f), attached = true });

        // One to growl and one to die.
        root.AddVoice();
        root.AddVoice();
        root.Add(new DemonController
        {
            DoProcess = true,
            m_GpuCrowd = body,
            m_FireBall = Fireball,
            throwAnimation = ["Throw", "Throw"],

            // It runs a fifth faster than its row says.
            WalkRunParams = [EnemyParts.Gait("Run", 4.5f)],
            m_GrowlSound = CreatureSounds.DemonGrowl,
            m_DeathSound = CreatureSounds.DemonDeath,
            m_Damage = 20,
            m_KillTimeIncrease = 6,
        });
    });
}
