namespace Gunframe;

/// <summary>One change of health. It is passed by value, so a receiver that scales it changes only its own copy.</summary>
/// <param name="Delta">Negative hurts, positive heals.</param>
/// <param name="HitDirection">Not necessarily of unit length.</param>
public record struct DamageInfo(
    float Delta,
    DamageType DamageType,
    Vector3 HitPoint,
    Vector3 HitDirection,
    float HitImpulse,
    Vector3 HitNormal,
    Entity? Source = null,
    Transform? HitObject = null)
{
    public DamageInfo(float delta, Entity? source = null, Transform? hitObject = null)
        : this(delta, DamageType.Generic, source, hitObject) { }

    public DamageInfo(float delta, DamageType damageType, Entity? source = null, Transform? hitObject = null)
        : this(delta, damageType, Vector3.Zero, Vector3.Zero, 0, source, hitObject) { }

    public DamageInfo(float delta, Vector3 hitPoint, Vector3 hitDirection, float hitImpulse, Entity? source = null, Transform? hitObject = null)
        : this(delta, DamageType.Generic, hitPoint, hitDirection, hitImpulse, source, hitObject) { }

    public DamageInfo(float delta, DamageType damageType, Vector3 hitPoint, Vector3 hitDirection, float hitImpulse, Entity? source = null, Transform? hitObject = null)
        : this(delta, damageType, hitPoint, hitDirection, hitImpulse, Vector3.Zero, source, hitObject) { }

    public DamageInfo(float delta, Vector3 hitPoint, Vector3 hitDirection, float hitImpulse, Vector3 hitNormal, Entity? source = null, Transform? hitObject = null)
        : this(delta, DamageType.Generic, hitPoint, hitDirection, hitImpulse, hitNormal, source, hitObject) { }
}
