/*
 * Starts at the game's first scene and answers each screen with a real Return key, once that
 * screen owns the input, until a ZombieController exists and the mouse is captured.
 */
using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

public class FirstLaunchTests
{
    [Fact]
    public void Enter_alone_leads_from_the_consent_panel_into_round_one()
    {
        using var window = new WindowDriver(GameContent.FirstScene);
        foreach (var screen in (string[])["Consent", "Title", "Main menu", "FirstTimePlay dialog"])
        {
            window.RunUntil(() => InputOwner.Current.Top?.Object.Name == screen, withinSeconds: 8);
            window.Tap("Return");
        }

        window.RunUntil(() => Scenes.Find<ZombieController>() != null);
        Assert.True(window.Game.Window.CapturesMouse);
    }
}
