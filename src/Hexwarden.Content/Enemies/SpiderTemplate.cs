/*
 * Fills an empty root with the parts of a spider. AddBody comes first, because the controller is
 * handed the body that it returns.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>Frail and faster than the player. It stays where its charge ends, and bites whoever brushes past.</summary>
public static class SpiderTemplate
{
    public static readonly Template Spider = new("Spider", root =>
    {
        var body = root.AddBody(SpiderModel.Spider, health: 40, height: 0.84f, radius: 0.42f);
        root.Add(new NavAgent { Radius = 0.45f, StoppingDistance = 0.9f, Acceleration = 40, AngularSpeed = 720 });
        root.AddVoice();

        // The bite needs an object of its own, since AddBody has put the root on Layers.Zombies.
        // Centred 0.2 ahead with a radius of 0.65, it reaches 0.85 forward, 0.43 beyond the trunk.
        var fangs = root.AddChild("Fangs", new(0, 0.4f, 0.2f));
        fangs.Layer = Layers.EnemyAttack;
        fangs.Add(new SphereCollider { Radius = 0.65f });
        fangs.Add(new PlayerHurtCollider { m_Damage = 13, m_HitImpulse = 40 });

        var run = EnemyParts.Gait("Run", 7.5f);
        root.Add(new SpiderController
        {
            DoProcess = true,
            m_GpuCrowd = body,
            idleAnim = "Idle",
            deathAnim = ["Death"],
            attackAnim = ["Bite"],
            WalkRunParams = [run],
            WalkRunParams_FreeRoam = [run],
            m_IdleClips = CreatureSounds.SpiderIdle,
            m_KillTimeIncrease = 3,
        });
    });
}
