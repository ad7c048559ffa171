/*
 * Builds the main menu on one canvas: a dark fade, the wordmark, a column of buttons and the
 * version. PLAY and the missions go through the LoadLevel passed to Add, the shop buttons share
 * one ShopScreen, and SETTINGS activates a screen that was built beforehand. Wordmark is public
 * because the opening title shows the same name at a larger size.
 */
namespace Hexwarden.Content;

/// <summary>The column of buttons over the diorama, and the screens that they open.</summary>
public static class MainMenu
{
    const float Margin = 110, ButtonWidth = 430;

    /// <summary>What stands between the shop's pages and QUIT. Each makes its button's action as the menu is built.</summary>
    static readonly (string Caption, Func<LoadLevel, Action> Prepare)[] Entries =
    [
        Mission("LAST STAND", LastStand.BuildIndex),
        Mission("PROLOGUE", RideScene.BuildIndex),
        Screen("SETTINGS", SettingsScreen.Build),
    ];

    public static void Add(LoadLevel loader)
    {
        var menu = Canvas.Create("Main menu", CanvasOrder.Hud);
        var modal = menu.Object.Add<Modal>();
        menu.Shape(Frames.Fade, Theme.Ink.WithAlpha(0.88f)).At(TextAlign.Left, -1000).Sized(2000, 3000);
        Wordmark(menu, 76).At(TextAlign.TopLeft, Margin, -110);

        var buttons = menu.Column(ButtonWidth, spacing: 14).At(TextAlign.Left, Margin, -70).Enters();
        modal.Default = buttons.Button("PLAY", loader.LoadCorrectLevel, ButtonKind.Primary, ButtonWidth).With(play => play.Rect.Sized(ButtonWidth, 86));
        var shop = new ShopScreen(menu.Object.Add<CanvasGroup>());
        foreach (var page in ShopScreen.Entrances)
            buttons.Button(page, () => shop.Open(page), width: ButtonWidth);
        // Calling prepare here does the building once. A mission only captures the loader, while
        // SETTINGS makes its hidden screen now, and the click merely runs the action that came
        // back.
        foreach (var (caption, prepare) in Entries)
            buttons.Button(caption, prepare(loader), width: ButtonWidth);
        // Going back presses QUIT, so both ways lead to the same question.
        modal.Back.Bind(buttons.Button("QUIT", AskToQuit, width: ButtonWidth).Submit);

        menu.Label($"VERSION {menu.Object.Add<VersionChecker>().m_CurrentVersion}", TextStyle.Caption).At(TextAlign.BottomRight, -40, 36);
    }

    /// <summary>The game's name over its motto.</summary>
    public static UIRect Wordmark(UIRect parent, float size, TextAlign align = TextAlign.TopLeft)
    {
        // All measures follow from size: 76 gives a column 760 wide and a motto of about 18.
        var mark = parent.Column(size * 10, spacing: size * 0.34f, align);
        mark.Label($"{"HEX".In(Theme.Amber)}WARDEN", TextStyle.Banner with { Size = size });
        mark.Label("THREE SEALS BROKEN · ONE WARDEN LEFT", TextStyle.Caption with { Size = size * 0.24f, Tracking = 0.36f });
        return mark;
    }

    /// <param name="build">Makes a hidden screen that hides itself again when it is done.</param>
    static (string, Func<LoadLevel, Action>) Screen(string caption, Func<SceneObject> build) => (caption, _ => Opener(build()));

    static (string, Func<LoadLevel, Action>) Mission(string caption, int buildIndex) => (caption, loader => () => loader.LoadButton(buildIndex));

    /// <summary>
    /// The screen is an argument, so it exists before the action does, and each press shows that
    /// same one again.
    /// </summary>
    static Action Opener(SceneObject screen) => () => screen.SetActive(true);

    static void AskToQuit() => DialogManager.Instance.ShowQuestion(DialogManager.DialogType.YesCancel, "Leave the game?", GameHost.Current.Quit);
}
