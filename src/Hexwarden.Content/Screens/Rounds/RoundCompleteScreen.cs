/*
 * Builds the results of a round: four tallies in a row, two rewards beneath them, the experience
 * strip and CONTINUE. The counters come from Counters and are handed to a RoundCompleteUIHandler,
 * which the caller gets back.
 */
namespace Hexwarden.Content;

public static class RoundCompleteScreen
{
    /// <summary>
    /// Inner is the width of four tally cards with their gaps: 4 × 236 + 3 × 20 = 1004. A change to
    /// the card's width in Tally, to Gap or to the number of tallies has to be matched here.
    /// </summary>
    const float Inner = 1004, Margin = 52, Gap = 20;

    /// <param name="hides">What is switched off while it shows.</param>
    public static RoundCompleteUIHandler Add(SceneObject[] hides)
    {
        var sheet = Canvas.Create("Round complete", CanvasOrder.Screens).Sheet("Results", out var modal, dim: 0.6f, frosted: true);
        sheet.Object.Add<CanvasGroup>();
        var card = sheet.Panel("Card").Sized(Inner + 2 * Margin, 0).AsColumn(spacing: 24, padding: Margin);
        card.Label("ROUND COMPLETE", TextStyle.Title with { Size = 54 });
        card.Rule(Inner, Theme.Amber);

        var tallies = card.Row(214, Gap);
        var rewards = card.Row(88, Gap);
        var screen = sheet.Object.Add(new RoundCompleteUIHandler
        {
            m_GosToDisableOnPause = hides,
            m_DemonsKilledChallenge = tallies.Tally("DEMONS KILLED", Icons.Skull),
            m_HeadshotChallenge = tallies.Tally("HEAD SHOTS", Icons.Target),
            m_AirHitChallenge = tallies.Tally("AIR HITS", Icons.Jump),
            m_FragHitChallenge = tallies.Tally("EXPLOSIVE KILLS", Icons.Blast),
            m_EnergyCellText = rewards.Reward("ENERGY CELLS", Icons.EnergyCell, Theme.Energy, (Inner - Gap) / 2),
            m_SkillPointText = rewards.Reward("SKILL POINTS", Icons.SkillPoint, Theme.Skill, (Inner - Gap) / 2),
            m_XPText = card.Experience(Inner),
        });
        // The button is made after the handler because it calls OnContinue on it.
        modal.Default = screen.m_ContinueButton = card.Button("CONTINUE", screen.OnContinue, ButtonKind.Primary, width: 340);
        return screen;
    }
}
