/*
 * Fills the store page with a second TabSet of three shelves, one of crates and two of free
 * grants. Each shelf is a three-column grid made by Shelf; CrateCard puts a BuyCrate on each
 * crate's tile, and Grants puts a BuyEnergyCells on each card. Those components do the buying and
 * granting, and the code here supplies their labels, amounts and event handlers.
 */
using static Hexwarden.Content.ShopScreen;

namespace Hexwarden.Content;

/// <summary>Supply crates for energy cells, and the two kinds of grant.</summary>
static class StorePage
{
    const string Crates = "CRATES";

    static readonly (Crate Crate, Sprite Picture)[] Wares =
    [
        Ware(Crate.Bullets, PropModels.BulletCrate), Ware(Crate.Shells, PropModels.ShellCrate), Ware(Crate.Health, PropModels.HealthCrate),
        Ware(Crate.Plasma, PropModels.PlasmaCrate), Ware(Crate.Rockets, PropModels.RocketCrate), Ware(Crate.Armour, PropModels.ArmourCrate),
    ];

    public static void Fill(TabPage page)
    {
        var shelves = new TabSet(page.Body.Row(Inputs.Height).At(TextAlign.Top, 0, -Margin), page.Body, tabWidth: 300);
        var (crates, cells, points) = (shelves.Add(Crates), shelves.Add("ENERGY CELLS"), shelves.Add("SKILL POINTS"));
        // The order differs from that of the tabs: index 0 is energy cells, 1 skill points and 2
        // crates. Changing it would redirect whatever opens a shelf by index.
        page.Body.Object.Add(new OpenStoreByIdx { m_Stores = [cells.Tab, points.Tab, crates.Tab] });
        // Each visit starts at the crates, whichever shelf was left open, and so does a reopening
        // after the save record is replaced.
        page.Opened.Bind(() => shelves.Open(Crates));

        // Three cells of 428 and two gaps of 18 make 1320, the page's width less both margins.
        var grid = Shelf(crates.Body, new(428, 292), "Crates wait in the arena until you can use them. Armour needs the Plating skill.");
        foreach (var (crate, picture) in Wares)
            CrateCard(grid, crate, picture);

        Grants(cells.Body, "ENERGY CELLS", Icons.EnergyCell, Theme.Energy, [250, 1000, 5000], grant => grant.AddEnergyCells());
        Grants(points.Body, "SKILL POINTS", Icons.SkillPoint, Theme.Skill, [2, 5, 20], grant => grant.AddSkillPoints());
    }

    static (Crate, Sprite) Ware(Crate crate, Model model) => (crate, ModelIcon.Of(() => model.Show(), 256, 224, yaw: 28, pitch: 20));

    static UIRect Shelf(UIRect body, Vector2 cell, string note)
    {
        body.Label(note, TextStyle.Body with { Size = 20 }, Theme.Ash).At(TextAlign.Bottom, 0, Margin);
        return body.Child("Shelf").At(TextAlign.Centre, 0, -18).With(grid => grid.Object.Add(new GridLayout { Columns = 3, Cell = cell, Spacing = 18 }));
    }

    static void CrateCard(UIRect grid, Crate crate, Sprite picture)
    {
        var button = grid.Tile(crate.Config.DisplayName);
        var card = button.Rect;
        // 176 by 154 keeps the 8 to 7 proportion of the 256 by 224 picture.
        card.Icon(picture, 0, Color.White).Sized(176, 154).At(TextAlign.Left, 30, -16);
        button.Object.Add(new BuyCrate
        {
            m_Config = crate.Config,
            m_Heading = card.Label("", TextStyle.Heading with { Size = 23 }).At(TextAlign.TopLeft, 28, -26),
            m_Description = card.Label("", TextStyle.Body with { Size = 19 }).At(TextAlign.TopLeft, 28, -60),
            m_EnergyCellsRequired = card.Plate("Price").Sized(160, Inputs.Height).At(TextAlign.Right, -28, -16).Price(),
            m_AvailableInInventory = card.Label("", TextStyle.Caption).At(TextAlign.BottomLeft, 28, 24),
        }).m_OnBought.Bind(() => ControlLook.Sound(InterfaceSounds.Purchase));
    }

    static void Grants(UIRect body, string currency, Sprite icon, Color color, int[] amounts, Action<BuyEnergyCells> give)
    {
        var shelf = Shelf(body, new(380, 520), "Grants cost nothing. The campaign can be won without them.");
        foreach (var (size, amount) in amounts.Index())
        {
            var card = shelf.Plate($"{amount} {currency}");
            var art = card.Child("Art").At(TextAlign.Top, 0, -160);
            art.Shape(Frames.Honeycomb, color.WithAlpha(0.4f)).Sized(320, 320);
            // Larger grants get larger icons: 90, 130 and 170.
            art.Icon(icon, 90 + 40 * size, color);
            card.Label($"+{amount}", TextStyle.Figure, color).At(TextAlign.Bottom, 0, 170);
            card.Label(currency, TextStyle.Caption).At(TextAlign.Bottom, 0, 132);

            // Both fields get the amount, and give decides which of the component's two methods
            // runs, so one card design serves either currency.
            var grant = card.Object.Add(new BuyEnergyCells { m_EnergyCells = amount, m_SkillPoints = amount });
            grant.m_UpgradeEvent.Bind(Notify);
            card.Button("FREE", () => give(grant)).At(TextAlign.Bottom, 0, 36).Require<ControlLook>().Accent = color;
        }
    }
}
