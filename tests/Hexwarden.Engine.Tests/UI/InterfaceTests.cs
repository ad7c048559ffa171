/*
 * Drives the interface through a GameHost with simulated keys, pointer and touches, and checks
 * layout, text wrapping, glyph distance fields, focus, dialogs and dragging. The helpers build on
 * each other: Widget makes something that can be hit, Centre finds it on screen, Click and Tap
 * send input, and Step runs a frame. Listeners append words to the shared list heard, so one
 * comparison proves both what happened and in which order. Frames should go through Step and not
 * straight to the host, because Step also notes a "Fire" press that gets through to play.
 */
namespace Hexwarden.Engine.Tests;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>Every letter is as wide as a capital is high.</summary>
    static readonly Font Blocks = new(1, "ab ?<>=#/".Select(letter => new GlyphDesign(letter, new Drawing(1, 1), Vector2.Zero, 1)));

    readonly GameHost host = new();
    readonly UIRect canvas = Canvas.Create("Canvas", 0);
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The scales fit the smaller of width / 1440 and height / 1080: 720 by 1080 gives 0.5 from its
    /// width, and 2560 by 1080 gives 1 from its height.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(2560, 1080, 1)]
    [InlineData(720, 540, 0.5f)]
    [InlineData(720, 1080, 0.5f)]
    public void A_rectangle_pinned_to_a_corner_stays_there_and_scales_with_the_window(int width, int height, float scale)
    {
        var corner = canvas.Child("Corner").At(TextAlign.TopRight, -20, -10).Sized(200, 100);
        Screen.Resize(width, height);
        Step();
        // 220 is the width of 200 plus the inset of 20, and 110 is 100 plus 10. At 720 by 540 the
        // corner is therefore at 610, 485 and measures 100 by 50.
        Assert.Equal(new Rect(width - 220 * scale, height - 110 * scale, 200 * scale, 100 * scale), corner.ScreenBounds);
    }

    /// <summary>
    /// A word too long for the line is cut, so eight letters at a width of 4 take two lines.
    /// "a/aaaaaa" needs three because it breaks after the slash: "a/", "aaaa", "aa". Well-formed
    /// colour tags take no room, while the malformed one is laid out as text: 5 and 5 characters,
    /// then "&gt; b".
    /// </summary>
    [Theory]
    [InlineData("aa bb", 5, 1)]
    [InlineData("aa bb", 4, 2)]
    [InlineData("aaaaaaaa b", 4, 3)]
    [InlineData("b aaaaaaaa", 4, 3)]
    [InlineData("a/aaaaaa", 4, 3)]
    [InlineData("a\n\nb", 9, 3)]
    [InlineData("<color=#ff0000>aa</color> <COLOR=#00FF0080>bb</COLOR>", 5, 1)]
    [InlineData("<color=#ab> b", 5, 3)]
    public void A_column_grows_with_the_lines_that_its_text_wraps_to(string words, int lettersWide, int lines)
    {
        // Letters are 10 wide at size 10, and 16 is the padding of 8 on both sides. The height
        // starts at 0, so all of it must come from hugging the text.
        var column = canvas.Child("Column").Sized(lettersWide * 10 + 16, 0);
        column.Object.Add(new StackLayout { Padding = new(8), Hugs = true, StretchesChildren = true });
        column.Child("Words").Object.Add(new Text { Value = words, Font = Blocks, Size = 10, Leading = 1, Fit = TextFit.GrowDown });
        Step();
        Assert.Equal(lines * 10 + 16, column.Size.Y);
    }

    [Fact]
    public void Strokes_that_meet_leave_no_seam_in_the_distance_field()
    {
        // The drawing is 10 units wide at 4 texels a unit, which makes 40, with a margin of Reach
        // on each side.
        const int Side = 40 + 2 * DistanceField.Reach;
        var cell = new byte[Side * Side];
        DistanceField.Write(new Drawing(10, 10).Fill("0,0 5,0 5,10 0,10 | 5,0 10,0 10,10 5,10"), 4, Side, Side, cell, Side);
        var middleRow = cell.AsSpan(Side / 2 * Side, Side).ToArray();
        // The two rectangles meet at x = 5, which falls on this middle texel. If each stroke's
        // edge were measured alone, the value here would drop to that of an outline.
        Assert.Equal(255, middleRow[Side / 2]);
        // A value of 128 or more counts as inside, so the shape must come out exactly as wide as
        // it was drawn.
        Assert.Equal(40, middleRow.Count(texel => texel >= 128));
    }

    [Fact]
    public void The_topmost_screen_alone_has_the_input_and_the_click_that_closes_it_never_reaches_play()
    {
        Input.Bindings.Button("Fire", Key.MouseLeft);
        new SceneObject("Player").Add<CursorLock>();
        InputOwner.Current.Escaped.Bind(() => heard.Add("pause"));
        Time.Scale = 0;
        // The dialog made last lies on top, and that decides which of the two gets the input.
        Button lower = Dialog("lower", x: -300), upper = Dialog("upper", x: 300);
        Step();
        Assert.Equal((true, false), (Input.GameplayBlocked, Input.CursorCaptured));

        // Has no effect, as the upper dialog is open. Escape then reaches only the upper one's
        // Back, which notes it without closing, and Enter presses its default button, which closes
        // it.
        Click(lower);
        Tap(Key.Escape);
        Tap(Key.Enter);
        Assert.Equal(["upper back", "upper"], heard);
        Assert.False(upper.IsRunning);

        // The lower dialog is topmost now, so this same click works and closes it. The left button
        // is bound to "Fire" too, yet "fire" must not be heard until the separate press at the
        // end.
        Click(lower);
        Assert.Equal((false, true), (Input.GameplayBlocked, Input.CursorCaptured));
        Tap(Key.Escape);
        Tap(Key.MouseLeft);
        Assert.Equal(["upper back", "upper", "lower", "pause", "fire"], heard);
    }

    [Fact]
    public void Arrows_pass_over_what_cannot_be_used_and_work_sliders_and_lists()
    {
        var modal = canvas.Object.Add<Modal>();
        // Focus starts at this button, the highest of the four, so the first Down has to skip the
        // disabled one at 100 and land on the slider.
        modal.Default = Widget(canvas, new Button(), 0, 200);
        Widget(canvas, new Button { Interactable = false }, 0, 100);
        var slider = Widget(canvas, new Slider { Max = 4, WholeNumbers = true }, 0, 0);
        var list = Widget(canvas, new DropDown { Options = ["a", "b"], MakeOption = (parent, _) => Widget(parent, new Button(), 0, 0) }, 0, -100);
        Step();

        // Down reaches the slider, two Rights raise it to 2, and Down goes on to the list. Enter
        // opens it, Down moves to "b", and Enter picks index 1, closes the list and gives it back
        // the focus.
        foreach (var key in new[] { Key.Down, Key.Right, Key.Right, Key.Down, Key.Enter, Key.Down, Key.Enter })
            Tap(key);
        Assert.Equal((2, 1, false), (slider.Value, list.Value, list.IsOpen));
        Assert.True(list.HasFocus);
    }

    [Fact]
    public void A_group_or_a_clipping_edge_keeps_the_pointer_from_a_button()
    {
        var window = canvas.Child("Window").Sized(400, 400);
        var group = window.Object.Add(new CanvasGroup { Interactable = false });
        var button = Widget(window, new Button(), 0, 300);
        button.Clicked.Bind(() => heard.Add("click"));
        Click(button);
        (group.Interactable, window.Clips) = (true, true);
        // The group no longer blocks, so clipping is the only hindrance left: the button sits 300
        // from the centre of a window that reaches 200.
        Click(button);
        Assert.Empty(heard);

        window.Object.Add(new ScrollView { Content = window.Child("Content").Sized(400, 1000) });
        button.Transform.SetParent(window.Require<ScrollView>().Content.Transform);
        button.Rect.Position = new(0, -500);
        // Far more than the 600 by which content of 1000 exceeds a window of 400. It has to be
        // held to that range, or the button would be scrolled out of reach.
        window.Require<ScrollView>().Offset = 9999;
        Click(button);
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void One_finger_drags_and_drops_while_another_presses_a_button()
    {
        Vector2 from = Centre(Widget(canvas, new Listener("card", heard), -400, 0)), to = Centre(Widget(canvas, new Listener("slot", heard), 0, 0));
        var button = Widget(canvas, new Button(), 400, 0);
        button.Clicked.Bind(() => heard.Add("click"));
        var tap = Centre(button);

        // Finger 1 takes the card and moves it to the slot while finger 2 presses and lifts on the
        // button. Each event gets a frame of its own, and the drop must be reported before the
        // drag's end.
        foreach (var (finger, phase, at) in new[] { (1, TouchPhase.Began, from), (2, TouchPhase.Began, tap), (1, TouchPhase.Held, to), (2, TouchPhase.Ended, tap), (1, TouchPhase.Ended, to) })
        {
            host.Input.Touch(finger, phase, at);
            Step();
        }
        Assert.Equal(["card begins", "click", "slot takes card", "card ends"], heard);
    }

    static T Widget<T>(UIRect parent, T widget, float x, float y) where T : Component
    {
        var rect = parent.Child(widget is Listener named ? named.Name : "Widget").At(TextAlign.Centre, x, y).Sized(200, 60);
        // Gives the pointer something to hit over the whole rectangle; the widget itself is added
        // to the same object.
        rect.Object.Add(new Image { CatchesPointer = true });
        return rect.Object.Add(widget);
    }

    Button Dialog(string name, float x)
    {
        var sheet = canvas.Child(name);
        var button = Widget(sheet, new Button(), x, 0);
        button.Clicked.Bind(() => heard.Add(name));
        // Bound after the note, so a click is written down and then hides the whole sheet, its
        // Modal included.
        button.Clicked.Bind(() => sheet.Object.SetActive(false));
        sheet.Object.Add(new Modal { Default = button }).Back.Bind(() => heard.Add($"{name} back"));
        return button;
    }

    Vector2 Centre(Component widget)
    {
        // Bounds are worked out in a frame, so one must run after any change of layout before they
        // are read.
        Step();
        return widget.Require<UIRect>().ScreenBounds.Center;
    }

    void Click(Component widget)
    {
        host.Input.MovePointer(Centre(widget));
        Tap(Key.MouseLeft);
    }

    /// <summary>
    /// Press and release each get a frame, so neither is missed and the key is up again when the
    /// next one is tapped.
    /// </summary>
    void Tap(Key key)
    {
        host.Input.Press(key);
        Step();
        host.Input.Release(key);
        Step();
    }

    void Step()
    {
        host.Step(1 / 60f);
        if (Input.WasPressed("Fire"))
            heard.Add("fire");
    }

    sealed class Listener(string name, List<string> heard) : Component, IDragListener, IDropListener
    {
        public string Name => name;

        public void OnBeginDrag(PointerInfo pointer) => heard.Add($"{name} begins");

        public void OnEndDrag(PointerInfo pointer) => heard.Add($"{name} ends");

        public void OnDrop(PointerInfo pointer) => heard.Add($"{name} takes {pointer.Dragged!.Name}");
    }
}
