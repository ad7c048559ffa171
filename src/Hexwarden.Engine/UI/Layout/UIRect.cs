namespace Hexwarden.Engine;

/// <summary>
/// An object's place on a canvas, y up. The anchors are shares of the parent's rectangle; <see cref="Size"/> is added to the
/// span between them, and <see cref="Position"/> moves the pivot away from them.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Angle { get; set; }

    /// <summary>Whether what lies under this rectangle is cut off at its edges, for the eye and the pointer alike.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether a stack leaves it where it is, as for an ornament.</summary>
    public bool IgnoresLayout { get; set; }

    public UIRect? Parent => Transform.Parent?.Object.Get<UIRect>();

    /// <summary>The rectangle in its own units, with the pivot at the origin.</summary>
    public Rect Area => AreaIn(Parent?.Area ?? default);

    /// <summary>The upright box round it in the window's pixels, as last laid out.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (area, matrix) = (Placed.Area, Placed.ToScreen);
            var centre = Vector2.Transform(area.Center, matrix);
            var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * area.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * area.Height) / 2;
            return Rect.FromCorners(centre - reach, centre + reach);
        }
    }

    /// <summary>Whether it was on screen and not faded out when last laid out.</summary>
    public bool IsShown => IsRunning && Placed.Alpha > 0 && Placed.Pass == UISystem.Current.Pass;

    internal Placement Placed { get; set; }

    public Vector2 ScreenToLocal(Vector2 pixel) => Matrix3x2.Invert(Placed.ToScreen, out var back) ? Vector2.Transform(pixel, back) : new(float.NaN);

    /// <summary>Pins the same point of this rectangle and of its parent together, then moves by the offset.</summary>
    public UIRect At(TextAlign place, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = Pivot = place.ToPoint();
        Position = new(x, y);
        return this;
    }

    public UIRect Sized(float width, float height)
    {
        Size = new(width, height);
        return this;
    }

    /// <summary>Covers the parent, less an inset at the sides and one at top and bottom.</summary>
    public UIRect Stretched(float insetX = 0, float insetY = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new(0.5f));
        (Position, Size) = (Vector2.Zero, new(-2 * insetX, -2 * insetY));
        return this;
    }

    /// <summary>A new rectangle under this one, in its middle and drawn over what is there.</summary>
    public UIRect Child(string name) => Object.AddChild(name).Add<UIRect>();

    internal Rect AreaIn(Rect parent)
    {
        var size = (AnchorMax - AnchorMin) * parent.Size + Size;
        return Rect.FromCorners(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 ToParent(Rect parent)
    {
        var matrix = Angle == 0 ? Matrix3x2.CreateScale(Scale) : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Angle * Maths.DegToRad);
        matrix.Translation = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Position;
        return matrix;
    }
}

/// <summary>What laying out found for one rectangle, groups and clipping above it included.</summary>
readonly record struct Placement(Rect Area, Matrix3x2 ToScreen, Rect? Clip, float Alpha, bool Interactable, bool BlocksPointer, int Index, int Pass);
