namespace Gunframe;

/// <summary>The kick of a shot. Each read is jittered afresh, so that no two shots feel the same.</summary>
public sealed class RecoilForce
{
    /// <summary>Per axis: 0 leaves the force alone, 1 may turn it right round.</summary>
    public struct ForceJitter(float x, float y, float z)
    {
        public float xJitter = x;
        public float yJitter = y;
        public float zJitter = z;
    }

    public Vector3 m_RotForce;

    /// <summary>In centimetres.</summary>
    public Vector3 m_PosForce;
    public int Distribution;
    public ForceJitter JitterForce;

    public Vector3 RotationForce => Jitter(m_RotForce);
    public Vector3 PositionForce => Jitter(m_PosForce) / 100;

    Vector3 Jitter(Vector3 force) => Vector3Utils.JitterVector(force, JitterForce.xJitter, JitterForce.yJitter, JitterForce.zJitter);
}
