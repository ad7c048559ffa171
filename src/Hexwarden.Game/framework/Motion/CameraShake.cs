namespace Gunframe;

/// <summary>One running shake, which rocks a pair of springs until its time is up. A struct, since every shot starts one.</summary>
public readonly struct CameraShake(CameraShakeSettings settings, Spring positionSpring, Spring rotationSpring, float scale)
{
    readonly Vector3 m_Signs = new(RandomSign(), RandomSign(), RandomSign());
    readonly float m_EndTime = Time.Now + settings.Duration;

    public bool IsDone => Time.Now > m_EndTime;

    public void PhysicsStep()
    {
        if (IsDone || settings.Duration <= 0)
            return;

        float remaining = m_EndTime - Time.Now;
        var (sin, cos) = MathF.SinCos(remaining * settings.Speed);
        var push = new Vector3(sin, cos, sin) * m_Signs * scale * settings.Decay.Evaluate(1 - remaining / settings.Duration);
        positionSpring.AddForce(settings.PositionAmplitude * push);
        rotationSpring.AddForce(settings.RotationAmplitude * push);
    }

    static float RandomSign() => Rng.Range(0, 100) > 50 ? 1 : -1;
}
