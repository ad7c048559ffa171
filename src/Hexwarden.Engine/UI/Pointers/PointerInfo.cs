namespace Hexwarden.Engine;

/// <summary>One mouse button or finger, in pixels from the bottom left. The same object follows it from press to release.</summary>
public sealed class PointerInfo
{
    /// <summary>A finger counts as the left button.</summary>
    public Key Button { get; init; } = Key.MouseLeft;

    public bool IsPrimary => Button == Key.MouseLeft;

    /// <summary>None for the mouse.</summary>
    public long? Finger { get; init; }

    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>What catches the pointer where it is now.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that hears this press as a drag.</summary>
    public SceneObject? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal SceneObject? Hovered { get; set; }
    internal SceneObject? Pressed { get; set; }
    internal bool IsDown { get; set; }
}
