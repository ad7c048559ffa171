namespace Hexwarden.Engine;

/// <summary>A value picked along the width of the rectangle.</summary>
public sealed class Slider : Control, IDragListener
{
    const int KeySteps = 20;

    float current;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Room kept at each end, so that a knob on the value stops with its edge at the end of the rectangle.</summary>
    public float Inset { get; set; }
    public EventList<float> Changed { get; } = new();

    /// <summary>Raised after an arrow key has moved the value, as a release ends a drag.</summary>
    public EventList Nudged { get; } = new();

    public float Value
    {
        get => current;
        set
        {
            var allowed = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (allowed != current)
                Changed.Invoke(current = allowed);
        }
    }

    public float Share => Maths.InverseLerp(Min, Max, current);

    public override void OnPointerDown(PointerInfo pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerInfo pointer)
    {
        if (IsPressed)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.Area.X + Inset, Rect.Area.Max.X - Inset, Rect.ScreenToLocal(pointer.Position).X));
    }

    internal override bool Nudge(int direction)
    {
        Value += direction * MathF.Max(WholeNumbers ? 1 : 0, (Max - Min) / KeySteps);
        Nudged.Invoke();
        return true;
    }
}
