/*
 * Runs Look at the pace set by m_LoopingMethod to keep Player.RaycastInfo on the object nearest
 * the gaze, and to tell objects when the gaze arrives or leaves. Pressing the interact button
 * latches that object in m_InteractedObject, which Look then updates until the button is released.
 * The timer serves only the periodic method; the other two call Look from the update and physics
 * callbacks.
 */
namespace Gunframe;

/// <summary>Finds the interactive object that the player is looking at, and works it while the button is held.</summary>
public sealed class PlayerInteraction : PlayerComponent
{
    public enum LoopingMethod
    {
        EveryFrame,
        EveryFrameFixed,
        Periodically,
    }

    public LayerMask m_LayerMask;
    public LoopingMethod m_LoopingMethod;
    public float m_UpdateTime = 0.03f;
    public float m_InteractionDistance = 2;
    public float m_MaxInteractionAngle = 30;

    readonly List<Collider> m_CollidersInRange = [];
    InteractiveObject? m_InteractedObject;

    protected override void OnCreated()
    {
        Player.Death.AddListener(() => CancelCalls());
        Player.Respawn.AddListener(RestartTimer);
    }

    protected override void OnEnabled()
    {
        Player.Interact.AddChangeListener(OnInteractChanged);
        RestartTimer();
    }

    protected override void OnDisabled()
    {
        Player.Interact.RemoveChangeListener(OnInteractChanged);
        CancelCalls();
        // Disabling drops the held object without OnInteractionEnd, so a pickup is not taken; only
        // its progress is reset.
        m_InteractedObject.OrNull()?.InteractionProgress.Set(0);
        m_InteractedObject = null;
    }

    protected override void OnUpdate()
    {
        if (m_LoopingMethod == LoopingMethod.EveryFrame)
            Look();
    }

    protected override void OnPhysicsStep()
    {
        if (m_LoopingMethod == LoopingMethod.EveryFrameFixed)
            Look();
    }

    void RestartTimer()
    {
        // Both enabling and respawning come through here, and without this two timers could run at
        // once.
        CancelCalls();
        // The interval has a floor of 0.01 seconds, even if m_UpdateTime is zero or negative.
        if (IsRunning && m_LoopingMethod == LoopingMethod.Periodically)
            CallEvery(0, MathF.Max(m_UpdateTime, 0.01f), Look);
    }

    void Look()
    {
        var previous = Player.RaycastInfo.Val;
        var (collider, angle) = FindNearestToGaze();
        // Only a change of collider counts as an arrival, so a steady gaze does not repeat the
        // sound and event.
        if (collider != null && angle < m_MaxInteractionAngle && collider != previous?.Collider)
        {
            var target = collider.Require<InteractiveObject>();
            Player.RaycastInfo.Set(new RaycastInfo(collider, target));
            if (target.InteractionEnabled)
                target.OnRaycastStart(Player);
            previous?.InteractiveObject.OrNull()?.OnRaycastEnd(Player);
        }
        else if (angle > m_MaxInteractionAngle)
        {
            Player.RaycastInfo.Set(null);
            if (previous is { IsInteractive: true })
                previous.InteractiveObject.OrNull()?.OnRaycastEnd(Player);
        }

        // The object is the one latched at the press, so looking away does not end the hold.
        m_InteractedObject.OrNull()?.OnInteractionUpdate(Player);
    }

    /// <summary>What the view points straight at or, failing that, whatever in reach is at the smallest angle to it.</summary>
    (Collider? Collider, float Angle) FindNearestToGaze()
    {
        var eye = Player.Camera.WorldCamera;
        // A direct hit counts as angle 0, even where the object's pivot lies well off the line of
        // sight. A hit on something not interactive falls through to the search.
        if (Physics.Raycast(eye.Position, eye.Forward, out var hit, m_InteractionDistance, m_LayerMask) && hit.Collider.Get<InteractiveObject>() != null)
            return (hit.Collider, 0);

        (Collider? Collider, float Angle) best = (null, float.PositiveInfinity);
        // With nothing found, the angle stays infinite, which makes Look clear the current target.
        Physics.OverlapSphere(eye.Position, m_InteractionDistance, m_CollidersInRange, m_LayerMask);
        foreach (var collider in m_CollidersInRange)
        {
            // Measured to the pivot, not the surface. Of two equal angles, the first found wins.
            float angle = Vector3.Angle(eye.Forward, collider.Transform.Position - eye.Position);
            if (angle < best.Angle && collider.Get<InteractiveObject>() != null)
                best = (collider, angle);
        }

        return best;
    }

    void OnInteractChanged(bool wantsToInteract)
    {
        if (!wantsToInteract)
        {
            m_InteractedObject.OrNull()?.OnInteractionEnd(Player);
            m_InteractedObject = null;
        }
        else if (Player.RaycastInfo.Val is { IsInteractive: true } info)
        {
            // A press acts on what the last Look found. An object destroyed since then becomes
            // null, and nothing starts.
            m_InteractedObject = info.InteractiveObject.OrNull();
            m_InteractedObject?.OnInteractionStart(Player);
        }
    }
}
