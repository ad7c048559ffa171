/// <summary>A jet that flies straight, drops a stick of canisters in a release zone, and is gone when its roar has died away.</summary>
public sealed class ThunderBoltBehaviour : StateMachine, ITriggerListener
{
    public enum States { Fly, DropBomb, FlyAfterDroppingBomb, Die }

    const float Scatter = 3;

    static readonly Vector3 Ejection = new(0, -50, 0), Tumble = new(50, 0, 10);

    public Vector3 m_LocalVelocity;
    public Template m_Payload = null!;
    public int m_PayloadDropCount = 3;
    public float m_PayloadDropInterval = 0.3f;
    public SceneObject m_PayloadDropPoint = null!;

    Vector3 worldStartVelocity;
    SoundSource? audioSource;
    int m_PayloadCount;
    float m_PayloadDropTime;

    public void OnTriggerBegin(Collider other)
    {
        // Entry to the state resets the count, so a further release zone met after the stick is
        // gone starts another one.
        if (other.Get<PayloadRelease>() is not null)
            ChangeState(States.DropBomb);
    }

    protected override void OnStarted()
    {
        audioSource = Get<SoundSource>();
        // Turned into world space once, so a later change of rotation does not bend the path, and
        // the canisters inherit the same velocity.
        worldStartVelocity = Transform.Rotation * m_LocalVelocity;
        ChangeState(States.Fly);
    }

    protected override void OnUpdate() => Transform.Position += worldStartVelocity * Time.Delta;

    void DropBomb_Enter()
    {
        m_PayloadCount = 0;
        // The first canister falls at once and the interval spaces the rest: with 3 and 0.3 they
        // go at about 0, 0.3 and 0.6 seconds. A count of 0 still drops one.
        Release();
    }

    void DropBomb_Update()
    {
        m_PayloadDropTime += Time.Delta;
        if (m_PayloadCount >= m_PayloadDropCount)
            ChangeState(States.FlyAfterDroppingBomb);
        else if (m_PayloadDropTime >= m_PayloadDropInterval)
            Release();
    }

    void FlyAfterDroppingBomb_Update()
    {
        // A jet without a sound source also passes this test, so it is removed right after its
        // drop.
        if (audioSource is not { IsPlaying: true })
            ChangeState(States.Die);
    }

    void Die_Enter() => Object.Destroy();

    void Release()
    {
        // The scatter is up to 3 units along the world's x and z, however the bay is turned.
        var (bay, aside) = (m_PayloadDropPoint.Transform, new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter)));
        var canister = m_Payload.Create(bay.Position + aside, bay.Rotation).Require<RigidBody>();
        (canister.Velocity, canister.AngularVelocity) = (worldStartVelocity + Ejection, Tumble);
        m_PayloadCount++;
        m_PayloadDropTime = 0;
    }
}
