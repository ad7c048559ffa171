/*
 * Flies a shaft that finds its target by ray and not by collision. OnCreated fetches the collider
 * and body, Launch arms the shaft, and each physics step then calls CheckForSurfaces until the
 * first hit sets m_Done. That hit deals damage, pushes the body, tells the listeners and, if
 * allowed, hands over to StickIn, which may start the Twang routine.
 */
using Gunframe.Surfaces;

namespace Gunframe.Equipment;

/// <summary>A bolt or an arrow. It looks ahead every physics step, hurts by its speed, and sticks in what it hits.</summary>
public sealed class ShaftedProjectile : Projectile
{
    public readonly record struct ImpactInfo(Hitbox? Hitbox);

    /// <summary>The quiver of a shaft that has just stuck.</summary>
    public sealed class TwangSettings
    {
        public Vector3 MovementPivot;
        public float Duration = 1;
        public float Range = 18;
        public SoundPlayer Audio = new();
    }

    public readonly Message<ImpactInfo> Impact = new();
    public readonly Message Launched = new();
    public readonly EventList m_OnImpact = new();

    public LayerMask m_Mask;
    /// <summary>
    /// Must cover at least the distance flown in one physics step, or the shaft can pass a thin
    /// target: 50 units a second at 50 steps a second is 1 unit.
    /// </summary>
    public float m_MaxDistance = 2;
    public Trail? m_Trail;
    public bool m_AllowSticking;
    public float m_MaxDamageSpeed = 50;
    public float m_MaxDamage = 100;

    /// <summary>A factor on the damage, by the share of <see cref="m_MaxDamageSpeed"/> that is missing.</summary>
    public Curve m_DamageCurve = Curve.Eased((0, 1), (0.8f, 0.5f), (1, 0));

    public float m_ImpactForce = 15;
    public float m_PenetrationOffset = 0.2f;
    public Vector2 m_RandomRotation;
    public bool m_PlayTwangAnimation;
    public TwangSettings m_TwangSettings = new();
    public SoundSource? m_AudioSource;
    public SurfaceEffects m_PenetrationEffect;

    Entity? m_Launcher;
    Collider m_Collider = null!;
    RigidBody m_Rigidbody = null!;
    bool m_Done;

    public override void Launch(Entity launcher)
    {
        // The launcher doubles as the sign of being in flight, so a second launch is refused.
        if (m_Launcher is not null)
        {
            Log.Warning("Already launched this projectile!");
            return;
        }

        m_Launcher = launcher;
        // Off in flight, so that only the ray decides what is hit. It comes back once the shaft is
        // in place.
        m_Collider.Enabled = false;
        m_Trail?.Enabled = true;
        Launched.Send();
    }

    public void CheckForSurfaces(Ray ray)
    {
        if (m_Done || !Physics.Raycast(ray, out var hit, m_MaxDistance, m_Mask))
            return;

        m_Done = true;
        SurfaceManager.SpawnEffect(hit, SurfaceEffects.Stab, 1);
        // The curve is read at the missing share of speed: 50 gives 0 and the full 100 damage,
        // while 10 gives 0.8, a factor of 0.5 and 50 damage. This must precede StickIn, which
        // makes the body kinematic.
        float damage = m_DamageCurve.Evaluate(1 - m_Rigidbody.Velocity.Length() / m_MaxDamageSpeed) * m_MaxDamage;
        m_Launcher?.DealDamage.Try(new DamageInfo(-damage, DamageType.Stab, hit.Point, ray.Direction, m_ImpactForce, hit.Normal, m_Launcher, hit.Transform), null);
        hit.Body?.AddForceAt(Transform.Forward * m_ImpactForce, hit.Point, Push.Impulse);
        SurfaceManager.SpawnEffect(hit, m_PenetrationEffect, 1);

        Transform.Position = hit.Point + Transform.Forward * m_PenetrationOffset;
        m_OnImpact.Invoke();
        Impact.Send(new ImpactInfo(hit.Object.Get<Hitbox>()));
        m_Collider.Enabled = true;
        if (m_AllowSticking)
            StickIn(hit.Collider);
    }

    protected override void OnCreated()
    {
        m_Collider = Require<Collider>();
        m_Rigidbody = Require<RigidBody>();
        m_Trail?.Enabled = false;
    }

    protected override void OnPhysicsStep()
    {
        if (m_Launcher is not null)
            CheckForSurfaces(new Ray(Transform.Position, Transform.Forward));
    }

    void StickIn(Collider target)
    {
        m_Rigidbody.IsKinematic = true;
        Transform.SetParent(target.Transform);
        // The tip now sits inside the target, so the two colliders must not push each other apart.
        Physics.IgnorePair(m_Collider, target);
        if (m_PlayTwangAnimation)
            StartRoutine(Twang());
    }

    IEnumerator<Wait> Twang()
    {
        var twang = m_TwangSettings;
        twang.Audio.Play(m_AudioSource);
        // Includes one random tilt that stays after the quiver.
        var rest = Transform.LocalRotation * RandomTilt(m_RandomRotation);
        var arm = twang.MovementPivot * Transform.LocalScale;
        var pivot = Transform.LocalPosition + Transform.LocalRotation * arm;

        float range = twang.Range, easing = 0;
        for (float left = twang.Duration; left > 0; left -= Time.Delta)
        {
            var turn = rest * RandomTilt(new Vector2(range));
            // Placing the shaft at pivot minus the turned arm keeps the pivot still while the rest
            // swings. Local space lets it follow a moving target.
            Transform.SetLocalPose(pivot - turn * arm, turn);
            // The time left serves as the smoothing time, so the swing dies away towards the end
            // of the duration.
            range = Maths.SmoothDamp(range, 0, ref easing, left, Time.Delta);
            yield return Wait.NextFrame;
        }
        Transform.SetLocalPose(pivot - rest * arm, rest);
    }

    static Quaternion RandomTilt(Vector2 range) => Rotation.Euler(Rng.Range(-range.X, range.X), Rng.Range(-range.Y, range.Y), 0);
}
