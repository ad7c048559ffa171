/// <summary>The statistics screen: counts up what the profile has to show, and offers to start the campaign again.</summary>
public sealed class PlayerStatsDisplayer : Component
{
    public ChallengeUIHandler m_DemonsKilledChallenge = null!, m_HeadshotChallenge = null!, m_AirHitChallenge = null!, m_FragHitChallenge = null!;
    public SetTextIncremental m_EnergyCellText = null!, m_SkillPointText = null!, m_PlayerLevelText = null!, m_XPText = null!, m_LevelsCompleted = null!;

    public void DisplayStats()
    {
        var profile = SaveManager.Instance;
        m_DemonsKilledChallenge.OnDisplay(profile.GetDemonsKilled(), 0);
        m_HeadshotChallenge.OnDisplay(profile.GetHeadshots(), 2);
        m_AirHitChallenge.OnDisplay(profile.GetAirHits(), 4);
        m_FragHitChallenge.OnDisplay(profile.GetFragHits(), 6);
        m_EnergyCellText.SetAmount(profile.GetEnergyCells(), 8);
        m_SkillPointText.SetAmount(profile.GetSkillPoints(), 9);
        m_XPText.SetAmount(profile.GetXP(), 10);
        m_LevelsCompleted.SetAmount(profile.GetLastPlayedRound() + 1, 12);
        m_PlayerLevelText.SetAmount(profile.GetPlayerLevel(), 13);
    }

    public void ResetProgression() =>
        DialogManager.Instance.ShowQuestion(DialogManager.DialogType.YesCancel, "Are you sure you want to reset progression? This will clear all data.", () =>
        {
            SaveManager.Instance.ClearProgression();
            DisplayStats();
        });

    // After the counters under this object, which clear themselves as they are enabled.
    protected override void OnEnabled() => CallAfter(0, DisplayStats);

    protected override void OnDisabled() => CancelCalls();
}
