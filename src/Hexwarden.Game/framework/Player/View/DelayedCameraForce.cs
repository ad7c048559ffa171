namespace Gunframe.Equipment;

/// <summary>A turn of the view that follows an event after a delay, such as the slap of a magazine going home.</summary>
public sealed class DelayedCameraForce
{
    public float Delay;
    public SpringForce Force;
}
