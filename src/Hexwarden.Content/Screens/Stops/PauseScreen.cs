/*
 * Builds the pause button and the screen it opens, with one toggle driving both. The toggle sits
 * on its own canvas at HUD level and shares its object with the handler. Each change of the toggle
 * reaches the handler, shows or hides the sheet and plays a sound. RESUME and the modal's back
 * action both call the handler, which goes back to the caller.
 */
namespace Hexwarden.Content;

/// <summary>The pause button in the corner, and the screen that it opens.</summary>
public static class PauseScreen
{
    const float Width = 560, Margin = 56, ButtonWidth = Width - 2 * Margin;

    public static PauseGameHandler Add(LoadLevel loader, Action restart, string restartCaption = "RESTART ROUND")
    {
        var canvas = Canvas.Create("Pause", CanvasOrder.Screens);
        var settings = SettingsScreen.Build();
        var toggle = AddToggle();
        var handler = toggle.Object.Add<PauseGameHandler>();

        var sheet = canvas.Sheet("Pause screen", out var modal, frosted: true).Hidden();
        // The height of zero is filled in by the column, which hugs its children; padding of 56 at
        // both sides of 560 leaves the 448 of ButtonWidth.
        var card = sheet.Panel("Card").Sized(Width, 0).AsColumn(spacing: 20, padding: Margin).Enters();
        card.Label("PAUSED", TextStyle.Title, Theme.Amber);
        card.Child("Gap").Sized(ButtonWidth, 18).Rule(ButtonWidth);
        modal.Default = card.Button("RESUME", handler.Resume, ButtonKind.Primary, ButtonWidth);
        card.Button(restartCaption, restart, width: ButtonWidth);
        card.Button("SETTINGS", () => settings.SetActive(true), width: ButtonWidth);
        card.Button("MAIN MENU", () => loader.LoadButton(MenuScenes.MainMenu), width: ButtonWidth);
        card.Button("QUIT", GameHost.Current.Quit, ButtonKind.Danger, ButtonWidth);
        modal.Back.Bind(handler.Resume);

        toggle.Changed.Bind(handler.OnPauseToggle);
        toggle.Changed.Bind(sheet.Object.SetActive);
        toggle.Changed.Bind(paused => ControlLook.Sound(paused ? InterfaceSounds.Open : InterfaceSounds.Close));
        return handler;
    }

    static Toggle AddToggle()
    {
        var face = Canvas.Create("Pause button", CanvasOrder.Hud).Shape(Frames.Hex, Theme.ThinGlass).Sized(62, 72).At(TextAlign.TopRight, -28, -24);
        face.CatchesPointer = true;
        face.Rect.Icon(Icons.Pause, 26, Theme.Ash);
        return face.Object.Add<Toggle>();
    }
}
