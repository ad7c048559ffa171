/*
 * Eases three values between 0 and 1, for highlight, press and availability, towards the control's
 * state, and mixes the plate's and caption's colours from them. The colours are written again in
 * each late update, so one set on the plate from elsewhere does not last.
 */
namespace Hexwarden.Content;

/// <summary>Shows a control's hover, focus, press and availability on its plate, and gives it its voice.</summary>
public sealed class ControlLook : Component
{
    const float EaseSpeed = 12;

    float lit, pressed, usable = 1;

    public required Control Control { get; init; }
    public required Image Plate { get; init; }
    public Text? Caption { get; set; }
    public Color Accent { get; set; } = Theme.Amber;

    /// <summary>Filled with its accent, as the one thing that a screen invites.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Whatever else follows the control's state.</summary>
    public Action? Follow { get; set; }

    public static void Sound(SoundClip clip) => Audio.Play(clip, 1, MixerGroup.Interface);

    protected override void OnCreated() => Control.Highlighted.Bind(() => Sound(InterfaceSounds.Hover));

    /// <summary>
    /// Jumps to the resting state, so a screen that is shown again does not start with an old
    /// highlight fading out.
    /// </summary>
    protected override void OnEnabled() => (lit, pressed, usable) = (0, 0, Control.Interactable ? 1 : 0);

    protected override void OnLateUpdate()
    {
        var step = EaseSpeed * Time.RealDelta;
        var focused = Control.HasFocus;
        // At 12 a second, a full change takes about 0.08 seconds; a press takes half that. Focus
        // without hover stops at 0.45.
        lit = Maths.MoveTowards(lit, Control.IsHovered && Control.IsUsable ? 1 : focused ? 0.45f : 0, step);
        pressed = Maths.MoveTowards(pressed, Control.IsPressed ? 1 : 0, step * 2);
        usable = Maths.MoveTowards(usable, Control.Interactable ? 1 : 0, step);

        // A solid control that becomes unusable fades to the hollow look.
        var solid = IsSolid ? usable : 0;
        var hollow = Color.Lerp(Color.Hex(0x202834), Accent.Shaded(0.42f), lit * 0.8f);
        Plate.Color = Color.Lerp(hollow, Color.Lerp(Accent.Shaded(0.92f), Color.White, lit * 0.25f), solid).Shaded(1 - 0.3f * pressed);
        Plate.Outline = focused ? Color.Lerp(Accent, Color.White, solid) : Color.Lerp(Theme.Edge, Accent, lit);
        Plate.Halo = Accent.WithAlpha(lit * 0.45f);
        Plate.Tint = Color.White.WithAlpha(0.4f + 0.6f * usable);
        if (Caption is not null)
            (Caption.Color, Caption.Tint, Caption.Halo) = (Color.Lerp(Theme.Bone, Theme.Ink, solid), Plate.Tint, Color.Clear);
        // Runs last, so that it can read the plate's new tint, as the slider's does.
        Follow?.Invoke();
    }
}
