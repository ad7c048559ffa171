/// <summary>Tumbles as it falls, bursts on the first thing that it meets, and burns every enemy near by.</summary>
public sealed class NapalmCannister : Component, IContactListener
{
    const float TumbleSpeed = 1000;

    public Template? m_OnHit;
    public float m_Damage = 100;

    /// <summary>The radius of the burst, squared.</summary>
    public float m_DamageSqDist = 100;
    public Vector3 offset;

    float angle;
    bool burst;

    public void OnContactBegin(in Contact contact)
    {
        // It may meet several things in the step before it is gone.
        if (burst || contact.Other.Get<ThunderBoltBehaviour>() is not null || contact.Other.Get<NapalmCannister>() is not null)
            return;

        burst = true;
        m_OnHit?.Create(Transform.Position + offset, Quaternion.Identity);
        Object.Destroy();
        CameraControl.Gameplay?.Explosion(doDof: false);
        Burn();
    }

    protected override void OnUpdate()
    {
        angle += Time.Delta * TumbleSpeed;
        Transform.Rotation = Rotation.Euler(angle, 0, 0);
    }

    void Burn()
    {
        foreach (var pawn in Scenes.FindAll<Pawn>().Where(IsInReach))
            pawn.OnTakeDamage(Vector3.Zero, Transform.Position, null, Vector3.Zero, m_Damage, isHeadShot: false);

        foreach (var brute in Scenes.FindAll<HellBrutePawn>().Where(IsInReach))
            brute.OnTakeDamage(Vector3.Zero, Transform.Position, null, Vector3.Zero, m_Damage);
    }

    bool IsInReach(Component body) => Vector3.DistanceSquared(body.Transform.Position, Transform.Position) <= m_DamageSqDist;
}
