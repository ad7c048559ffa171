namespace Gunframe.Equipment;

/// <summary>A sound that follows an event after a delay, such as each click of a reload.</summary>
public sealed class DelayedSound
{
    public float Delay;
    public SoundPlayer Sound = new();
}
