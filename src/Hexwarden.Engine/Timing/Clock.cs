namespace Hexwarden.Engine;

/// <summary>A host's time, kept in doubles so that a long session does not coarsen it. <see cref="Time"/> is its public face.</summary>
sealed class Clock
{
    // Keeps frames of exactly one step from slipping a step through rounding.
    const double StepTolerance = 1e-6;

    double physicsNow;
    double frameNow;
    float frameDelta;

    public double Now => InPhysicsStep ? physicsNow : frameNow;
    public float Delta => InPhysicsStep ? Time.PhysicsStep : frameDelta;
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1f;
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public float PhysicsBlend => Maths.Clamp01((float)(frameNow - physicsNow) / Time.PhysicsStep);

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = Maths.Clamp(seconds, 0f, Time.LongestFrame);
        RealNow += RealDelta;
        frameDelta = RealDelta * Scale;
        frameNow += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or returns to frame time.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = frameDelta > 0f && physicsNow + Time.PhysicsStep <= frameNow + StepTolerance;
        if (InPhysicsStep)
            physicsNow += Time.PhysicsStep;
        return InPhysicsStep;
    }
}
