/*
 * Fills the shop's holster page, where weapons are dragged into order. Three grids of the same
 * size and place lie on one another: sockets that take drops, cards that move, and key numbers.
 * Only the cards' grid has a DragOrderContainer, so the sockets and numbers stay put when the
 * order changes. Card builds each weapon with its drag behaviour and sounds, and sends the reason
 * for a failed drag to the shop's Notify.
 */
using static Hexwarden.Content.ShopScreen;

namespace Hexwarden.Content;

/// <summary>The holster as a grid of cards over numbered sockets.</summary>
static class LoadoutPage
{
    /// <summary>
    /// Rounds up so that two rows are enough: 8 guns give 4 columns, and so do 7.
    /// </summary>
    static int Columns => (Armoury.Guns.Length + 1) / 2;
    /// <summary>
    /// Each column includes a gap of 20. With 4 columns a card is 312 wide, and the row measures 4
    /// × 312 + 3 × 20 = 1308.
    /// </summary>
    static float CardWidth => 1328f / Columns - 20;

    public static void Fill(UIRect body)
    {
        body.Label("HOLSTER", TextStyle.Title).At(TextAlign.Top, 0, -Margin - 14);
        body.Label("Drag a weapon onto another to take its place. You start with the first in hand.", TextStyle.Body, Theme.Ash).At(TextAlign.Top, 0, -Margin - 82);

        var (sockets, cards, keys) = (Grid(body, "Sockets"), Grid(body, "Cards"), Grid(body, "Keys"));
        cards.Object.Add<DragOrderContainer>();
        foreach (var (slot, gun) in Armoury.Guns.Index())
        {
            // The socket's image has to catch the pointer for a drop to find it.
            sockets.Plate("Socket").With(socket => socket.Require<Image>().CatchesPointer = true).Object.Add<DropSlot>();
            Card(cards, gun);
            keys.Child("Slot").KeyCap($"{slot + 1}", height: 40).At(TextAlign.TopLeft, 18, -18);
        }

        var carry = body.Row(34, spacing: 12).At(TextAlign.Bottom, 0, 14);
        carry.KeyCap("ENTER");
        carry.Label("picks a weapon up, and puts it down in another's place", TextStyle.Body, Theme.Ash);
    }

    static UIRect Grid(UIRect body, string name) =>
        body.Child(name).At(TextAlign.Centre, 0, -66).With(grid => grid.Object.Add(new GridLayout { Columns = Columns, Cell = new(CardWidth, 280), Spacing = 20 }));

    static void Card(UIRect cards, GunDesign gun)
    {
        var card = cards.Child(gun.Name);
        card.Object.Add(new Image { Sprite = Frames.Plate, Outline = Theme.Edge, Foot = new(0.7f, 0.7f, 0.72f), CatchesPointer = true });
        card.Object.Add<CanvasGroup>();
        card.Object.Add(new WeaponUpgradeInfoHolder { m_Config = gun.Config });
        // The picture keeps two to one at any card width: 272 by 136 with 4 columns.
        card.Icon(gun.Icon, 0, Color.White).Sized(CardWidth - 40, (CardWidth - 40) / 2).At(TextAlign.Centre, 0, 6);
        card.Label(gun.Config.WeaponName, TextStyle.Action).At(TextAlign.Bottom, 0, 28);

        // Added after the icon and name so that it dims both. The padlock is its child, and the
        // drag item receives the shade as its lock icon.
        var shade = card.Shape(Frames.Plate, Theme.Ink.WithAlpha(0.6f)).Stretched();
        shade.Rect.Icon(Icons.Lock, 34, Theme.Amber).At(TextAlign.TopRight, -20, -20);

        var item = card.Object.Add(new DragDropItem
        {
            m_OriginalColor = Color.Hex(0x323D4F),
            m_PickColor = Theme.Amber.Shaded(0.5f),
            m_OnPointerColor = Theme.Energy.Shaded(0.5f),
            m_InvalidColor = Theme.Danger,
            m_LockIcon = shade,
        });
        item.m_OnStartDrag.Bind(() => ControlLook.Sound(InterfaceSounds.Click));
        item.m_OnSuccessfullDrag.Bind(() => ControlLook.Sound(InterfaceSounds.Purchase));
        item.m_OnFailedDrag.Bind(() => ControlLook.Sound(InterfaceSounds.Denied));
        item.m_OnFailedDragString.Bind(Notify);
        card.Object.Add(new DragDropControl { m_FocusOutline = Theme.Amber }).Highlighted.Bind(() => ControlLook.Sound(InterfaceSounds.Hover));
    }
}
