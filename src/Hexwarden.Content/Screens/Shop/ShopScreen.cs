/*
 * Builds the shop's canvas once, hidden, and fills each tab from its page class. Open shows the
 * sheet and turns to a page, while Show keeps the menu's alpha opposite to it. A replaced save
 * record refreshes the wallet, and the current page as well if the shop is up. The scene must
 * already hold a SaveManager when the constructor runs, and a UINotification by the time Notify is
 * called.
 */
namespace Hexwarden.Content;

/// <summary>Where the profile is spent and looked at: five pages under one row of tabs and one wallet.</summary>
public sealed class ShopScreen
{
    public const float Width = 1400, Height = 830, Margin = 40;

    /// <summary>The pages that the main menu has a button for.</summary>
    public static readonly string[] Entrances = ["WEAPONS", "SKILLS", "STORE"];

    readonly UIRect sheet;
    readonly TabSet tabs;
    readonly CanvasGroup menu;

    /// <summary>Adds it, hidden, to the scene being built.</summary>
    /// <param name="menu">What would show through it, and is hidden while it is open.</param>
    public ShopScreen(CanvasGroup menu)
    {
        this.menu = menu;
        var canvas = Canvas.Create("Shop", CanvasOrder.Screens);
        sheet = canvas.Sheet("Shop screen", out var modal, dim: 0.7f).Hidden();
        var frame = sheet.Child("Frame").Sized(Width, Height + 170).Enters();
        // Five tabs take 5 × 194 + 4 × 10 = 1010 of the 1400, and the wallet's 206 + 10 + 150 =
        // 366 fits beside them on the same line.
        tabs = new TabSet(frame.Row(Inputs.Height, spacing: 10).At(TextAlign.TopLeft), frame.Panel("Pages").Sized(Width, Height), tabWidth: 194);

        // These names are the keys that Open looks up, so each of Entrances must match one
        // exactly; an unknown name throws.
        var (weapons, loadout, skills, store, statistics) = (tabs.Add("WEAPONS"), tabs.Add("LOADOUT"), tabs.Add("SKILLS"), tabs.Add("STORE"), tabs.Add("STATISTICS"));
        store.Tab.Object.Add<OpenStoreShortcut>();
        WeaponsPage.Fill(weapons, store.Tab);
        LoadoutPage.Fill(loadout.Body);
        SkillsPage.Fill(skills);
        StorePage.Fill(store);
        StatisticsPage.Fill(statistics.Body);

        var back = frame.Button("BACK", () => Show(false)).At(TextAlign.BottomLeft);
        modal.Default = back;
        modal.Back.Bind(back.Submit);

        var wallet = Wallet(canvas.Object, frame);
        Scenes.Find<SaveManager>()!.RecordReplaced += () =>
        {
            wallet.UpdateUI();
            // A hidden shop needs no redraw, since Open turns to a page afresh.
            if (sheet.Object.ActiveSelf)
                tabs.Reopen();
        };
    }

    public void Open(string page)
    {
        Show(true);
        tabs.Open(page);
    }

    public static void Notify(string title, string words) => Scenes.Find<UINotification>()!.OpenNotification(title, words);

    void Show(bool shown)
    {
        sheet.Object.SetActive(shown);
        menu.Alpha = shown ? 0 : 1;
    }

    static PlayerUIUpdater Wallet(SceneObject owner, UIRect frame)
    {
        const string Changed = "Changed";
        var row = frame.Row(Inputs.Height, spacing: 10).At(TextAlign.TopRight);
        // Added before the plates are made, because each plate binds its pop to one of the
        // updater's change events.
        var wallet = owner.Add<PlayerUIUpdater>();
        wallet.m_EnergyCells = Balance("Energy cells", Icons.EnergyCell, Theme.Energy, 206, wallet.m_OnEnergyCellChangeEvent);
        wallet.m_SkillPoints = Balance("Skill points", Icons.SkillPoint, Theme.Skill, 150, wallet.m_OnSkillPointChangeEvent);
        return wallet;

        Text Balance(string name, Sprite icon, Color color, float width, EventList changed)
        {
            var plate = row.Plate(name).Sized(width, Inputs.Height);
            plate.Icon(icon, 32, color).At(TextAlign.Left, 18);
            var amount = plate.Label("0", TextStyle.Figure with { Size = 28 }, color).Within(width - 84, TextAlign.Right).At(TextAlign.Right, -20);
            var pop = amount.Rect.Pops(Changed);
            changed.Bind(() => pop.Play(Changed));
            return amount;
        }
    }
}
