/// <summary>An enemy's fireball: held in a hand, thrown on an arc, and gone at its first contact or when it is shot.</summary>
public sealed class ThrowProjectile : Component, IContactListener
{
    public SoundClip[] m_Clips = [];

    /// <summary>Whether the fireball ends when its throw sound does.</summary>
    public bool m_DestroyDelayed;

    public Template? collisionVFX;

    bool m_Exploded;

    public void ThrowTowards(Vector3 landingPosition, float speed)
    {
        var clip = m_Clips.Length > 0 ? Rng.Pick(m_Clips) : null;
        if (clip is not null && TryGet(out SoundSource? source))
        {
            source.Clip = clip;
            source.Play();
        }

        Detach();
        var body = Require<RigidBody>();
        body.IsKinematic = false;
        Ballistics.Throw(body, landingPosition, speed);
        if (m_DestroyDelayed)
            Object.Destroy(clip?.Length ?? 0);
    }

    public void Detach() => Transform.SetParent(null);

    public void Explode()
    {
        // Every pellet of a shot may find it before the end of the frame.
        if (m_Exploded)
            return;

        m_Exploded = true;
        collisionVFX?.Create(Transform.Position, Quaternion.Identity);
        Object.Destroy();
    }

    public void OnContactBegin(in Contact contact)
    {
        if (!m_Exploded)
            contact.Other.Get<HelicopterBehaviour>()?.OnTakeDamage();
        Explode();
    }
}
