/*
 * Checks the game's window against a real display: input, focus, resizing and the wait for the
 * display. Desk acts on the window from outside, and WindowDriver then steps the game until the
 * effect shows.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

public class WindowTests
{
    [Fact]
    public void Real_keys_and_a_real_mouse_move_the_player_and_change_the_picture()
    {
        using var window = new WindowDriver(ArenaScenes.YardAndCloister);
        window.EnterPlay();
        var player = GameManager.Instance!.CurrentPlayer!.Transform;
        // Position and direction are read before Look, which steps the game one frame further.
        var (start, facing, before) = (player.Position, player.Forward, window.Look());

        Desk.Do("keydown", "w");
        window.Run(0.8f);
        Desk.Do("keyup", "w");
        for (var nudge = 0; nudge < 5; nudge++)
            Desk.Do("mousemove_relative", "40", "0");
        window.Run(0.5f);

        Assert.InRange(Vector3.Dot(player.Position - start, facing), 3, 8);
        Assert.InRange(Vector3.SignedAngle(facing, player.Forward, Vector3.Up), 5, 120);
        // Compares the pictures byte by byte: at 480 by 270 with four bytes a pixel, more than
        // 103,680 of 518,400 must differ by over 12.
        Assert.True(before.Pixels.Zip(window.Look().Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 12) > before.Pixels.Length / 5);
    }

    [Fact]
    public void Losing_the_focus_frees_the_cursor_and_lets_go_of_held_keys()
    {
        using var window = new WindowDriver(ArenaScenes.YardAndCloister);
        window.EnterPlay();
        Desk.Do("keydown", "w");
        // The key is held in the X server, outside this process, so it is released even if an
        // assertion fails, or later tests would meet it held.
        try
        {
            window.RunUntil(() => Input.IsHeld(Key.W));
            Desk.LookAway();
            window.RunUntil(() => !Input.HasFocus);

            Assert.False(Input.IsHeld(Key.W));
            Assert.False(window.Game.Window.CapturesMouse);
        }
        finally
        {
            Desk.Do("keyup", "w");
        }
    }

    [Fact]
    public void The_picture_follows_the_window_down_to_a_sliver_and_back()
    {
        using var window = new WindowDriver(ArenaScenes.YardAndCloister);
        foreach (var (width, height) in new[] { (1, 1), (700, 3), (640, 480) })
        {
            Desk.Do("windowsize", "--sync", window.Id, $"{width}", $"{height}");
            window.RunUntil(() => Screen.Size == new Vector2(width, height));
        }
        Desk.Do("windowunmap", "--sync", window.Id);
        window.Run(0.3f);
        Desk.Do("windowmap", "--sync", window.Id);
        window.Run(0.3f);

        // A picture of one flat colour has at most four distinct byte values.
        Assert.True(window.Look().Pixels.Distinct().Count() > 50);
    }

    [Fact]
    public void Only_the_frame_rate_of_sixty_waits_for_the_display()
    {
        using var window = new WindowDriver(MenuScenes.MainMenu);
        Assert.Equal((60, 1), (window.Game.Host.TargetFrameRate, window.Game.Window.SwapInterval));
        // Sixty comes up again after 300, to show that the wait is switched back on. Choice 5
        // gives the same as 2.
        foreach (var (choice, rate, interval) in new[] { (0f, 30, 0), (1f, 60, 1), (2f, 300, 0), (1f, 60, 1), (5f, 300, 0) })
        {
            SaveManager.Instance.SetSettingValue(GameSettings.ESetting.FPS, choice);
            SaveManager.Instance.ApplyGraphicSettings();
            window.Run(0.1f);
            // The choice stands on both sides so that a failure names its case.
            Assert.Equal((choice, rate, interval), (choice, window.Game.Host.TargetFrameRate, window.Game.Window.SwapInterval));
        }
    }
}
