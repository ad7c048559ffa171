namespace Gunframe;

/// <summary>What the player is looking at.</summary>
public sealed class RaycastInfo(Collider collider, InteractiveObject? interactiveObject)
{
    public Collider Collider { get; } = collider;
    public InteractiveObject? InteractiveObject { get; } = interactiveObject;

    /// <summary>As it was when the player's gaze arrived.</summary>
    public bool IsInteractive { get; } = interactiveObject is { InteractionEnabled: true };
}
