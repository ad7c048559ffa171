/*
 * Builds the controls that a player works, as extension methods that add a child to a rect. Dress
 * puts the control, its plate and its ControlLook on one object; Tile, Toggle and DropDown go
 * through it, and Button is a Tile with a caption. Slider makes its own look, because its plate is
 * the knob and not the whole rect. Scroller only sets up a clipped view and returns the column to
 * fill.
 */
namespace Hexwarden.Content;

public enum ButtonKind { Plain, Primary, Danger }

/// <summary>The parts of a screen that the player works.</summary>
public static class Inputs
{
    public const float Height = 64;

    public static Button Button(this UIRect parent, string caption, Action? clicked = null, ButtonKind kind = ButtonKind.Plain, float width = 280, Sprite? shape = null)
    {
        var button = parent.Tile(caption, clicked, shape).Sized(width, Height);
        // Dress has put the look on the button's own object. Without the caption set on it, the
        // words would not fade or darken with the plate.
        var look = button.Require<ControlLook>();
        // Within is called for its shrinking and centring; Stretched then replaces its zero width
        // with the button's, less the insets.
        look.Caption = button.Rect.Label(caption, TextStyle.Action).Within(0).Stretched(18);
        (look.IsSolid, look.Accent) = (kind == ButtonKind.Primary, kind == ButtonKind.Danger ? Theme.Danger : Theme.Amber);
        return button;
    }

    /// <summary>A button with nothing on it yet, for cards and icons.</summary>
    public static Button Tile(this UIRect parent, string name, Action? clicked = null, Sprite? shape = null)
    {
        var button = Dress(parent.Child(name).Sized(Height, Height), new Button(), shape).Require<Button>();
        // Bound ahead of the caller's action, and present even when there is none.
        button.Clicked.Bind(() => ControlLook.Sound(InterfaceSounds.Click));
        if (clicked is not null)
            button.Clicked.Bind(clicked);
        return button;
    }

    public static Toggle Toggle(this UIRect parent, string name)
    {
        var toggle = new Toggle();
        var look = Dress(parent.Child(name).Sized(48, 48), toggle);
        var tick = toggle.Rect.Icon(Icons.Tick, 26, Theme.Amber);
        // Read from the toggle in each late update, so the tick does not depend on the Changed
        // event.
        look.Follow = () => tick.Enabled = toggle.IsOn;
        toggle.Changed.Bind(_ => ControlLook.Sound(InterfaceSounds.Click));
        return toggle;
    }

    public static Slider Slider(this UIRect parent, string name, float width = 360)
    {
        var rect = parent.Child(name).Sized(width, 48);
        // Invisible, but it catches the pointer over the whole rect, beyond the knob.
        rect.Object.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        // Half the knob, 19, insets both the slider and its track, so the knob stays inside the
        // rect at either end. At a width of 360 the track is 322 long, and a share of 0.25 puts
        // the knob's centre at 19 + 80.5 = 99.5.
        const float Knob = 38;
        var slider = rect.Object.Add(new Slider { Inset = Knob / 2 });
        var track = rect.Child("Track").Stretched(Knob / 2);
        var groove = track.Bar(Theme.Amber, out var fill).Sized(0, 10);
        (groove.AnchorMin, groove.AnchorMax) = (new(0, 0.5f), new(1, 0.5f));
        var knob = track.Icon(Frames.Hex, Knob).With(image => image.OutlineWidth = 5);
        rect.Object.Add(new ControlLook
        {
            Control = slider,
            Plate = knob,
            IsSolid = true,
            Follow = () => (fill.Fill, fill.Tint, knob.Rect.AnchorMin, knob.Rect.AnchorMax) = (slider.Share, knob.Tint, new(slider.Share, 0.5f), new(slider.Share, 0.5f)),
        });
        return slider;
    }

    /// <summary>Its options are uncut rows, so that the open list reads as one panel with nothing showing between them.</summary>
    public static DropDown DropDown(this UIRect parent, string name, string[] options, float width = 360)
    {
        var choice = new DropDown { Options = options, MakeOption = (list, option) => list.Button(option, shape: Frames.Row) };
        var look = Dress(parent.Child(name).Sized(width, 52), choice);
        // The inset of 48 keeps long words clear of the chevron, which takes up 38 at the right.
        choice.Caption = look.Caption = choice.Rect.Label("", TextStyle.Action).Within(0).Stretched(48);
        // The icon points up; the negative height scale turns it down.
        choice.Rect.Icon(Icons.Chevron, 20, Theme.Amber).At(TextAlign.Right, -18).Rect.Scale = new(1, -1);
        return choice;
    }

    /// <summary>A window of the given size; answers the column that scrolls in it.</summary>
    public static UIRect Scroller(this UIRect parent, float width, float height, float spacing = 12)
    {
        var view = parent.Shape(null, Color.Clear).Sized(width, height).With(image => image.CatchesPointer = image.Rect.Clips = true).Rect;
        // Being centred and 40 narrower than the view, the column leaves 20 at the right, where
        // the thumb of 5 fits.
        var content = view.Column(width - 40, spacing).At(TextAlign.Top);
        var thumb = view.Shape(null, Theme.Amber).At(TextAlign.Right).Sized(5, 0).Rect;
        view.Object.Add(new ScrollView { Content = content, Thumb = thumb });
        return content;
    }

    /// <summary>
    /// The initialiser adds the control and the plate before the look itself is added, so Control
    /// is there when the look binds its hover sound.
    /// </summary>
    static ControlLook Dress(UIRect rect, Control control, Sprite? shape = null) => rect.Object.Add(new ControlLook
    {
        Control = rect.Object.Add(control),
        Plate = rect.Object.Add(new Image { Sprite = shape ?? Frames.Plate, Foot = new(0.8f, 0.78f, 0.76f), CatchesPointer = true }),
    });
}
