using static Hexwarden.Content.ShopScreen;

namespace Hexwarden.Content;

/// <summary>The profile's lifetime tallies and holdings, and the way back to round 1.</summary>
static class StatisticsPage
{
    const float Full = 1256, Half = 620;

    public static void Fill(UIRect body)
    {
        var column = body.Column(Full, spacing: 16).At(TextAlign.Top, 0, -Margin - 14);
        column.Label("SERVICE RECORD", TextStyle.Title);
        column.Rule(Full);
        var (tallies, rounds, rank, wallet) = (column.Row(214, spacing: 16), column.Row(88), column.Row(88), column.Row(88));

        // Experience is a plain counter here: one that fills a bar would grant its levels a second time.
        var statistics = body.Object.Add(new PlayerStatsDisplayer
        {
            m_DemonsKilledChallenge = tallies.Tally("DEMONS KILLED", Icons.Skull),
            m_HeadshotChallenge = tallies.Tally("HEAD SHOTS", Icons.Target),
            m_AirHitChallenge = tallies.Tally("AIR HITS", Icons.Jump),
            m_FragHitChallenge = tallies.Tally("EXPLOSIVE KILLS", Icons.Blast),
            m_LevelsCompleted = rounds.Reward("ROUNDS COMPLETED", Icons.Tick, Theme.Good, Full),
            m_PlayerLevelText = rank.Reward("LEVEL", Icons.Chevron, Theme.Amber, Half),
            m_XPText = rank.Reward("EXPERIENCE", Icons.Experience, Theme.Amber, Half),
            m_EnergyCellText = wallet.Reward("ENERGY CELLS", Icons.EnergyCell, Theme.Energy, Half),
            m_SkillPointText = wallet.Reward("SKILL POINTS", Icons.SkillPoint, Theme.Skill, Half),
        });

        // Written as on the round's results, which show the level in two digits.
        statistics.m_PlayerLevelText.Require<Text>().NumberFormat = "D2";

        foreach (var card in tallies.Transform.Children)
            card.Object.Require<UIRect>().Sized((Half - 16) / 2, 214);

        var foot = body.Child("Reset").Sized(Full, Inputs.Height).At(TextAlign.Bottom, 0, Margin + 14);
        foot.Paragraph("Starts again from round 1 and level 0. You keep your weapons, upgrades, skills and what is left to spend.", 860, TextAlign.Left, TextStyle.Body with { Size = 19, Color = Theme.Ash })
            .At(TextAlign.Left);
        foot.Button("RESET PROGRESS", statistics.ResetProgression, ButtonKind.Danger, width: 340).At(TextAlign.Right);
    }
}
