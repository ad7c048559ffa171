/*
 * Builds the pause menu of the proving ground around a PauseMenu component. A card holds the
 * resume, maps and quit buttons; a second panel offers one slot for each of Places. Picking a slot
 * only stores its index, and GO hands that index to LoadScene.
 */
using Gunframe;
using Gunframe.UserInterface;

namespace Hexwarden.Content;

/// <summary>The proving ground's pause: no round to restart, but a choice of places to go.</summary>
static class RangeMenu
{
    const float Width = 520, Margin = 48, ButtonWidth = Width - 2 * Margin;

    static readonly (string Caption, int BuildIndex)[] Places =
        [("THIS RANGE", ProvingGround.BuildIndex), ("THE ARENAS", ArenaScenes.YardAndCloister), ("MAIN MENU", MenuScenes.MainMenu)];

    public static void Add(GameManager manager, Player player)
    {
        // Scene names and slots are both made from Places in its order, so one index serves for
        // both: slot 1 is THE ARENAS, and so is scene 1.
        manager.m_GameScenes = Array.ConvertAll(Places, place => Scenes.Get(place.BuildIndex).Name);
        var canvas = Canvas.Create("Range menu", CanvasOrder.Screens);
        var sheet = canvas.Sheet("Paused", out var modal, frosted: true);
        var card = sheet.Panel("Card").Sized(Width, 0).AsColumn(spacing: 20, padding: Margin);
        // Half the card is 260 and half this panel 200, so an offset of 480 leaves a gap of 20.
        // The padding leaves 400 - 2 * 36 = 328 for the slots and the button.
        var maps = sheet.Panel("Maps").Sized(400, 0).At(TextAlign.Centre, 480).AsColumn(spacing: 14, padding: 36);
        var menu = canvas.Object.Add(new PauseMenu { m_Panel = Fading(sheet), m_MapSelectionPanel = Fading(maps) });

        card.Label("PAUSED", TextStyle.Title, Theme.Amber);
        modal.Default = card.Button("RESUME", () => menu.TogglePause(false), ButtonKind.Primary, ButtonWidth);
        card.Button("MAPS", menu.ToggleMapSelection, width: ButtonWidth);
        card.Button("QUIT", menu.Quit, ButtonKind.Danger, ButtonWidth);

        var slots = Array.ConvertAll(Places, place => Slot(maps, place.Caption));
        // Agrees with the frame, which starts on the first slot, so GO has a place to load before
        // anything is picked.
        var chosen = 0;
        var frame = slots[0].Require<UIRect>().Shape(Frames.Plate, Theme.Amber.WithAlpha(0.15f)).Stretched().With(image => image.Outline = Theme.Amber);
        maps.Object.Add(new UI_SlotGroup { m_SelectionFrame = frame.Rect }).SlotSelected.AddListener(slot => chosen = Array.IndexOf(slots, slot));
        maps.Button("GO", () => menu.LoadScene(chosen), ButtonKind.Primary, 328);

        // The player must have this component, if only on an inactive child, or building the menu
        // fails here.
        var blur = player.GetInChildren<PostProcessingScriptable>(includeInactive: true)!.Object.Add<SetPausePP>();
        menu.m_Panel.VisibilityChanged.AddListener(blur.SetPause);
    }

    static Panel Fading(UIRect rect) => rect.Object.Add(new Panel { m_Animator = rect.Slides(Vector2.Zero), m_CanvasGroup = rect.Require<CanvasGroup>() });

    static UI_Slot Slot(UIRect maps, string caption)
    {
        var plate = maps.Plate(caption).Sized(328, 72).With(it => it.Require<Image>().CatchesPointer = true);
        plate.Label(caption, TextStyle.Action);
        return plate.Object.Add(new UI_Slot { m_Transition = new() { HighlightedColor = Color.White } });
    }
}
