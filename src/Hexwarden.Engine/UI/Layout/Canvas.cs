namespace Hexwarden.Engine;

/// <summary>The root of a tree of rectangles. It covers the window and is never less than 1440 by 1080 units, so a layout that fits that fits everywhere.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 Smallest = new(1440, 1080);

    /// <summary>Higher orders lie on top. Set it before the canvas is enabled.</summary>
    public int Order { get; init; }

    /// <summary>Pixels per unit.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.Width / Smallest.X, Screen.Height / Smallest.Y));

    public static UIRect Create(string name, int order, Transform? parent = null)
    {
        var root = new SceneObject(name, parent);
        var rect = root.Add(new UIRect { Size = Screen.Size / Scale });
        root.Add(new Canvas { Order = order });
        return rect;
    }

    protected override void OnEnabled() => UISystem.Current.Add(this);

    protected override void OnDisabled() => UISystem.Current.Remove(this);
}
