namespace Hexwarden.Engine;

/// <summary>A component that decides for itself what the clips' travel does to its object.</summary>
public interface IRootMotionReceiver
{
    /// <summary>Called on every animation step, also one without travel.</summary>
    void OnRootMotion(Vector3 worldMove, Quaternion turn);
}
