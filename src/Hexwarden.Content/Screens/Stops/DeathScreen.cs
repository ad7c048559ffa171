/*
 * Builds the end-of-round screen around a PlayerDeathUI, which is given the text, the revive
 * button and two canvas groups. When it is shown, m_OnShown picks the badge, the default button
 * and the sound for a death or a lost round, and blurs the picture. A successful revive runs the
 * screen's OnRestart and then clears the blur.
 */
namespace Hexwarden.Content;

/// <summary>"YOU DIED" and "ROUND LOST": first the verdict, then the ways on.</summary>
public static class DeathScreen
{
    const float ButtonWidth = 540;

    public static PlayerDeathUI Add(LoadLevel loader, Action restart, string restartCaption = "RESTART ROUND")
    {
        var canvas = Canvas.Create("Death", CanvasOrder.Screens);
        var screen = canvas.Object.Add(new PlayerDeathUI { m_FadeSpeed = 10 });

        var sheet = canvas.Sheet("Death screen", out var modal, frosted: true);
        sheet.Shape(Frames.Vignette, Theme.Danger.Shaded(0.55f).WithAlpha(0.6f)).Stretched();
        sheet.Shape(Frames.Honeycomb, Theme.Danger.WithAlpha(0.3f)).Sized(900, 900).At(TextAlign.Centre, 0, 220);
        var skull = sheet.Badge(Icons.Skull, 150, Theme.Danger).At(TextAlign.Centre, 0, 300);
        // Stands exactly where the skull does; m_OnShown leaves one of the two active.
        var timer = sheet.Badge(Icons.Timer, 150, Theme.Danger).At(TextAlign.Centre, 0, 300);
        screen.m_Text = sheet.Label("", TextStyle.Banner, Theme.Danger).At(TextAlign.Centre, 0, 130);
        sheet.Rule(760, Theme.Danger).At(TextAlign.Centre, 0, 52);

        var choices = sheet.Column(ButtonWidth, spacing: 20).At(TextAlign.Top, 0, -570);
        var revive = choices.Button("WATCH AN ADVERT TO REVIVE", kind: ButtonKind.Primary, width: ButtonWidth);
        var again = choices.Button(restartCaption, restart, width: ButtonWidth);
        choices.Button("MAIN MENU", () => loader.LoadButton(MenuScenes.MainMenu), width: ButtonWidth);

        var reviver = canvas.Object.Add<RewivePlayer>();
        revive.Clicked.Bind(reviver.Rewive);
        reviver.m_OnRewiveSuccessful.Bind(screen.OnRestart);
        reviver.m_OnRewiveSuccessful.Bind(() => PausePicture(false));

        screen.m_RewiveButton = revive.Object;
        // Order counts: the whole sheet first, then the choices inside it. The sheet's own group
        // is reused if it has one.
        screen.m_CanvasGroup = [sheet.Get<CanvasGroup>() ?? sheet.Object.Add<CanvasGroup>(), choices.Object.Add<CanvasGroup>()];
        screen.m_OnShown.Bind(dead =>
        {
            skull.Object.SetActive(dead);
            timer.Object.SetActive(!dead);
            // Decided at showing time, because the revive button may be hidden by then; the
            // default then falls to the restart button.
            modal.Default = revive.Object.ActiveSelf ? revive : again;
            ControlLook.Sound(dead ? Stings.Died : Stings.RoundLost);
            PausePicture(true);
        });
        return screen;
    }

    /// <summary>No pause event comes with this screen, so it asks the camera's post-processing for the blurred copy itself.</summary>
    static void PausePicture(bool paused) => Camera.Main?.Get<PostProcessingScriptable>()?.OnPause(paused);
}
