namespace Hexwarden.Engine;

/// <summary>An area that acts as a joystick centred wherever the thumb came down.</summary>
public sealed class OnScreenStick : Component, IDragListener
{
    PointerInfo? thumb;

    public required string Horizontal { get; init; }

    public required string Vertical { get; init; }

    /// <summary>Shows the tilt.</summary>
    public required UIRect Knob { get; init; }

    /// <summary>The drag for a full tilt, in canvas units.</summary>
    public float Reach { get; init; } = 90;

    public void OnBeginDrag(PointerInfo pointer) => thumb ??= pointer;

    public void OnDrag(PointerInfo pointer)
    {
        if (pointer == thumb)
            Tilt(((pointer.Position - pointer.PressPosition) / (Reach * Canvas.Scale)).ClampLength(1));
    }

    public void OnEndDrag(PointerInfo pointer)
    {
        if (pointer == thumb)
            LetGo();
    }

    protected override void OnDisabled() => LetGo();

    void LetGo()
    {
        thumb = null;
        Tilt(Vector2.Zero);
    }

    void Tilt(Vector2 tilt)
    {
        Knob.Position = tilt * Reach;
        Input.HoldAxis(Horizontal, tilt.X);
        Input.HoldAxis(Vertical, tilt.Y);
    }
}
