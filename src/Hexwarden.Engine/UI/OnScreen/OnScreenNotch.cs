namespace Hexwarden.Engine;

/// <summary>Gives a named axis one notch for each tap, as a mouse wheel would.</summary>
[UpdateOrder(-100)]
public sealed class OnScreenNotch : Component, IPressListener
{
    bool tapped;

    public required string Axis { get; init; }

    public void OnPointerDown(PointerInfo pointer) => tapped = true;

    protected override void OnUpdate()
    {
        Input.HoldAxis(Axis, tapped ? 1 : 0);
        tapped = false;
    }

    protected override void OnDisabled() => Input.HoldAxis(Axis, 0);
}
