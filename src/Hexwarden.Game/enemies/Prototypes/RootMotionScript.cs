/// <summary>
/// Bends a jump so that it ends on a chosen point: what the first clip's own travel would miss is spread over the time
/// between its first two events.
/// </summary>
public sealed class RootMotionScript : Component, IRootMotionReceiver, ITriggerListener
{
    public Transform landingPoint = null!;

    Vector3 toAdd;
    bool applyErrorCorrection;

    AnimationClip Jump => Require<Animator>().Controller!.Clips[0];

    public void JumpStart()
    {
        var (takeOff, landing) = (Jump.Events[0].Time, Jump.Events[1].Time);
        var wanted = landingPoint.Position - Transform.Position;
        if (wanted.Flat != Vector3.Zero)
            Transform.Forward = wanted.Flat;
        var unaided = Transform.DirectionToWorld(Jump.RootPositionAt(Jump.Length) - Jump.RootPositionAt(takeOff));
        Log.Trace($"toAdd: {unaided}");
        toAdd = (wanted - unaided.Flat) / (landing - takeOff);
        applyErrorCorrection = true;
    }

    public void JumpEnd() => applyErrorCorrection = false;

    void IRootMotionReceiver.OnRootMotion(Vector3 worldMove, Quaternion turn) =>
        Transform.Position += applyErrorCorrection ? worldMove + toAdd * Time.Delta : worldMove;

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == DestructibleComponent.Tag)
            other.Get<DestructibleComponent>()?.StartDestruction();
    }
}
