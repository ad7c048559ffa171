namespace Gunframe;

/// <summary>The humanoid that is driven by input and seen out of.</summary>
public class Player : Humanoid
{
    public readonly Activity Pause = new();

    /// <summary>How far through the current step the player is, from 0 to 1.</summary>
    public readonly Value<float> MoveCycle = new();
    public readonly Message MoveCycleEnded = new();

    /// <summary>The interactive object in view, if any.</summary>
    public readonly Value<RaycastInfo?> RaycastInfo = new();
    public readonly Value<Collider?> ObjectInProximity = new();
    public readonly Value<bool> ViewLocked = new();
    public readonly Value<float> Stamina = new(100);

    /// <summary>X strafes and y goes forward, each from -1 to 1.</summary>
    public readonly Value<Vector2> MoveInput = new();

    /// <summary>This frame's look movement: x is yaw, y is pitch.</summary>
    public readonly Value<Vector2> LookInput = new();
    public readonly Value<float> ScrollValue = new();

    public readonly Attempt DestroyEquippedItem = new();
    public readonly Attempt ChangeUseMode = new();

    public readonly Activity Swimming = new();
    public readonly Activity OnLadder = new();

    /// <summary>Nothing starts or reads it: the slide down steep ground is part of the movement itself.</summary>
    public readonly Activity Sliding = new();

    public PlayerCamera m_PlayerCamera = null!;

    public PlayerCamera Camera => m_PlayerCamera;

    /// <summary>Puts the player somewhere else, upright and looking the way <paramref name="facing"/> does.</summary>
    public void Place(Vector3 position, Quaternion facing)
    {
        Transform.Position = position;
        Camera.Face(facing.EulerAngles.Y);
    }
}
