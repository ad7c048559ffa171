/*
 * Builds the dialogs as hidden sheets on one canvas, and the notification on a canvas of its own.
 * Each dialog starts with Card, which makes the sheet, the titled card and the QuestionDialog that
 * carries its type. The caller then fills the card from top to bottom, and Answers comes last,
 * adding the buttons and wiring the sheet's Modal to them. SaveConflict is the exception: its
 * buttons stand in two plates, so it sets the dialog's fields and the default itself. Texts that
 * are known only when a dialog is raised start empty and are handed to the QuestionDialog as
 * fields.
 */
using static DialogManager;

namespace Hexwarden.Content;

/// <summary>Every dialog that the game can ask for, and the notification.</summary>
public static class DialogScreens
{
    /// <summary>
    /// The margin counts on both sides, so a paragraph on a card of the usual width gets 820 - 2 *
    /// 52 = 716. A wider card has to work out its paragraphs from its own width.
    /// </summary>
    const float Width = 820, Margin = 52;

    /// <summary>Adds them to the scene being built. Later ones lie over earlier ones.</summary>
    public static DialogManager Add()
    {
        var canvas = Canvas.Create("Dialogs", CanvasOrder.Dialogs);
        var manager = canvas.Object.Add<DialogManager>();
        manager.m_OnShowQuestion.Bind(() => ControlLook.Sound(InterfaceSounds.Open));

        FirstPlay(canvas);
        Lesson(canvas, DialogType.FirstTimerRound, "AGAINST THE CLOCK", Icons.Timer, Theme.Danger,
            $"This round is timed. {"Every kill buys more time".In(Theme.Amber)}. Clear the wave before the clock runs out, or the round is lost.");
        Lesson(canvas, DialogType.FirstEnergyCell, "ENERGY CELLS", Icons.EnergyCell, Theme.Energy,
            $"Rounds pay in {"energy cells".In(Theme.Energy)}. Spend them on new weapons, upgrades and supply crates.");
        Lesson(canvas, DialogType.FirstSkillPoint, "SKILL POINTS", Icons.SkillPoint, Theme.Skill,
            $"You have earned {"skill points".In(Theme.Skill)}. Spend them in the skill tree to last longer, carry more and jump twice.");
        Lesson(canvas, DialogType.GrenadeUnlock, "GRENADE UNLOCKED", Icons.Grenade, Theme.Amber,
            $"Press {"G".In(Theme.Amber)} to lob a grenade where you aim. You never run out, but the next one takes a few seconds.",
            $"Tap the {"grenade button".In(Theme.Amber)} to lob a grenade where you aim. You never run out, but the next one takes a few seconds.");
        SaveConflict(canvas);
        Unlock(canvas);

        // Two notices, since one may be raised while another is still being read.
        Notice(canvas);
        Notice(canvas);
        Question(canvas);
        Notification();
        return manager;
    }

    /// <summary>
    /// Answers gives this one two buttons, so backing out of it counts as CANCEL.
    /// </summary>
    static void Question(UIRect canvas)
    {
        var (dialog, card) = Card(canvas, DialogType.YesCancel, "CONFIRM");
        dialog.m_QuestionText = card.Paragraph("", Width - 2 * Margin);
        Answers(dialog, card, "YES", "CANCEL");
    }

    static void Notice(UIRect canvas)
    {
        var (dialog, card) = Card(canvas, DialogType.OK, "NOTICE");
        dialog.m_QuestionText = card.Paragraph("", Width - 2 * Margin);
        Answers(dialog, card, "OK");
    }

    static void Unlock(UIRect canvas)
    {
        var (dialog, card) = Card(canvas, DialogType.Unlock, "NEW WEAPON");
        var stand = card.Child("Stand").Sized(Width, 220);
        // Drawn before the picture, so it lies behind it. At 420 high it reaches beyond the stand,
        // but the card's column makes room only for the stand's 220.
        stand.Shape(Frames.Honeycomb, Theme.Amber.WithAlpha(0.45f)).Sized(420, 420);
        dialog.m_Image = stand.Icon(Icons.Crate, 0, Color.White).Sized(480, 200);
        dialog.m_QuestionText = card.Paragraph("", Width - 2 * Margin);
        dialog.m_OnDialogEvent.Bind(() => ControlLook.Sound(InterfaceSounds.Unlock));
        Answers(dialog, card, "OK");
    }

    /// <summary>
    /// Lays the two saves side by side and maps them to the ordinary pair of answers: OK takes the
    /// cloud copy and Cancel the local one. Code that handles the result must therefore read Cancel
    /// as a choice, not as a dialog waved away.
    /// </summary>
    static void SaveConflict(UIRect canvas)
    {
        const float Wide = 1000;
        var (dialog, card) = Card(canvas, DialogType.SaveConflict, "TWO SAVED GAMES", width: Wide);
        card.Paragraph("The cloud copy and this computer disagree. Which do you want to keep?", Wide - 2 * Margin);
        // Two plates of 430 and the gap of 28 make 888, which fits the 1000 - 2 * 52 = 896 inside
        // the card.
        var sides = card.Row(420, spacing: 28);
        (dialog.m_CloudText, dialog.m_OKButton) = Side(Icons.Cloud, "USE CLOUD DATA");
        (dialog.m_LocalText, dialog.m_CancelButton) = Side(Icons.Disk, "USE LOCAL DATA");
        // The local copy is the default here, whereas Answers would have chosen the OK button,
        // which is the cloud's.
        dialog.Require<Modal>().Default = dialog.m_CancelButton;

        (Text, Button) Side(Sprite icon, string caption)
        {
            var side = sides.Plate(caption).Sized(430, 420);
            // The icon ends 24 + 56 = 80 below the top, and the text starts at 104, which leaves a
            // gap of 24.
            side.Icon(icon, 56, Theme.Energy).At(TextAlign.Top, 0, -24);
            return (side.Paragraph("", 390, TextAlign.Top, TextStyle.Body with { Size = 20 }).At(TextAlign.Top, 0, -104), side.Button(caption, width: 380).At(TextAlign.Bottom, 0, 24));
        }
    }

    /// <summary>A lesson that names a key can tell a player on a touch screen which button to tap instead.</summary>
    static void Lesson(UIRect canvas, DialogType type, string title, Sprite icon, Color color, string words, string? touchWords = null)
    {
        var (dialog, card) = Card(canvas, type, title, color);
        card.Badge(icon, 132, color);
        // With no touch wording this paragraph serves both kinds of player. Otherwise both are put
        // on the card, and KeysOrTouch picks between them.
        var keys = card.Paragraph(words, Width - 2 * Margin);
        if (touchWords is not null)
            card.Object.Add(new KeysOrTouch { Keys = keys.Object, Touch = card.Paragraph(touchWords, Width - 2 * Margin).Object });
        Answers(dialog, card, "OK");
    }

    static void FirstPlay(UIRect canvas)
    {
        const float Wide = 1060;
        // The same order as the keys, drawn as the buttons that the player will see on the screen.
        (Func<UIRect, UIRect> Shows, string Does)[] buttons =
        [
            (OnScreen(Frames.Hex), "Move"), (OnScreen(Icons.Jump), "Jump"),
            (cell => cell.KeyCap("DRAG"), "Look"), (OnScreen(Icons.Dash), "Dash"),
            (OnScreen(Icons.Target), "Fire"), (OnScreen(Icons.Bullet), "Reload"),
            (OnScreen(Icons.Lens), "Aim on, off"), (OnScreen(Icons.Swap), "Change weapon"),
            (OnScreen(Icons.Grenade), "Grenade (level 3)"), (OnScreen(Icons.Interact), "Interact"),
            (OnScreen(Icons.Pause), "Pause"),
        ];
        var (dialog, card) = Card(canvas, DialogType.FirstTimePlay, "THE SEAL IS BROKEN", width: Wide);
        card.Paragraph($"They come through the hex gates, wave after wave. {"Keep moving".In(Theme.Amber)}, aim for the head, and take what the fallen drop.", Wide - 2 * Margin);
        // The cast is needed because a lambda with an untyped parameter, inside a tuple, gives
        // Select nothing to infer its type from.
        var onKeys = Legend(card, "Keys", Controls.Legend.Select(key => ((Func<UIRect, UIRect>)(cell => cell.KeyCap(key.Keys)), key.Does)));
        var onScreen = Legend(card, "On-screen controls", buttons);
        card.Object.Add(new KeysOrTouch { Keys = onKeys.Object, Touch = onScreen.Object });
        Answers(dialog, card, "BEGIN");

        // Returns a function and draws nothing yet: the cap is made when Legend calls it with the
        // cell that it belongs in.
        static Func<UIRect, UIRect> OnScreen(Sprite icon) => cell => cell.TouchCap(icon);
    }

    /// <summary>
    /// Fills a grid of two columns row by row, so the eleven buttons take six rows and leave the
    /// last cell empty. The columns need 2 * 470 + 10 = 950, just inside the 956 that a card 1060
    /// wide has between its margins.
    /// </summary>
    static UIRect Legend(UIRect card, string name, IEnumerable<(Func<UIRect, UIRect> Shows, string Does)> rows)
    {
        var table = card.Child(name);
        table.Object.Add(new GridLayout { Columns = 2, Cell = new(470, 38), Spacing = 10 });
        foreach (var (shows, does) in rows)
        {
            var cell = table.Child(does);
            // Caps differ in width, so they are lined up by their right edge, at 470 - 280 = 190.
            // The words start at 208, which leaves 18 between the two.
            shows(cell).At(TextAlign.Right, -280);
            cell.Label(does, TextStyle.Body with { Size = 21 }).At(TextAlign.Left, 208);
        }
        return table;
    }

    /// <summary>
    /// The QuestionDialog goes on the sheet and not on the card, and callers reach the Modal
    /// through it. The card's padding is the same Margin that the rule and the paragraphs subtract
    /// from their widths.
    /// </summary>
    static (QuestionDialog, UIRect) Card(UIRect canvas, DialogType type, string title, Color? accent = null, float width = Width)
    {
        // The name comes from the type alone, so both notices are called "OK dialog" and a search
        // by name cannot tell them apart.
        var sheet = canvas.Sheet($"{type} dialog", out _, frosted: type == DialogType.Unlock).Hidden();
        var card = sheet.Panel("Card", accent).Sized(width, 0).AsColumn(spacing: 30, padding: Margin).Enters();
        card.Label(title, TextStyle.Heading with { Size = 32 }, accent);
        card.Rule(width - 2 * Margin);
        return (sheet.Object.Add(new QuestionDialog { m_DialogType = type }), card);
    }

    /// <summary>
    /// Call this after the card's other content, since the column places its children in the order
    /// in which they are made. Without a second caption the dialog's cancel button is null.
    /// </summary>
    static void Answers(QuestionDialog dialog, UIRect card, string yes, string? no = null)
    {
        var row = card.Child("Answers").Sized(0, Inputs.Height + 12);
        row.Object.Add(new StackLayout { IsRow = true, Spacing = 24, Align = TextAlign.Bottom });
        dialog.m_OKButton = row.Button(yes, kind: ButtonKind.Primary);
        dialog.m_CancelButton = no is null ? null : row.Button(no);
        var modal = dialog.Require<Modal>();
        modal.Default = dialog.m_OKButton;
        // Backing out presses CANCEL where there is one and the single button otherwise, so a
        // lesson can be closed either way. The button is picked now: replacing m_CancelButton
        // later would not change what Back does.
        modal.Back.Bind((dialog.m_CancelButton ?? dialog.m_OKButton).Submit);
    }

    /// <summary>One line at the foot of the screen, low enough to pass under the buttons of the shop and the settings.</summary>
    static void Notification()
    {
        var toast = Canvas.Create("Notifications", CanvasOrder.Notifications).Panel("Notification").Sized(0, 60).At(TextAlign.Bottom, 0, 6).AsRow(16, padding: 30);
        // The names come from UINotification itself, so the animations made here are the ones that
        // it knows.
        var animator = toast.Slides(new(0, -60), UINotification.In, UINotification.Out, 0.25f);
        // The toast may lie across controls of other screens, and must not take the clicks meant
        // for them.
        toast.Require<CanvasGroup>().BlocksPointer = false;
        toast.Object.Add(new UINotification
        {
            notificationAnimator = animator,
            titleObj = toast.Label("", TextStyle.Heading with { Size = 20 }),
            descriptionObj = toast.Label("", TextStyle.Body with { Size = 20 }),
            m_Sound = InterfaceSounds.Notify,
        });
    }
}
