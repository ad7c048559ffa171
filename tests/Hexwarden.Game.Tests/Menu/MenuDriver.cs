/*
 * Turns names of scene objects into pointer and finger input and steps the game so that the
 * screens react. Shown finds a rectangle by name, Middle takes its centre, and Click, Drag and
 * Lift feed the host's input there. A finger put down by Drag stays down until Lift is called with
 * the same number.
 */
using System.Diagnostics;

namespace Hexwarden.Game.Tests;

/// <summary>Works screens as a player does, by pointer and finger.</summary>
static class MenuDriver
{
    public static string? TopScreen => InputOwner.Current.Top?.Object.Name;

    public static string Words => string.Join('\n', InputOwner.Current.Top!.GetAllInChildren<Text>().Select(text => text.Value));

    /// <summary>
    /// With several shown under one name the last one found wins; with none, Last throws and ends
    /// the test there.
    /// </summary>
    public static UIRect Shown(string name) => Scenes.FindAll<UIRect>().Last(rect => rect.Object.Name == name && rect.IsShown);

    public static Vector2 Middle(string name) => Shown(name).ScreenBounds.Center;

    public static void Click(this TestGame game, string name)
    {
        // Runs before the position is read, so a screen that is still changing has 0.3 seconds to
        // settle.
        game.Run(0.3f);
        game.Host.Input.MovePointer(Middle(name));
        game.Tap(Key.MouseLeft);
        game.Run(0.3f);
    }

    /// <summary>Puts a finger down, moves it and leaves it there.</summary>
    public static void Drag(this TestGame game, long finger, Vector2 from, Vector2 by)
    {
        // Press and movement reach the game in separate frames, so the movement counts as a drag
        // from the first point.
        game.Host.Input.Touch(finger, TouchPhase.Began, from);
        game.Step();
        game.Host.Input.Touch(finger, TouchPhase.Held, from + by);
        game.Step();
    }

    public static void Lift(this TestGame game, long finger, Vector2 at)
    {
        game.Host.Input.Touch(finger, TouchPhase.Ended, at);
        game.Run(0.05f);
    }

    /// <summary>Plays on until another thread has done its part.</summary>
    public static void Await(this TestGame game, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            // The limit is real time, not game time, since the awaited thread does not run on the
            // game's clock.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "Still waiting.");
            game.Step();
        }

        game.Run(0.3f);
    }

    public static void AwaitLog(this TestGame game, string words) => game.Await(() => game.LogLines.Any(line => line.Contains(words)));
}
