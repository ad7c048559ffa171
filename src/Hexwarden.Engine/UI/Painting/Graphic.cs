namespace Hexwarden.Engine;

/// <summary>Something drawn in a <see cref="UIRect"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>, so that a highlight need not know what it highlights.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Events then go up to the nearest object that listens for them.</summary>
    public bool CatchesPointer { get; set; }

    public UIRect Rect => field ??= Require<UIRect>();

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <param name="tint"><see cref="Tint"/>, faded by the groups above.</param>
    internal abstract void Paint(UIBatch batch, Rect area, Color tint);
}
