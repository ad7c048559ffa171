/*
 * Raises Clicked when Control.Submit finds the button usable and activates it.
 */
namespace Hexwarden.Engine;

public sealed class Button : Control
{
    public EventList Clicked { get; } = new();

    protected override void Activate() => Clicked.Invoke();
}
