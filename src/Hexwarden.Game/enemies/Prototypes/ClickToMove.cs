/*
 * A left click casts a ray from the camera into the scene and the point it hits becomes the
 * agent's destination, while the animation blend follows from whether the agent has arrived.
 */
using Gunframe;

/// <summary>Walks to wherever a click lands.</summary>
public sealed class ClickToMove : Component
{
    static readonly int Blend = Animator.Hash("Blend");

    NavAgent agent = null!;
    Animator animator = null!;
    float m_fBlendVal;

    public bool AgentDone() => agent.HasArrived;

    protected override void OnStarted()
    {
        (agent, animator) = (Require<NavAgent>(), Require<Animator>());
        agent.Speed = Rng.Range(5.1f, 7) * 0.5f;
        // Drawn once, so this figure moves with the same blend value, 1 or 0.667, every time; 0 is
        // kept for having arrived.
        m_fBlendVal = Rng.Range(0, 10) > 5 ? 1 : 0.667f;
    }

    protected override void OnUpdate()
    {
        if (!agent.Enabled)
            return;

        // A captured cursor points where the crosshair does.
        if (Input.WasPressed(Key.MouseLeft) && Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenToRay(Input.CursorCaptured ? Screen.Size / 2 : Input.Pointer), out var hit, camera.Far, ~LayerMask.Of(Layers.IgnoreRays)))
            agent.SetDestination(hit.Point);
        animator.SetFloat(Blend, AgentDone() ? 0 : m_fBlendVal);
    }
}
