/*
 * Builds the ammunition plate and the hotbar over it. The plate holds two layers in the same
 * place, Reserve with live figures and Unlimited with fixed ones, and UI_HeldItemInfo has both
 * objects to choose between. UI_WeaponInfo drives the icon, spare rounds, fire mode and bar of the
 * first layer. In the hotbar, UI_ItemContainerInterface shows the holster through copies of the
 * Slot template, and UI_Hotbar adds the frame, the numbers and the fading.
 */
using Gunframe.Items;
using Gunframe.UserInterface;

namespace Hexwarden.Content;

/// <summary>Bottom right: the held weapon and its ammunition, with the holster above.</summary>
static class WeaponCorner
{
    /// <summary>
    /// A frame 3 thick with two corners cut off. The 26.8 and 13.2 keep the slanted sides equally
    /// thick: x - y is 28 outside and 23.8 inside, and 4.2 divided by the root of 2 is about 3. The
    /// border of 18 takes in the whole cut of 12, so the corners keep their shape on a wider slot.
    /// </summary>
    static readonly Sprite Selection = Sprite.Of(new Drawing(40, 40).Fill("0,0 28,0 40,12 40,40 12,40 0,28").Cut("3,3 26.8,3 37,13.2 37,37 13.2,37 3,26.8"), 2, border: 18);

    static readonly Template<UI_ItemSlotInterface> Slot = new("Slot", root =>
    {
        var rect = root.Add<UIRect>().Sized(150, 58);
        // The plate covers the whole slot, so pointing anywhere on it counts, not just on the
        // icon.
        root.Add(new Image { Sprite = Frames.Plate, Color = Theme.Glass, CatchesPointer = true });
        root.Add(new UI_ItemSlotInterface
        {
            m_Icon = rect.Icon(null, 0, Theme.Spotlight).Sized(108, 54).At(TextAlign.Right, -8),
            m_Stack = rect.Label("", TextStyle.Caption).At(TextAlign.BottomRight, -14, 6),
            m_NormalStackColor = Theme.Ash,
            m_HighlightStackColor = Theme.Bone,
            m_Transition = new() { NormalColor = Color.White.WithAlpha(0.75f), HighlightedColor = Color.White, PressedColor = Color.Grey },
        });
    });

    public static void Add(UIRect hud)
    {
        Ammunition(hud.Plate("Ammunition").Sized(450, 112).At(TextAlign.BottomRight, -HudScreen.Margin, HudScreen.Margin));
        // Stands at 160 like the abilities in the other corner, which leaves 16 above the plate.
        var hotbar = hud.Column(150, spacing: 6).At(TextAlign.BottomRight, -HudScreen.Margin, 160);
        Hotbar(hotbar);

        // The numbered slots would lie under the jump button, and a thumb changes weapon with the button for it.
        hud.Object.Add(new KeysOrTouch { Keys = hotbar.Object });
    }

    static void Ammunition(UIRect plate)
    {
        var reserve = plate.Child("Reserve").Stretched();
        reserve.Bar(Theme.Amber, out var bar).Sized(232, 11).At(TextAlign.BottomRight, -22, 16);
        var figures = reserve.Row(44, spacing: 12).At(TextAlign.TopRight, -22, -26);
        // The figures differ in size, and this sets them on a common lower edge.
        figures.Require<StackLayout>().Align = TextAlign.Bottom;
        // Although it sits in the same row, this label goes to UI_HeldItemInfo, while
        // UI_WeaponInfo gets the spare rounds. Being part of Reserve, it disappears with that
        // layer.
        var loaded = figures.Label("", TextStyle.Figure);
        var spare = figures.Label("", TextStyle.Figure with { Size = 25 }, Theme.Amber);
        // Ammunition is listed by name, the campaign's kinds and then the bolt. A new kind outside
        // Ammo.Campaign has to be appended here as well.
        plate.Object.Add(new UI_WeaponInfo
        {
            m_WeaponIconImg = reserve.Icon(null, 0, Theme.Spotlight).Sized(164, 72).At(TextAlign.BottomLeft, 16, 4),
            m_AmmoDisplayer = new() { StorageTxt = spare, LowAmmoPercent = 20, BulletDisplayers = [.. Ammo.Campaign.Append(Ammo.Bolt).Select(ammo => new UI_WeaponInfo.AmmoAmountDisplayer.BulletDisplayer(ammo.Name))] },
            m_FireModeDisplayer = new() { FireModeImage = figures.Icon(null, 44, Theme.Spotlight) },
            m_ProgressBarFillImage = bar,
            m_NormalAmmoColor = Theme.Amber,
            m_LowAmmoColor = Theme.Danger,
        });

        var unlimited = plate.Child("Unlimited").Stretched();
        // The picture is fixed to the sidearm, so this layer suits no other weapon. Its size and
        // place repeat those in Reserve, so nothing jumps when one layer replaces the other.
        unlimited.Icon(Sidearm.Design.Icon, 0, Theme.Spotlight).Sized(164, 72).At(TextAlign.BottomLeft, 16, 4);
        unlimited.Label("∞", TextStyle.Figure with { Size = 60 }).At(TextAlign.TopRight, -22, -18);
        // The fill is discarded because nothing drives this bar.
        unlimited.Bar(Theme.Amber, out _).Sized(232, 11).At(TextAlign.BottomRight, -22, 16);

        // The name is a child of the plate and not of a layer, so it stays whichever layer is
        // shown.
        plate.Object.Add(new UI_HeldItemInfo
        {
            m_NameText = plate.Label("", TextStyle.Caption with { Size = 18 }, Theme.Bone).At(TextAlign.TopLeft, 22, -13),
            m_MagazineText = loaded,
            m_Reserve = reserve.Object,
            m_Unlimited = unlimited.Object,
            m_LoadedColor = Theme.Bone,
            m_EmptyColor = Theme.Danger,
        });
    }

    static void Hotbar(UIRect column)
    {
        var view = column.Object.Add(new UI_ItemContainerInterface { m_ContainerName = ItemContainer.Holster, m_SlotTemplate = Slot, m_SlotsParent = column });
        // Hides empty slots, so the column shows only the weapons carried. The check runs again at
        // each refresh, which brings a slot back once it has an item.
        view.SlotInterfaceRefresh.AddListener(slot => slot.Object.SetActive(slot.HasItem));
        // The group on the column fades all the slots together.
        column.Object.Add(new UI_Hotbar
        {
            m_ContainerInterface = view,
            m_CanvasGroup = column.Object.Add<CanvasGroup>(),
            m_FadeHotbarWhenNotUsed = true,
            m_HotbarFadeSpeed = 0.06f,
            m_HotbarStayAmount = 3,
            m_FrameSprite = Selection,
            m_FrameColor = Theme.Amber,
            m_EnableCustomNumbering = true,
            m_NumberFontSize = 19,
            m_NumberAnchor = TextAlign.Left,
            m_NumberOffset = new(13, 0),
            m_NumberColor = Theme.Bone,
        });
    }
}
