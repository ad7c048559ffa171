/*
 * Builds the loading screen, hidden and with its bar empty, and hands both to a LoadLevel
 * component on the owner along with the table of rounds. Callers keep the returned loader and
 * start their loads through it, as the main menu does.
 */
namespace Hexwarden.Content;

public static class LoadingScreen
{
    /// <summary>Gives an object a scene loader, with the screen that it shows.</summary>
    public static LoadLevel AddTo(SceneObject owner)
    {
        var sheet = Canvas.Create("Loading", CanvasOrder.Loading).Sheet("Loading screen", out _, dim: 1).Hidden();
        var column = sheet.Column(720, spacing: 40);
        column.Badge(Icons.Skull, 170, Theme.Amber);
        column.Label("LOADING", TextStyle.Title);
        column.Bar(Theme.Amber, out var fill).Sized(620, 14);
        column.Label("KEEP MOVING · AIM FOR THE HEAD · ONLY ZOMBIES DROP SUPPLIES", TextStyle.Caption);
        fill.Fill = 0;
        return owner.Add(new LoadLevel { m_LoadingScreen = sheet.Object, m_LoadingBar = fill, m_GameplayRounds = RoundTable.Asset });
    }
}
