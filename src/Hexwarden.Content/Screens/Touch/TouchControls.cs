/*
 * Builds the touch overlay, and a second set of the same controls for the layout editor.
 * AddToScene makes a hidden parent, lays the look and joystick areas under the controls, then
 * gives each button its input component and puts two of them behind gates. AddLikenesses returns
 * only the controls, so dragging one there works no input. Both go through AddJoystick and
 * AddButtons, which end in Control, so keys, places and sizes agree between play and editor.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The on-screen joystick, look area and buttons, which appear once the screen is touched.</summary>
public static class TouchControls
{
    /// <summary>
    /// Serves as the object's name, its DragButton key and the name handed to the switcher, so
    /// these three must change together.
    /// </summary>
    const string Joystick = "Joystick";

    /// <summary>Placed by their middles, from the bottom right corner. The key begins each one's preference keys.</summary>
    static readonly (string Key, Sprite Icon, float X, float Y, float Size, Func<Component> Works)[] Buttons =
    [
        ("Fire", Icons.Target, -300, 400, 200, () => Holds(InputNames.Fire)),
        ("Jump", Icons.Jump, -110, 300, 140, () => Holds(InputNames.Jump)),
        ("Dash", Icons.Dash, -480, 280, 130, () => Holds(InputNames.Sprint)),
        ("Reload", Icons.Bullet, -105, 480, 115, () => Holds(InputNames.Reload)),
        ("Grenade", Icons.Grenade, -490, 470, 115, () => Holds(InputNames.Grenade)),
        ("Aim", Icons.Lens, -290, 610, 110, () => Holds(InputNames.Zoom)),
        ("Weapon", Icons.Swap, -105, 635, 115, () => new OnScreenNotch { Axis = InputNames.Scroll }),
        ("Interact", Icons.Interact, -485, 650, 115, () => Holds(InputNames.Interact)),
    ];

    public static void AddToScene()
    {
        var canvas = Canvas.Create("Touch controls", CanvasOrder.Hud - 1);
        var controls = canvas.Child("Controls").Stretched().Hidden();
        // Sits on the canvas and not on the hidden controls it targets, since a component on an
        // inactive object gets no updates and could not show them.
        canvas.Object.Add(new ShownForTouch { Target = controls.Object });

        // On the common parent, so that a thumb on the trigger can aim as well.
        controls.Object.Add(new OnScreenLookPad { Horizontal = InputNames.LookX, Vertical = InputNames.LookY });
        // The areas are made before the joystick and buttons, so the later siblings lie over them
        // and a button takes its touch first.
        UIRect pad = Half(controls, "Look area"), stick = Half(controls, "Joystick area");
        controls.Object.Add(new JoystickAndTrackPadSwitcher { m_TrackPad = pad, m_Joystick = stick, m_JoystickString = Joystick });
        // The joystick's image catches the pointer, so its group is told not to; touches then
        // reach the area behind, where the OnScreenStick sits.
        AddJoystick(controls, out var knob).Require<CanvasGroup>().BlocksPointer = false;
        stick.Object.Add(new OnScreenStick { Horizontal = InputNames.Horizontal, Vertical = InputNames.Vertical, Knob = knob });

        // Zip pairs by position, which holds because AddButtons walks the same array in the same
        // order.
        foreach (var (control, design) in AddButtons(controls).Zip(Buttons))
            control.Object.Add(design.Works());

        // Gates come after the buttons, which they look up by name; the name must be a key in
        // Buttons.
        Gate<GrenadeButtonEnabler>(controls, "Grenade");
        Gate<InteractionGate>(controls, "Interact");
    }

    /// <summary>In a group of its own, since the button's holds the player's chosen opacity.</summary>
    static void Gate<T>(UIRect controls, string button) where T : Component, new()
    {
        var gate = controls.Child($"{button} gate").Stretched().Object;
        // The group goes on before the gating component, because InteractionGate requires one as
        // soon as it is enabled.
        gate.Add<CanvasGroup>();
        gate.Add<T>();
        controls.Transform.Find(button)!.SetParent(gate.Transform);
    }

    /// <summary>The controls that the player may rearrange, with nothing behind them.</summary>
    public static DragButton[] AddLikenesses(UIRect parent) => [AddJoystick(parent, out _), .. AddButtons(parent)];

    static DragButton[] AddButtons(UIRect parent) =>
    [
        .. Buttons.Select(design => Control(parent, design.Key, TextAlign.BottomRight, new(design.X, design.Y), design.Size)
            .With(control => control.Require<UIRect>().Icon(design.Icon, design.Size * 0.44f))),
    ];

    static DragButton AddJoystick(UIRect parent, out UIRect knob)
    {
        var joystick = Control(parent, Joystick, TextAlign.BottomLeft, new(270, 380), 280);
        knob = joystick.Require<UIRect>().Icon(Frames.Hex, 120, Theme.Bone.WithAlpha(0.55f)).Rect;
        return joystick;
    }

    /// <summary>
    /// The pivot is the middle, so resizing leaves the centre in place. Fire, 200 wide at (-300,
    /// 400), covers 200 to 400 units in from the right edge and 300 to 500 up.
    /// </summary>
    static DragButton Control(UIRect parent, string key, TextAlign corner, Vector2 middle, float size)
    {
        var control = parent.Child(key).At(corner, middle.X, middle.Y).Sized(size, size);
        control.Pivot = new(0.5f);
        control.Object.Add(new Image { Sprite = Frames.Hex, Color = Theme.Ink.WithAlpha(0.4f), Outline = Theme.Bone.WithAlpha(0.6f), OutlineWidth = 3, KeepsAspect = true, CatchesPointer = true });
        control.Object.Add<CanvasGroup>();
        return control.Object.Add(new DragButton { m_KeyName = key });
    }

    static UIRect Half(UIRect parent, string name) => parent.Child(name).With(half => half.Object.Add(new Image { Color = Color.Clear, CatchesPointer = true }));

    static OnScreenButton Holds(string button) => new() { Button = button };
}
