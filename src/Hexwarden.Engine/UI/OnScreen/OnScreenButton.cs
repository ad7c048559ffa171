namespace Hexwarden.Engine;

/// <summary>Holds a named button for as long as a finger is on it.</summary>
public sealed class OnScreenButton : Component, IPressListener
{
    int fingers;

    public required string Button { get; init; }

    public bool IsHeld => fingers > 0;

    public void OnPointerDown(PointerInfo pointer) => Count(fingers + 1);

    public void OnPointerUp(PointerInfo pointer) => Count(fingers - 1);

    protected override void OnDisabled() => Count(0);

    void Count(int now)
    {
        fingers = Math.Max(0, now);
        Input.HoldButton(Button, IsHeld);
    }
}
