namespace Hexwarden.Engine;

/// <summary>Turns drags on and under its object into two named axes, as a mouse's motion would be.</summary>
[UpdateOrder(-100)]
public sealed class OnScreenLookPad : Component, IDragListener
{
    Vector2 swept;

    public required string Horizontal { get; init; }

    public required string Vertical { get; init; }

    /// <summary>What a drag of one canvas unit adds to the axes.</summary>
    public float PerUnit { get; init; } = 0.12f;

    public void OnDrag(PointerInfo pointer) => swept += pointer.Delta / Canvas.Scale;

    protected override void OnUpdate() => Report(swept * PerUnit);

    protected override void OnDisabled() => Report(Vector2.Zero);

    void Report(Vector2 look)
    {
        swept = Vector2.Zero;
        Input.HoldAxis(Horizontal, look.X);
        Input.HoldAxis(Vertical, look.Y);
    }
}
