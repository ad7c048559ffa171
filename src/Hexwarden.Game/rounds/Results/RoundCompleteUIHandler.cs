/*
 * Runs the results screen from the end of a round to the saved profile. OnRoundComplete holds play
 * and fades the screen in; when the fade ends, StartCounters draws the rewards into owed and
 * starts the counters, and the continue button unlocks later. OnContinue lets play go and may show
 * a first-time explanation, whose answer leads to OnContinueInternal, as does the direct path.
 * That method pays and saves once, guarded by owed, then closes the screen and tells the
 * listeners.
 */
using Gunframe;

/// <summary>The screen after a round. It stops the game, counts up tallies and rewards, and commits them when the player continues.</summary>
public sealed class RoundCompleteUIHandler : Component
{
    /// <summary>
    /// Once the fade is over, the four tallies start at 0, 0.5, 1 and 1.5 seconds, the rewards
    /// together at 2, and the button unlocks at 2.5.
    /// </summary>
    const float FadeRate = 5, TallyInterval = 0.5f, RewardDelay = 2, ContinueDelay = 2.5f;

    static readonly HostLocal<EventList<bool>> ShownOrHidden = new(() => new());
    static readonly HostLocal<EventList> Continued = new(() => new());

    public SceneObject[] m_GosToDisableOnPause = [];
    public ChallengeUIHandler m_DemonsKilledChallenge = null!, m_HeadshotChallenge = null!, m_AirHitChallenge = null!, m_FragHitChallenge = null!;
    public SetTextIncremental m_EnergyCellText = null!, m_SkillPointText = null!, m_XPText = null!;
    public Button m_ContinueButton = null!;

    CanvasGroup m_CanvasGroup = null!;

    /// <summary>Drawn once, so that what is counted is what is paid. None when nothing is left to commit.</summary>
    (int EnergyCells, int SkillPoints, int XP)? owed;

    /// <summary>Raised with true when the screen opens and with false when it closes.</summary>
    public static EventList<bool> m_OnRoundCompleteEvent => ShownOrHidden.Value;

    /// <summary>Raised once the round is in the saved profile.</summary>
    public static EventList m_OnContinueEvent => Continued.Value;

    /// <summary>
    /// Stays true while an explanation is waiting for its answer, because only OnContinueInternal
    /// closes the screen.
    /// </summary>
    public bool IsOpen => m_CanvasGroup.Interactable;

    static GameplayManager Rounds => World.Instance.m_GameplayManager!;
    static Player Player => GameManager.Instance!.CurrentPlayer!;

    public void OnRoundComplete(int roundIdx)
    {
        // Time stops but sound goes on, so the fades and counters here must run on real time.
        Standstill.Hold(this, silent: false);
        m_OnRoundCompleteEvent.Invoke(true);
        m_ContinueButton.Interactable = false;
        SetOpen(true);
        foreach (var tally in Tallies())
            tally.Counter.Clear();
        foreach (var reward in (SetTextIncremental[])[m_EnergyCellText, m_SkillPointText, m_XPText])
            reward.Reset();
        ShowOthers(false);
    }

    public void OnContinue()
    {
        // The button's state blocks a second press while an explanation is open, when owed is
        // still set.
        if (owed is not { } pay || !m_ContinueButton.Interactable)
            return;
        m_ContinueButton.Interactable = false;
        Standstill.Release(this);

        var profile = SaveManager.Instance;
        // The balance is read before the reward is added, so zero means that this is the player's
        // first. With round index 1, 2 points due and none in the profile, the explanation comes
        // first and the payment follows its answer.
        if (Rounds.GameplayRound == 1 && pay.SkillPoints > 0 && profile.GetSkillPoints() <= 0)
            Explain(DialogManager.DialogType.FirstSkillPoint);
        else if (Rounds.GameplayRound == 0 && pay.EnergyCells > 0 && profile.GetEnergyCells() <= 0)
            Explain(DialogManager.DialogType.FirstEnergyCell);
        else
            OnContinueInternal();
    }

    public void OnContinueInternal()
    {
        if (owed is not { } pay)
            return;
        // Emptied before paying, so a repeated call returns above and nothing is added twice.
        owed = null;
        // Grants levels that the count has not reached yet, so it must come before the save. From
        // 150 XP with 60 due it jumps to 210 and passes one level, at 199.
        m_XPText.Finish();

        var profile = SaveManager.Instance;
        profile.AddXP(pay.XP);
        profile.SetLastLevelPlayed(Rounds.GameplayRound);
        profile.AddEnergyCells(pay.EnergyCells);
        profile.AddSkillPoints(pay.SkillPoints);
        profile.AddDemonsKilled(Player.DemonsKilled.Val);
        profile.AddHeadshots(Player.HeadShots.Val);
        profile.AddAirHits(Player.ShotsInAir.Val);
        profile.AddFragHits(Player.FragKilled.Val);
        profile.SetPlayerHealth(Maths.RoundToInt(Player.Health.Val));
        profile.SetPlayerArmour(Maths.RoundToInt(Player.Armour.Val));
        // Saved after all the additions and before the events, so listeners to m_OnContinueEvent
        // find the round in the profile.
        profile.SaveProfileData(true);

        SetOpen(false);
        m_OnRoundCompleteEvent.Invoke(false);
        m_OnContinueEvent.Invoke();
        ShowOthers(true);
        PlayerUIUpdater.Existing?.UpdateUI();
    }

    protected override void OnCreated()
    {
        m_CanvasGroup = Require<CanvasGroup>();
        (m_CanvasGroup.Alpha, m_CanvasGroup.Interactable, m_CanvasGroup.BlocksPointer) = (0, false, false);
    }

    (ChallengeUIHandler Counter, int Value)[] Tallies() =>
    [
        (m_DemonsKilledChallenge, Player.DemonsKilled.Val), (m_HeadshotChallenge, Player.HeadShots.Val),
        (m_AirHitChallenge, Player.ShotsInAir.Val), (m_FragHitChallenge, Player.FragKilled.Val),
    ];

    void Explain(DialogManager.DialogType type) => DialogManager.Instance.ShowQuestion(type, "", OnContinueInternal);

    void SetOpen(bool open)
    {
        m_CanvasGroup.Interactable = m_CanvasGroup.BlocksPointer = open;
        // Only one fade may run. A leftover opening routine could otherwise start the counters or
        // unlock the button on a closed screen.
        StopRoutines();
        StartRoutine(CanvasFade(open ? 1 : 0, displayChallenges: open));
    }

    void ShowOthers(bool shown)
    {
        foreach (var other in m_GosToDisableOnPause)
            other.SetActive(shown);
    }

    IEnumerator<Wait> CanvasFade(float value, bool displayChallenges)
    {
        // Starts from the present alpha, so a fade that replaces another does not jump.
        var origAlpha = m_CanvasGroup.Alpha;
        for (var alpha = 0f; alpha < 0.9f;)
        {
            alpha += FadeRate * Time.RealDelta;
            m_CanvasGroup.Alpha = Maths.Lerp(origAlpha, value, alpha);
            yield return Wait.NextFrame;
        }

        m_CanvasGroup.Alpha = value;
        if (!displayChallenges)
            yield break;

        StartCounters();
        yield return Wait.RealSeconds(ContinueDelay);
        m_ContinueButton.Interactable = true;
    }

    void StartCounters()
    {
        foreach (var (place, tally) in Tallies().Index())
            tally.Counter.OnDisplay(tally.Value, place * TallyInterval);

        owed = (Rounds.GetEnergyCellsForThisRound(), Rounds.GetSkillPointsForThisRound(), Rounds.GetXPForThisRound());
        m_EnergyCellText.SetAmount(owed.Value.EnergyCells, RewardDelay);
        m_SkillPointText.SetAmount(owed.Value.SkillPoints, RewardDelay);
        // This counter adds the reward to the profile's XP and grants levels as it passes them, so
        // some may be granted before the player continues.
        m_XPText.SetAmount(owed.Value.XP, RewardDelay);
    }
}
