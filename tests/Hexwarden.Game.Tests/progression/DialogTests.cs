/*
 * Checks that dialogs and notifications show readable text, answer to keys and call back the right
 * number of times. The constructor loads a scene holding the dialog screens, and tests open them
 * through DialogManager. They then run frames so that the dialog is up before tapping keys.
 * Callbacks write to the heard list, whose order and length prove which answers got through.
 */
using Hexwarden.Content;
using static DialogManager;

namespace Hexwarden.Game.Tests;

public sealed class DialogTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = [];

    public DialogTests() => Scenes.Load(new Scene("Dialogs", () => DialogScreens.Add()));

    public static TheoryData<DialogType> AskedTypes => [.. Enum.GetValues<DialogType>().Except([DialogType.Cancel, DialogType.Purchase, DialogType.SaveConflict])];

    static DialogManager Dialogs => DialogManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(AskedTypes))]
    public void Every_question_fits_a_narrow_window_and_Enter_answers_its_latest_showing_once(DialogType type)
    {
        Screen.Resize(800, 600);
        // Both showings use the same dialog type, so a callback left over from the first would be
        // heard again at the second answer.
        foreach (var showing in new[] { "first", "second" })
        {
            Dialogs.ShowQuestion(type, "Are you sure?", () => heard.Add(showing));
            game.Run(0.3f);
            Assert.All(InputOwner.Current.Top!.GetAllInChildren<Text>(), text =>
            {
                Assert.True(new Rect(0, 0, 800, 600) is var window && window.Contains(text.Rect.ScreenBounds.Min) && window.Contains(text.Rect.ScreenBounds.Max), text.Value);
                // A line break has no glyph to draw, so it is left out of the font check.
                Assert.All(text.Value.Where(letter => letter != '\n'), letter => Assert.True(text.Font!.Has(letter)));
            });
            game.Tap(Key.Enter);
        }
        Assert.Equal(["first", "second"], heard);
        Assert.False(Input.GameplayBlocked);
    }

    [Theory]
    [InlineData(DialogType.FirstTimePlay, "W A S D", "DRAG")]
    [InlineData(DialogType.GrenadeUnlock, "Press ", "Tap the ")]
    public void A_lesson_names_the_keys_until_the_screen_is_touched_and_then_the_buttons(DialogType type, string keys, string buttons)
    {
        // Both passes share one game, so the wording must be chosen at each showing and not once
        // at loading.
        foreach (var touched in new[] { false, true })
        {
            game.Host.Input.UsesTouch = touched;
            Dialogs.ShowQuestion(type, "", () => { });
            game.Run(0.3f);
            var words = string.Join('\n', InputOwner.Current.Top!.GetAllInChildren<Text>().Select(text => text.Value));
            Assert.Equal((!touched, touched), (words.Contains(keys), words.Contains(buttons)));
            game.Tap(Key.Enter);
        }
    }

    [Fact]
    public void A_question_with_no_free_dialog_is_dropped_and_Escape_cancels_the_open_one()
    {
        Dialogs.ShowQuestion(DialogType.YesCancel, "One?", () => heard.Add("yes"), () => heard.Add("no"), shouldHideOnOK: false);
        Dialogs.ShowQuestion(DialogType.YesCancel, "Two?", () => heard.Add("dropped"));
        game.Step();
        // This dialog stays open on OK, so two Enters answer yes twice. Escape then closes it, and
        // the last Enter reaches nothing, not even the dropped question.
        foreach (var key in new[] { Key.Enter, Key.Enter, Key.Escape, Key.Enter })
            game.Tap(key);
        Assert.Equal(["yes", "yes", "no"], heard);
    }

    [Fact]
    public void A_save_conflict_stays_open_until_a_choice_is_confirmed()
    {
        Dialogs.ShowSaveConflict("Round 9", "Round 2", () => heard.Add("cloud"), () => heard.Add("local"));
        game.Step();
        // Until a choice has been made, neither Enter nor Escape may call back or close the
        // dialog.
        foreach (var key in new[] { Key.Enter, Key.Escape, Key.Escape })
            game.Tap(key);
        Assert.Empty(heard);

        foreach (var key in new[] { Key.Left, Key.Enter, Key.Enter })
            game.Tap(key);
        Assert.Equal(["cloud"], heard);
        Assert.Null(InputOwner.Current.Top);
    }

    [Fact]
    public void A_notification_restarts_its_timer_and_closes_while_time_is_stopped()
    {
        var toast = Scenes.Find<UINotification>()!;
        Time.Scale = 0;
        toast.OpenNotification("ONE", "");
        // The failure arrives at 2 seconds and restarts the timer. At 4 its text is still up, 2
        // seconds into the new run. At 5.5 it has had 3.5 seconds and is gone.
        game.Run(2);
        SaveManager.SaveFailed.Invoke("The disk is full.");
        game.Run(2);
        Assert.True(toast.descriptionObj is { Value: "The disk is full.", Rect.IsShown: true });
        game.Run(1.5f);
        Assert.False(toast.descriptionObj.Rect.IsShown);
    }
}
