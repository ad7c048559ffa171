namespace Hexwarden.Engine;

public enum AxisSource { Keys, MouseX, MouseY, Wheel }

/// <summary>A named button: held while any of its keys is, or while an on-screen control holds it.</summary>
sealed class NamedButton(Key[] keys)
{
    public Key[] Keys { get; } = keys;
    public bool HeldOnScreen { get; set; }
    public bool PressedOnScreen { get; set; }
    public bool Held { get; set; }
    public bool Pressed { get; set; }
    public bool Released { get; set; }
}

/// <summary>A named axis: its source plus whatever an on-screen control adds.</summary>
sealed class NamedAxis(AxisSource source, Key negative, Key positive, float scale)
{
    public AxisSource Source { get; } = source;
    public Key Negative { get; } = negative;
    public Key Positive { get; } = positive;
    public float Scale { get; } = scale;
    public float OnScreen { get; set; }
}

/// <summary>The names by which the game asks for input.</summary>
public sealed class InputBindings
{
    internal Dictionary<string, NamedButton> Buttons { get; } = [];
    internal Dictionary<string, NamedAxis> Axes { get; } = [];

    public void Button(string name, params Key[] keys) => Buttons[name] = new NamedButton(keys);

    public void Axis(string name, Key negative, Key positive) => Axes[name] = new NamedAxis(AxisSource.Keys, negative, positive, 1f);

    /// <summary>An axis that reads this frame's mouse pixels or wheel notches, times <paramref name="scale"/>.</summary>
    public void Axis(string name, AxisSource source, float scale = 1f) => Axes[name] = new NamedAxis(source, Key.None, Key.None, scale);
}
