/*
 * Holds an on-off state that activation flips, storing it before Changed is raised and ignoring
 * equal values.
 */
namespace Hexwarden.Engine;

public sealed class Toggle : Control
{
    bool isOn;

    public EventList<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
                Changed.Invoke(isOn = value);
        }
    }

    protected override void Activate() => IsOn = !IsOn;
}
