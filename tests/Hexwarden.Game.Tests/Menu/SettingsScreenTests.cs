/*
 * Works the settings, the layout editor and the touch controls through the screens, then checks
 * the live value, the stored preference or the words shown. Most tests begin with InSettings,
 * which opens a main menu and goes to one page. Where a setting has to last, the first game is
 * disposed and a second one starts on the same files. A FailingDisk makes writing fail on demand
 * for the tests of the notices, and the tests of page layout resize the screen and compare
 * rectangles.
 */
using Gunframe;
using Gunframe.UserInterface;
using Hexwarden.Content;
using static Hexwarden.Game.Tests.MenuDriver;

namespace Hexwarden.Game.Tests;

public sealed class SettingsScreenTests
{
    [Fact]
    public void Settings_act_at_once_are_remembered_and_go_back_to_their_defaults_by_page()
    {
        var files = new MemoryFileSystem();
        using (var game = InSettings(files, "AUDIO"))
        {
            // The click lands in the middle of the slider, at 50%, which this slider turns into
            // -40 decibels.
            game.Click("Interface");
            Assert.Equal(-40, Audio.GetDecibels(MixerGroup.Interface));

            game.Click("GRAPHICS");
            game.Click("Lighting");
            game.Click("LOW");
            Assert.Equal(1, GameSettings.LightingQuality);

            Assert.Null(Scenes.Find<FrameRateDisplay>());
            game.Click("Frame rate counter");
            game.Click("ON");
            Assert.NotNull(Scenes.Find<FrameRateDisplay>());

            var middle = Middle("Resolution scale");
            // Drags far past the slider's left end, so the value stops at its lowest, 0.4. It is
            // applied only when the finger lifts, hence the scale of 1 until then.
            game.Drag(1, middle, new(-900, 0));
            Assert.Equal(1, Screen.RenderScale);
            game.Lift(1, middle - new Vector2(900, 0));
            Assert.Equal(0.4f, Screen.RenderScale);
        }

        // A second game on the same files shows that the values were written and not just held in
        // memory.
        using (var game = InSettings(files, "GRAPHICS"))
        {
            Assert.Equal((1, 0.4f), (GameSettings.LightingQuality, Screen.RenderScale));
            Assert.Contains("40%", Words);
            Assert.NotNull(Scenes.Find<FrameRateDisplay>());
            game.Click("DEFAULTS");
            // DEFAULTS resets the open page alone: lighting and resolution go back, while the
            // interface volume from the audio page keeps its -40.
            Assert.Equal((3, 1f, -40f), (GameSettings.LightingQuality, Screen.RenderScale, Audio.GetDecibels(MixerGroup.Interface)));
            Assert.Contains("100%", Words);
            game.Tap(Key.Escape);
            Assert.Equal("Main menu", TopScreen);
        }
    }

    [Fact]
    public void Opening_the_settings_stores_what_each_saving_slider_shows_and_nothing_for_a_drop_down()
    {
        using var game = InSettings(new MemoryFileSystem(), "GRAPHICS");
        // The fallback of -1 marks a key that was never stored.
        float Stored(string key) => Preferences.GetFloat(key, -1);
        // Nothing has been changed here, so these values can only come from opening the page.
        Assert.Equal((95f, 1f), (Stored("FOV"), Stored("LookSensitivity")));
        Assert.Equal((-1f, -1f), (Stored("LightingQuality"), Stored("Resolution")));
    }

    [Fact]
    public void Three_fingers_walk_turn_and_fire_at_once()
    {
        using var game = TestGame.InArena();
        var player = GameManager.Instance!.CurrentPlayer!;
        var (start, shots) = (player.Transform.Position, 0);
        player.UseItem.AddListener((_, _) => shots++);
        game.Run(1.5f);
        // The stick exists only while touch is in use; the hotbar and the key hints are its
        // counterpart and must vanish when touch begins.
        Assert.Null(Scenes.Find<OnScreenStick>());
        Assert.True(Scenes.Find<UI_Hotbar>() is not null && Scenes.FindAll<Text>().Any(text => text is { Value: "SHIFT", Rect.IsShown: true }));
        game.Host.Input.UsesTouch = true;
        game.Run(0.1f);
        Assert.False(Scenes.Find<UI_Hotbar>() is not null || Scenes.FindAll<Text>().Any(text => text is { Value: "SHIFT", Rect.IsShown: true }));

        var (stick, fire) = (Middle("Joystick"), Middle("Fire"));
        // Finger 1 pushes the stick, finger 2 swipes just beyond the middle of the screen to turn,
        // and finger 3 rests on the fire button. Each keeps its own number, and all stay down
        // while the game runs.
        game.Drag(1, stick, new(0, 80));
        game.Drag(2, Screen.Size * 0.55f, new(100, 0));
        game.Drag(3, fire, Vector2.Zero);
        game.Run(0.5f);
        Assert.True(Vector3.Distance(start, player.Transform.Position) > 2 && shots > 0);
        Assert.InRange(player.Transform.EulerAngles.Y, 15, 30);
        Assert.Equal(fire, Middle("Fire"));

        game.Lift(1, stick);
        game.Lift(3, fire);
        // Lifting must stop walking and firing at once, although finger 2 is still down.
        Assert.Equal((Vector2.Zero, false), (player.MoveInput.Val, Input.IsHeld(InputNames.Fire)));
    }

    [Fact]
    public void The_interface_slider_sets_the_interface_volume_which_an_interface_volume_stored_under_its_row_never_reaches()
    {
        var files = new MemoryFileSystem();
        // Written before the game starts, so that it is there when the preferences are loaded.
        files.WriteAndFlush("data/preferences.json", """{ "UIVolume": -12 }"""u8);
        using var game = InSettings(files, "AUDIO");
        Assert.Equal(0, Audio.GetDecibels(MixerGroup.Interface));

        game.Click("Interface");
        // The slider stores under MenuVolume, which is why the UIVolume of -12 has no effect. The
        // effects volume stays at 0, so the slider moves only its own group.
        Assert.Equal((-40f, -40f, 0f), (Audio.GetDecibels(MixerGroup.Interface), Preferences.GetFloat("MenuVolume"), Audio.GetDecibels(MixerGroup.Effects)));
        Assert.Contains("50%", Words);

        game.Click("DEFAULTS");
        Assert.Equal(0, Audio.GetDecibels(MixerGroup.Interface));
        Assert.DoesNotContain("50%", Words);
    }

    [Fact]
    public void A_setting_that_cannot_be_saved_is_told_each_time_and_lasts_once_the_disk_takes_it()
    {
        var disk = new FailingDisk();
        using (var game = InSettings(disk, "GRAPHICS"))
        {
            // Failing is set only after the page is open, so that what opening writes still
            // reaches the disk.
            disk.Failing = nameof(IFileSystem.WriteAndFlush);
            var toast = Scenes.Find<UINotification>()!.descriptionObj;
            // Emptied before each attempt, so that a notice found afterwards must be a new one.
            toast.Value = "";
            game.Click("Lighting");
            game.Click("LOW");
            game.Run(0.5f);
            Assert.Equal(SettingsSaveNotice.Notice, toast.Value);
            Assert.True(Shown("Notification").IsShown);

            // Closed straight after a change, before it would have been written by itself.
            toast.Value = "";
            game.Click("Textures");
            game.Click("LOW");
            game.Tap(Key.Escape);
            Assert.Equal(("Main menu", SettingsSaveNotice.Notice), (TopScreen, toast.Value));

            // With the disk working again, opening and closing the settings writes what was held
            // back and must give no notice.
            disk.Failing = null;
            toast.Value = "";
            game.Click("SETTINGS");
            game.Tap(Key.Escape);
            Assert.Equal("", toast.Value);
        }

        using var again = InSettings(disk, "GRAPHICS");
        // Both changes made while the disk failed are there in a new game, so they were kept and
        // written later.
        Assert.Equal((1, 2), (GameSettings.LightingQuality, Graphics.Quality.DroppedMips));
    }

    /// <summary>
    /// From its designed place, 500 pixels leave the joystick in the left half and 700 take it
    /// across the middle. The last value is the left edge of the joystick's area as a share of the
    /// screen: 0 for the left half, 0.5 for the right.
    /// </summary>
    [Theory]
    [InlineData(500, "SAVE", 0f)]
    [InlineData(700, "SAVE", 0.5f)]
    [InlineData(700, "RESET", 0f)]
    public void A_saved_layout_is_used_in_play_and_a_joystick_moved_across_swaps_the_halves(float pixels, string action, float joystickHalf)
    {
        var files = new MemoryFileSystem();
        Vector2 expected;
        using (var game = InSettings(files, "EDIT LAYOUT"))
        {
            var designed = Middle("Joystick");
            game.Drag(1, designed, new(pixels, 0));
            game.Lift(1, designed + new Vector2(pixels, 0));
            // One click on SIZE makes the joystick 1.1 times as large; RESET has to undo this
            // along with the move.
            game.Click("SIZE");
            game.Click(action);
            expected = action == "SAVE" ? designed + new Vector2(pixels, 0) : designed;
        }

        // The arena is a new game on the same files, so the layout can only come from what was
        // stored.
        using (var game = TestGame.InArena(files))
        {
            game.Host.Input.UsesTouch = true;
            game.Run(0.1f);
            Assert.InRange(Vector2.Distance(expected, Middle("Joystick")), 0, 0.5f);
            Assert.Equal(action == "SAVE" ? 1.1f : 1, Shown("Joystick").Scale.X, 0.01f);
            Assert.Equal(joystickHalf, Shown("Joystick area").AnchorMin.X);
        }
    }

    [Fact]
    public void A_layout_is_said_to_be_saved_only_once_it_is_on_the_disk()
    {
        var disk = new FailingDisk();
        using var game = InSettings(disk, "EDIT LAYOUT");
        disk.Failing = nameof(IFileSystem.WriteAndFlush);
        var toast = Scenes.Find<UINotification>()!.descriptionObj;
        game.Click("SAVE");
        Assert.Equal("CONTROLS COULD NOT BE SAVED.", toast.Value);

        // Saving again without another change must still write, since the first attempt did not
        // reach the disk.
        disk.Failing = null;
        game.Click("SAVE");
        Assert.Equal("CONTROLS SAVED.", toast.Value);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_notice_of_a_layout_passes_under_the_settings_that_it_returns_to(int width, int height)
    {
        using var game = InSettings(new MemoryFileSystem(), "EDIT LAYOUT");
        Screen.Resize(width, height);
        // DEFAULT brings up the notice, and Escape returns to the settings while it is still
        // showing.
        game.Click("DEFAULT");
        game.Tap(Key.Escape);
        game.Run(0.3f);

        var toast = Shown("Notification").ScreenBounds;
        Assert.True(toast.X >= 0 && toast.Y >= 0 && toast.Max.X <= width && toast.Max.Y <= height, $"{toast}");
        Assert.All(InputOwner.Current.Top!.GetAllInChildren<UIRect>().Where(rect => rect.IsShown && (rect.Get<Text>() is not null || rect.Get<Button>() is not null)), rect =>
        {
            var other = rect.ScreenBounds;
            // Two boxes overlap only if they do so on both axes. The comparisons are strict, so
            // boxes that share an edge pass: a notice from 0 to 100 and a button from 100 to 200
            // do not overlap.
            Assert.False(toast.X < other.Max.X && other.X < toast.Max.X && toast.Y < other.Max.Y && other.Y < toast.Max.Y, rect.Object.Path);
        });
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_controls_page_names_every_key_with_no_words_on_others(int width, int height)
    {
        using var game = InSettings(new MemoryFileSystem(), "CONTROLS");
        Screen.Resize(width, height);
        game.Run(0.3f);
        Assert.All(Controls.Legend, key => Assert.Contains(key.Keys, Words));

        var words = InputOwner.Current.Top!.GetAllInChildren<Text>().Where(text => text.Rect.IsShown && text.Value.Length > 0).Select(text => (text.Value, Box: text.Rect.ScreenBounds)).ToArray();
        // Each text is compared only with those after it, so a pair is checked once: three texts
        // give 0 with 1, 0 with 2 and 1 with 2.
        Assert.All(words.Index(), one => Assert.All(words[(one.Index + 1)..], other =>
            Assert.False(one.Item.Box.X < other.Box.Max.X && other.Box.X < one.Item.Box.Max.X && one.Item.Box.Y < other.Box.Max.Y && other.Box.Y < one.Item.Box.Max.Y, $"{one.Item.Value} on {other.Value}")));
    }

    /// <summary>
    /// The caller owns the game and has to dispose it; then names the page or button to click once
    /// the settings are open.
    /// </summary>
    static TestGame InSettings(IFileSystem files, string then)
    {
        var game = TestGame.InScene(MenuScenes.MainMenu, files);
        game.Click("SETTINGS");
        game.Click(then);
        return game;
    }
}
