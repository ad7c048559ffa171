/*
 * Builds the HUD's canvas and, on a canvas of its own, the fader that covers the window. Add
 * places the widgets area by area; each helper makes the images and texts and hands them to the
 * component that drives them during play. The widgets share one stretched parent with a
 * CanvasGroup, so that UI_PlayerDeath can fade them together while the fader stays out of it.
 * Purse is an extension method, so another screen can show the same counters without the lives.
 */
using Gunframe;
using Gunframe.UserInterface;

namespace Hexwarden.Content;

/// <summary>Everything over the player's view. The top middle and the top left are kept free for the round.</summary>
public static class HudScreen
{
    /// <summary>From the edges of the window.</summary>
    public const float Margin = 32;

    static readonly Sprite Arrowhead = Sprite.Of(new Drawing(160, 44).Fill("0,8 5,0 42,14 80,20 118,14 155,0 160,8 122,25 96,29 80,44 64,29 38,25"), 1.5f);

    /// <summary>
    /// Moves the purse 32 + 76 = 108 away from the right edge, which leaves the corner beside it
    /// free.
    /// </summary>
    const float PauseRoom = 76;

    /// <summary>Adds the HUD to the scene being built; it finds its player when that has loaded.</summary>
    public static UIManager Add()
    {
        var canvas = Canvas.Create("HUD", CanvasOrder.Hud);
        var hud = canvas.Child("Widgets").Stretched();
        hud.Object.Add(new UI_PlayerDeath { m_CanvasGroup = hud.Object.Add<CanvasGroup>(), m_FadeSpeed = 6 });

        // Comes first so that the blood lies beneath the other widgets and does not cover them.
        Damage(hud);
        Crosshairs.Add(hud);
        StatusCorner.Add(hud);
        WeaponCorner.Add(hud);
        // The lives are added to this purse only, as a third counter at the end of its row.
        hud.Purse().At(TextAlign.TopRight, -Margin - PauseRoom, -Margin).With(Lives);
        Messages(hud);
        Prompts(hud);
        WeaponWheel.Add(hud);

        // Starts out clear, so the view is not hidden before UI_ScreenFader takes over the image.
        var curtain = Canvas.Create("Fader", CanvasOrder.Fader).Shape(null, Color.Clear).Stretched();

        // Slow enough that the fall of a dying player is seen.
        curtain.Object.Add(new UI_ScreenFader { m_Image = curtain, m_FadeSpeed = 0.45f, m_FadePause = 0 });
        return canvas.Object.Add(new UIManager { m_Canvas = canvas.Require<Canvas>(), m_MainFont = Lettering.Font });
    }

    /// <summary>The counts of energy cells and skill points; a scene has one.</summary>
    public static UIRect Purse(this UIRect parent)
    {
        const string Changed = "Changed";
        var purse = parent.Plate("Purse").Sized(0, 52).AsRow(spacing: 26, padding: 20);
        Text cells = Counter(purse, Icons.EnergyCell, Theme.Energy), points = Counter(purse, Icons.SkillPoint, Theme.Skill);
        // Each counter has an animator of its own, so a change in energy cells does not make the
        // skill points pop. The shared name is safe to reuse for that reason, but Pops and Play
        // must agree on it.
        UIAnimator cellsPop = cells.Rect.Pops(Changed), pointsPop = points.Rect.Pops(Changed);
        var updater = purse.Object.Add(new PlayerUIUpdater { m_EnergyCells = cells, m_SkillPoints = points });
        updater.m_OnEnergyCellChangeEvent.Bind(() => cellsPop.Play(Changed));
        updater.m_OnSkillPointChangeEvent.Bind(() => pointsPop.Play(Changed));
        return purse;
    }

    /// <summary>
    /// PlayerExtraLives goes on the label's own object, unlike PlayerUIUpdater, which sits on the
    /// purse and is given its labels.
    /// </summary>
    static void Lives(UIRect purse) => Counter(purse, Icons.Life, Theme.Danger).Object.Add<PlayerExtraLives>();

    static Text Counter(UIRect purse, Sprite icon, Color color)
    {
        var pair = purse.Row(30, spacing: 9);
        pair.Icon(icon, 28, color);
        return pair.Label("0", TextStyle.Figure with { Size = 21 });
    }

    static void Damage(UIRect hud)
    {
        // The blood and the arrow both start with an alpha of 0, so nothing shows until a fader
        // raises it.
        var blood = hud.Shape(Frames.Vignette, Color.Hex(0xB80F0A, 0)).Stretched();
        // 200 by 55 is the drawing's 160 by 44 times 1.25, so the arrow keeps its shape.
        var arrow = hud.Shape(Arrowhead, Theme.Danger.WithAlpha(0)).Sized(200, 55).With(image => image.Halo = Theme.Shadow);
        blood.Object.Add(new UI_DamageGUI
        {
            m_BloodScreenFader = new() { m_Image = blood, m_MinAlpha = 0.5f, m_FadeOutSpeed = 3, m_FadeOutPause = 0.15f },
            m_DamageIndicatorFader = new() { m_Image = arrow, m_FadeOutSpeed = 4, m_FadeOutPause = 0.7f },
            m_DamageIndicatorRT = arrow.Rect,
            m_DamageIndicatorDistance = 220,
        });
    }

    static void Messages(UIRect hud)
    {
        // Older lines run out at the top, so that a heap of pickups cannot fill the screen.
        var feed = hud.Child("Messages").Sized(560, 240).At(TextAlign.BottomLeft, Margin, 250).With(rect => rect.Clips = true);
        feed.Object.Add(new StackLayout { Spacing = 18, Padding = new(4, 10), Align = TextAlign.BottomLeft });
        feed.Object.Add(new UI_MessageDisplayer
        {
            m_BaseMessageColor = Theme.Amber,
            m_FadeDelay = 2.5f,
            m_FadeSpeed = 1.5f,
            m_MessageTemplate = new("Message", root =>
            {
                // A line takes 16 and the gap 18, so seven fill the feed: 7 * 16 + 6 * 18 and a
                // padding of 10 at both ends make 240.
                var line = root.Add<UIRect>().Sized(540, 16);
                // One group for each line lets an old message fade while newer ones stay.
                root.Add<CanvasGroup>();
                line.Label("", TextStyle.Action with { Size = 20, Tracking = 0.06f }).At(TextAlign.Left).Halo = Color.Black;
            }),
        });
    }

    /// <summary>
    /// Two plates share one place below the centre: a plain prompt with a text, and a wider one
    /// that compares the held item with the one on the ground. A single UI_PlayerInteraction, on
    /// the plain plate, has the animators of both.
    /// </summary>
    static void Prompts(UIRect hud)
    {
        const float Below = -170;
        var plain = hud.Plate("Prompt").Sized(0, 60).At(TextAlign.Centre, 0, Below).AsRow(spacing: 14, padding: 18);
        Names(plain, "E", hold: false);

        var swap = hud.Plate("Swap").Sized(0, 96).At(TextAlign.Centre, 0, Below).AsRow(spacing: 14, padding: 18);
        Names(swap, "HOLD E", hold: true);
        // The row shows its children in the order in which they are made: held item, swap icon,
        // then the ground item, which is created in the initializer below. Moving one of these
        // lines changes the picture.
        var held = swap.Icon(null, 0, Theme.Spotlight).Sized(150, 75);
        // The amber icon is a child of the dim one and covers it exactly, so the dim one shows
        // wherever the progress has not filled the amber.
        var progress = swap.Icon(Icons.Swap, 44, Theme.Edge).Rect.Icon(Icons.Swap, 44, Theme.Amber);

        plain.Object.Add(new UI_PlayerInteraction
        {
            m_GenericText = plain.Label("", TextStyle.Body with { Size = 21 }),
            m_GenericInteractionAnimator = plain.Slides(new(0, -16), seconds: 0.12f),
            m_EquipmentInteractionAnimator = swap.Slides(new(0, -16), seconds: 0.12f),
            m_SwapIcon = progress,
            m_EquippedItemImg = held,
            m_GroundItemImg = swap.Icon(null, 0, Theme.Spotlight).Sized(150, 75),
        });

        // The key, or the button that a finger presses instead.
        static void Names(UIRect prompt, string key, bool hold)
        {
            var keys = prompt.KeyCap(key);
            // The key's caption has HOLD in it, but the touch button is only an icon, so the word
            // needs a label of its own in front.
            var touch = prompt.Row(42, spacing: 10);
            if (hold)
                touch.Label("HOLD", TextStyle.Action with { Size = 18, Tracking = 0.06f });
            touch.TouchCap(Icons.Interact);
            prompt.Object.Add(new KeysOrTouch { Keys = keys.Object, Touch = touch.Object });
        }
    }
}
