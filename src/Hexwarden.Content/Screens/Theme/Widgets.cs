namespace Hexwarden.Content;

/// <summary>The parts of a screen that only show. Each is added to a parent and placed with <see cref="At"/> and <see cref="Sized"/>, or by a row or column.</summary>
public static class Widgets
{
    public static T At<T>(this T widget, TextAlign place, float x = 0, float y = 0) where T : Component => widget.With(it => it.Require<UIRect>().At(place, x, y));

    public static T Sized<T>(this T widget, float width, float height) where T : Component => widget.With(it => it.Require<UIRect>().Sized(width, height));

    public static T Stretched<T>(this T widget, float insetX = 0, float insetY = 0) where T : Component => widget.With(it => it.Require<UIRect>().Stretched(insetX, insetY));

    /// <summary>Keeps a row or column from moving it.</summary>
    public static T Loose<T>(this T widget) where T : Component => widget.With(it => it.Require<UIRect>().IgnoresLayout = true);

    public static T Hidden<T>(this T widget) where T : Component => widget.With(it => it.Object.SetActive(false));

    public static T With<T>(this T widget, Action<T> adjust) where T : Component
    {
        adjust(widget);
        return widget;
    }

    /// <summary>One line, as wide as its words.</summary>
    public static Text Label(this UIRect parent, string words, TextStyle style, Color? color = null) => parent.Child("Label").Sized(0, style.Size).Object.Add(new Text
    {
        Value = words,
        Font = Lettering.Font,
        Size = style.Size,
        Color = color ?? style.Color,
        Tracking = style.Tracking,
        Weight = style.Weight,
        Halo = Theme.Shadow,
        Fit = TextFit.GrowAcross,
    });

    /// <summary>Wraps to a width, and is as tall as its lines.</summary>
    public static Text Paragraph(this UIRect parent, string words, float width, TextAlign align = TextAlign.Top, TextStyle? style = null) =>
        parent.Label(words, style ?? TextStyle.Body).Sized(width, 0).With(text => (text.Fit, text.Align) = (TextFit.GrowDown, align));

    /// <summary>Gives a label a fixed width, in which longer words are drawn smaller.</summary>
    public static Text Within(this Text label, float width, TextAlign align = TextAlign.Centre) =>
        label.Sized(width, label.Size).With(text => (text.Fit, text.Align) = (TextFit.Shrink, align));

    public static Image Shape(this UIRect parent, Sprite? sprite, Color color) => parent.Child("Shape").Object.Add(new Image { Sprite = sprite, Color = color });

    public static Image Icon(this UIRect parent, Sprite? sprite, float size, Color? color = null) =>
        parent.Child("Icon").Sized(size, size).Object.Add(new Image { Sprite = sprite, Color = color ?? Theme.Bone, KeepsAspect = true });

    /// <summary>An icon in a hexagon of its colour.</summary>
    public static Image Badge(this UIRect parent, Sprite icon, float size, Color color)
    {
        var hex = parent.Icon(Frames.Hex, size, color.WithAlpha(0.14f));
        (hex.Outline, hex.OutlineWidth) = (color, 3);
        hex.Rect.Icon(icon, size * 0.48f, color);
        return hex;
    }

    /// <summary>Dark glass with cut corners and an accent.</summary>
    public static UIRect Panel(this UIRect parent, string name, Color? accent = null)
    {
        var panel = parent.Child(name);
        panel.Object.Add(new Image { Sprite = Frames.Panel, Color = Theme.Glass, Foot = new(0.5f, 0.5f, 0.55f), Outline = Theme.Edge, CatchesPointer = true });
        panel.Shape(Frames.Bracket, accent ?? Theme.Amber).Sized(96, 56).At(TextAlign.TopLeft).Loose();
        var foot = panel.Shape(Frames.Bracket, accent ?? Theme.Amber).Sized(96, 56).At(TextAlign.BottomRight).Loose().Rect;
        (foot.Pivot, foot.Angle) = (TextAlign.TopLeft.ToPoint(), 180);
        return panel;
    }

    /// <summary>Lighter glass, for the HUD and for cards inside a panel.</summary>
    public static UIRect Plate(this UIRect parent, string name)
    {
        var plate = parent.Child(name);
        plate.Object.Add(new Image { Sprite = Frames.Plate, Color = Theme.ThinGlass, Outline = Theme.Groove });
        return plate;
    }

    public static Image Rule(this UIRect parent, float width, Color? color = null) => parent.Shape(Frames.Fade, color ?? Theme.Edge).Sized(width, 2);

    /// <summary>Answers the groove; its <paramref name="fill"/> is what a game class drives.</summary>
    public static UIRect Bar(this UIRect parent, Color color, out Image fill)
    {
        var groove = parent.Shape(Frames.Strip, Theme.Groove).Rect;
        fill = groove.Shape(Frames.Strip, color).Stretched();
        fill.Foot = new(0.75f, 0.72f, 0.72f);
        return groove;
    }

    /// <summary>The name of a key, on a cap.</summary>
    public static UIRect KeyCap(this UIRect parent, string key, float height = 34)
    {
        var cap = parent.Child("Key").Sized(0, height).AsRow(0, padding: height * 0.32f);
        cap.Object.Add(new Image { Sprite = Frames.Strip, Color = Theme.Ink.WithAlpha(0.85f), Outline = Theme.Bone.WithAlpha(0.55f), OutlineWidth = 1.6f });
        cap.Label(key, TextStyle.Action with { Size = height * 0.47f, Tracking = 0.06f });
        return cap;
    }

    /// <summary>A small likeness of an on-screen button, to name it as a key cap names a key.</summary>
    public static UIRect TouchCap(this UIRect parent, Sprite icon, float size = 42)
    {
        var hex = parent.Icon(Frames.Hex, size, Theme.Ink.WithAlpha(0.85f));
        (hex.Outline, hex.OutlineWidth) = (Theme.Bone.WithAlpha(0.6f), 1.6f);
        hex.Rect.Icon(icon, size * 0.57f);
        return hex.Rect;
    }

    /// <summary>Sets the children side by side, and is as wide as they are.</summary>
    public static UIRect AsRow(this UIRect rect, float spacing, float padding = 0) =>
        rect.With(it => it.Object.Add(new StackLayout { IsRow = true, Spacing = spacing, Padding = new(padding, 0), Hugs = true }));

    /// <summary>Sets the children one under another, and is as tall as they are.</summary>
    public static UIRect AsColumn(this UIRect rect, float spacing, float padding = 0, TextAlign align = TextAlign.Top) =>
        rect.With(it => it.Object.Add(new StackLayout { Spacing = spacing, Padding = new(padding), Align = align, Hugs = true }));

    public static UIRect Row(this UIRect parent, float height, float spacing = 16) => parent.Child("Row").Sized(0, height).AsRow(spacing);

    public static UIRect Column(this UIRect parent, float width, float spacing = 16, TextAlign align = TextAlign.Top) =>
        parent.Child("Column").Sized(width, 0).AsColumn(spacing, 0, align);

    /// <summary>Covers its parent, dims what is behind and takes the input for as long as it is active.</summary>
    /// <param name="frosted">For a screen that stops play: it shows the game blurred, where the post-processing leaves a blurred copy.</param>
    public static UIRect Sheet(this UIRect parent, string name, out Modal modal, float dim = 0.72f, bool frosted = false)
    {
        var sheet = parent.Child(name).Stretched();
        modal = sheet.Object.Add<Modal>();
        var ground = sheet.Object.Add(new Image { Color = Theme.Ink.WithAlpha(dim), CatchesPointer = true });
        if (frosted)
            sheet.Object.Add(new FrostedBackdrop { m_Ground = ground, m_Shade = sheet.Child("Shade").Stretched().Object.Add(new Image { Color = Theme.Ink.WithAlpha(0) }) });
        sheet.Shape(Frames.Honeycomb, Theme.Bone.WithAlpha(0.07f)).Sized(1500, 1500).Loose();
        return sheet;
    }
}
