/*
 * Plays at random from a given scene or round, in ten spells of thirty seconds. Each frame Fumble
 * makes one random move and the game takes one step, so an exception in either fails the test.
 * After each spell FindTheWayBack must get from wherever that led to running play, and the next
 * spell goes on from there.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

/// <summary>Random keys, clicks, drags, losses of focus and resizes, through whatever screens and scenes they lead to.</summary>
public sealed class MonkeyTests
{
    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080), (320, 900), (64, 64)];

    [Theory]
    [InlineData(null)]
    [InlineData(null, MenuScenes.MainMenu)]
    [InlineData(null, RideScene.BuildIndex)]
    [InlineData(null, LastStand.BuildIndex)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(24)]
    public void Five_minutes_of_it_raise_no_exception_and_reach_no_screen_that_cannot_be_left(int? round, int scene = GameContent.FirstScene)
    {
        // The seed is the round or the scene's index, so a failing case repeats the same input.
        var seed = round ?? scene;
        using var game = round is null ? TestGame.InScene(scene) : TestGame.InRound(round.Value, seed: seed);
        game.FramesPerSecond = 15;
        var random = new RandomSource(seed);
        for (var spell = 0; spell < 10; spell++)
        {
            for (var frame = 0; frame < 30 * game.FramesPerSecond; frame++)
            {
                Fumble(game.Host.Input, random);
                game.Step();
            }

            FindTheWayBack(game);
        }
    }

    /// <summary>
    /// Moves the mouse each time, then draws from 0 to 99 for one more action; from 77 up there is
    /// none.
    /// </summary>
    static void Fumble(InputState input, RandomSource random)
    {
        input.MoveMouse(random.InsideUnitCircle * 60);
        switch (random.Range(0, 100))
        {
            case < 25:
                // Pressed keys stay down until a later draw releases all of them, so combinations
                // build up.
                input.Press(random.Pick(Keys));
                break;
            case < 45:
                Array.ForEach(Keys, input.Release);
                break;
            // With no usable control on show the guard fails, and these draws fall through to the
            // key presses of the next case.
            case < 60 when Array.FindAll(Scenes.FindAll<Control>(), control => control.IsUsable && control.Rect.IsShown) is [_, ..] controls:
                input.MovePointer(random.Pick(controls).Rect.ScreenBounds.Center);
                input.Press(Key.MouseLeft);
                break;
            case < 70:
                // K is listed twice, so it comes up in half of these draws.
                input.Press(random.Pick([Key.K, Key.K, Key.W, Key.Enter]));
                break;
            case < 75:
                input.MovePointer(Screen.Size * new Vector2(random.Value, random.Value));
                input.Scroll(random.Range(-2, 3));
                break;
            // Loses and regains focus within one frame, in about 3 frames of 1000.
            case 75 when random.Value < 0.3f:
                input.SetFocus(false);
                input.SetFocus(true);
                break;
            case 76:
                var (width, height) = random.Pick(Sizes);
                Screen.Resize(width, height);
                break;
        }
    }

    /// <summary>Escape and Enter alone must lead back into running play.</summary>
    static void FindTheWayBack(TestGame game)
    {
        // Keys still held from the fumbling would otherwise go on acting during the way back.
        Array.ForEach(Keys, game.Host.Input.Release);
        game.Step();
        // Play runs when no screen owns the input and time passes at its normal rate. With no
        // screen but another time scale, the loop merely waits.
        for (var attempt = 0; InputOwner.Current.Top is not null || Time.Scale != 1; attempt++)
        {
            Assert.True(attempt < 40, $"Stuck on {InputOwner.Current.Top?.Object.Path ?? "no screen"} at time scale {Time.Scale}.");
            // Even attempts accept the screen's default choice and odd ones press Escape, except
            // on the main menu, where they only wait. Forty attempts of half a second or more must
            // be enough.
            if (InputOwner.Current.Top is { } screen && attempt % 2 == 0)
            {
                screen.Default?.Focus();
                game.Tap(Key.Enter);
            }
            else if (InputOwner.Current.Top is { Object.Name: not "Main menu" })
            {
                game.Tap(Key.Escape);
            }

            game.Run(0.5f);
        }
    }
}
