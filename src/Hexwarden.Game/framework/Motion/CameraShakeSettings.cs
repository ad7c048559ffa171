namespace Gunframe;

public sealed class CameraShakeSettings
{
    public Vector3 PositionAmplitude;
    public Vector3 RotationAmplitude;

    /// <summary>Strength over the shake's life, from 0 to 1.</summary>
    public Curve Decay = Curve.Eased((0, 1), (1, 0));
    public float Duration = 2;

    /// <summary>Radians per second.</summary>
    public float Speed = 1;
}
