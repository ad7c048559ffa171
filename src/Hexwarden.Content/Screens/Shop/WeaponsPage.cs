/*
 * Joins the turntable, the row of cards and the upgrade rows around one weapon. A click on a card
 * runs two handlers in turn: the holder's SelectCurrentWeaponConfig, then Present, which turns the
 * turntable and rewrites the name and facts. WeaponUpgrader is given the rows, the tip and the
 * unlock panel to work with. A card is marked as chosen when its config is the upgrader's, so the
 * mark follows the upgrader and not the turntable.
 */
using static Hexwarden.Content.ShopScreen;

namespace Hexwarden.Content;

/// <summary>A card for each weapon, the chosen one on its turntable, and what can be bought for it.</summary>
static class WeaponsPage
{
    const float StandWidth = 720, RowWidth = 570;

    public static void Fill(TabPage page, Button store)
    {
        var body = page.Body;
        var stand = body.Child("Stand").Sized(StandWidth, 620).At(TextAlign.TopLeft, Margin, -Margin);
        var viewer = Turntable.Add(stand.Child("Turntable").Sized(StandWidth, StandWidth / 2).At(TextAlign.Top, 0, -70));
        var name = stand.Label("", TextStyle.Title).At(TextAlign.TopLeft, 10, -6);
        var facts = stand.Label("", TextStyle.Caption).At(TextAlign.TopLeft, 10, -62);
        var rows = body.Column(RowWidth, spacing: 10).At(TextAlign.TopRight, -Margin, -Margin);

        body.Object.Add(new SoundSource { Group = MixerGroup.Interface });
        // Has as many rows as the gun with the most upgrades needs: for guns with 3 and 5, five.
        // It starts on gun 0, the one that Present falls back on.
        var upgrader = body.Object.Add(new WeaponUpgrader
        {
            m_Config = Armoury.Guns[0].Config,
            m_UIWeaponHandler = viewer,
            m_UpgradeAudioClip = InterfaceSounds.Upgrade,
            m_TipText = stand.Paragraph("", StandWidth - 40, TextAlign.Top, TextStyle.Body with { Size = 21 }).At(TextAlign.Top, 0, -440),
            m_UnlockPanel = UnlockPanel(stand, store),
            m_OpenStoreEvent = store,
            UpgradeInfos = [.. Enumerable.Range(0, Armoury.Guns.Max(gun => gun.Upgrades.Length)).Select(_ => Row(rows))],
        });
        upgrader.m_UpgradeEvent.Bind(Notify);

        var cards = body.Row(124, spacing: 8).At(TextAlign.Bottom, 0, Margin - 8);
        foreach (var (index, gun) in Armoury.Guns.Index())
            Card(cards, gun, upgrader).Clicked.Bind(() => Present(index));
        // A negative selected index becomes 0, so Present is not asked for a gun before the first.
        page.Opened.Bind(() => Present(Math.Max(0, viewer.m_SelectedIdx)));

        // Touches only the turntable and the two labels. The config is left to the card's holder,
        // so code that presents another gun has to select its config too.
        void Present(int index)
        {
            var gun = Armoury.Guns[index];
            viewer.OnSelect(index);
            name.Value = gun.Config.WeaponName;
            // A gun without a reload skips ammunition and magazine. The rate is 60 over the
            // trigger's interval, rounded: 0.35 gives 171.
            facts.Value = $"{(gun.Reload is null ? "NEVER RUNS DRY" : $"{gun.Ammo.Name.ToUpperInvariant()} · HOLDS {gun.Magazine}")} · {(int)MathF.Round(60 / gun.Trigger.Interval)} A MINUTE";
        }
    }

    static Button Card(UIRect cards, GunDesign gun, WeaponUpgrader upgrader)
    {
        // With gaps of 8 the row comes to 1328 - 8 = 1320 for any number of cards, the page less
        // its margins; eight cards are 158 wide each.
        var width = 1328f / Armoury.Guns.Length - 8;
        var card = cards.Tile(gun.Name).Sized(width, 124);
        var holder = card.Object.Add(new WeaponUpgradeInfoHolder { m_Config = gun.Config });
        card.Clicked.Bind(holder.SelectCurrentWeaponConfig);

        var picture = card.Rect.Icon(gun.Icon, 0, Color.White).Sized(width - 18, (width - 18) / 2).At(TextAlign.Top, 0, -12);
        var caption = card.Rect.Label(gun.Config.WeaponName, TextStyle.Caption).Within(width - 18).At(TextAlign.Bottom, 0, 14);
        var padlock = card.Rect.Icon(Icons.Lock, 22, Theme.Amber).At(TextAlign.TopRight, -8, -8);
        var look = card.Require<ControlLook>();
        look.Follow = () =>
        {
            var (owned, chosen) = (holder.m_Config.m_Unlocked, upgrader.m_Config == holder.m_Config);
            (padlock.Enabled, picture.Alpha, caption.Color) = (!owned, owned ? 1 : 0.45f, chosen ? Theme.Amber : owned ? Theme.Bone : Theme.Ash);
            // Only the chosen card overrides its plate; the others keep what ControlLook gives
            // them.
            if (chosen)
                (look.Plate.Color, look.Plate.Outline) = (Theme.Amber.Shaded(0.3f), Theme.Amber);
        };
        return card;
    }

    /// <summary>
    /// The names given to the widgets here are lookup keys for the game's classes, so renaming one
    /// or moving it to another parent breaks the lookup.
    /// </summary>
    static SceneObject Row(UIRect rows)
    {
        const float Inset = 24, BarWidth = 340;
        var row = rows.Plate("Upgrade").Sized(RowWidth, 116);
        row.Label("", TextStyle.Action).At(TextAlign.TopLeft, Inset, -20).Named("Heading");
        row.Label("", TextStyle.Caption, Theme.Good).At(TextAlign.BottomLeft, Inset, 18).Named("TextToSet");

        var bar = row.Bar(Theme.Amber.WithAlpha(0.25f), out var future).Sized(BarWidth, 14).At(TextAlign.Left, Inset, -2).Named("ProgressBar");
        future.Named("ProgressBarFuture");
        bar.Shape(Frames.Strip, Theme.Amber).Stretched().Named("ProgressBarFill");

        var finished = row.Label("MAX", TextStyle.Heading).Within(160).At(TextAlign.Right, -Inset);
        var button = row.Tile("Button").Sized(160, Inputs.Height).At(TextAlign.Right, -Inset);
        button.Rect.Price().Named("EnergyCellsRequired");
        button.Clicked.Bind(button.Object.Add<WeaponUpgradePropertyIdx>().UpgradeProperty);
        button.Require<ControlLook>().Accent = Theme.Energy;
        // Sits on the row and not on the button, since it has to keep running while the button is
        // hidden.
        row.Object.Add(new ShownInsteadOf { Other = button.Object, Label = finished });
        return row.Object;
    }

    static SceneObject UnlockPanel(UIRect stand, Button store)
    {
        var panel = stand.Plate("Unlock panel").Sized(StandWidth, 96).At(TextAlign.Bottom).Hidden();
        var unlock = panel.Object.Add(new UnlockWeapon
        {
            m_UnlockLevelText = panel.Paragraph("", 290, TextAlign.Left, TextStyle.Body with { Size = 17 }).At(TextAlign.Left, 24),
            m_EnergyCellsText = panel.Child("Price").Sized(160, Inputs.Height).At(TextAlign.Right, -236).Price(),
            m_OpenStoreEvent = store,
        });
        // Reaches 16 + 210 = 226 from the right edge, 10 short of the price at 236.
        panel.Button("UNLOCK", unlock.Unlock, ButtonKind.Primary, width: 210).At(TextAlign.Right, -16);
        return panel.Object;
    }

    /// <summary>Shows a label for as long as another object is hidden.</summary>
    sealed class ShownInsteadOf : Component
    {
        public required SceneObject Other { get; init; }
        public required Text Label { get; init; }

        /// <summary>
        /// Checked late in the frame, so that it sees what that frame's ordinary updates did to the
        /// button.
        /// </summary>
        protected override void OnLateUpdate() => Label.Enabled = !Other.ActiveSelf;
    }
}
