/*
 * Rides on a bone through Follow until ThrowTowards detaches it, hands it to physics and starts
 * its sound. The first contact after the throw deals the damage, but the object stays until the
 * clip has had time to play out. It is destroyed earlier if its enemy is gone.
 */
using Gunframe;

namespace GpuCrowd;

/// <summary>Something that a crowd enemy holds and then throws.</summary>
public sealed class CPUAttachment : BoneFollower, IContactListener
{
    const float ShortestFlight = 0.1f;

    public Template? collisionVFX;
    public SoundClip[] m_Clips = [];
    public float m_Damage = 20;

    bool m_Thrown;
    bool m_DestroyDelayed;
    float m_ClipLength;
    float m_Time;

    public void ThrowTowards(Vector3 landingPosition, float speed)
    {
        m_Thrown = true;
        Detach();
        var clip = Rng.Pick(m_Clips);
        Require<SoundSource>().PlayOnce(clip);
        m_ClipLength = clip.Length;

        var way = landingPosition - Transform.Position;
        // The velocity below solves way = v * t + gravity * t * t / 2 for v. A throw of 10 units
        // at speed 20 takes 0.5 seconds; the floor keeps t from reaching zero.
        var seconds = MathF.Max(way.Length() / speed, ShortestFlight);
        var body = Require<RigidBody>();
        (body.IsKinematic, body.Velocity) = (false, way / seconds - Physics.Gravity * (seconds / 2));
    }

    public void OnContactBegin(in Contact contact)
    {
        if (!m_Thrown || m_DestroyDelayed)
            return;
        m_DestroyDelayed = true;
        contact.Other.Get<IDamageable>()?.TakeDamage(new DamageInfo(-m_Damage, DamageType.Bullet) { HitDirection = contact.Other.Transform.Position - Transform.Position });
        collisionVFX?.Create(Transform.Position, Quaternion.Identity);
    }

    protected override void OnLateUpdate()
    {
        if (m_Thrown)
            m_Time += Time.Delta;
        if (!instance.IsAlive() || (m_DestroyDelayed && m_Time >= m_ClipLength))
            Object.Destroy();
        else
            Follow();
    }
}
