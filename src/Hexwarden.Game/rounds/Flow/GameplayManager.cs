/*
 * Steps a state machine through Idle, RoundStart, then WaveStart, Wave and WaveFinish until the
 * last wave, then RoundFinish, a possible WeaponUnlock or ExtraLife, RoundFinishUI, a possible Ad,
 * and Idle again. Timed states compare timeInState with a public wait time, while the reward,
 * result and ad states wait for an event or a dialogue from outside. The round and wave indices
 * choose the table entry that nearly all the methods read. A round whose arena lies in another
 * scene is handed over in a static value, which the manager of that scene takes up in OnCreated.
 */
using Gunframe;

/// <summary>
/// Plays the rounds of an arena scene one after another: their waves, the kill timer, the reward and the move to the next
/// arena. It shows nothing itself but raises events, and all its waits are in game time.
/// </summary>
public sealed class GameplayManager : StateMachine
{
    /// <summary>
    /// Nothing here calls the State_Enter and State_Update methods directly. They carry the names
    /// of these states, so a state and its methods must be renamed together.
    /// </summary>
    public enum States
    {
        DisplayFirstTimeMsg, DisplayTimerMsg, Idle, RoundStart, WaveStart, Wave, WaveFinish, RoundFinish, RoundFinishUI, WeaponUnlock, ExtraLife, Ad,
    }

    static readonly HostLocal<EventList<int>> RoundAboutToStart = new(() => new()), RoundStart = new(() => new()),
        WaveAboutToStart = new(() => new()), WaveStart = new(() => new()), RoundComplete = new(() => new()), WeaponUnlock = new(() => new()),
        FirstRoundOfGameStart = new(() => new()), FirstTimerRoundStart = new(() => new());

    static readonly HostLocal<EventList> BuffDemonPresent = new(() => new()), TimerWaveStart = new(() => new()),
        TimerWaveEnd = new(() => new()), TimerRoundLost = new(() => new()), TimerAdd = new(() => new()), WaveCleared = new(() => new()),
        ExtraLifeOffered = new(() => new());

    /// <summary>The round that a scene was loaded for. The save cannot say when the table has wrapped: it resumes at the final round.</summary>
    static readonly HostLocal<int?> HandedOver = new(() => null);

    /// <summary>Every wave that the round table may name.</summary>
    public EnemyWave[] m_EnemyWaves = [];
    public GameplayRoundsInfo m_GameplayRounds = null!;

    /// <summary>Without it, no round grants an extra life.</summary>
    public Template? m_ExtraLifeObject;
    public float m_IdleTime = 2;
    public float m_RoundStartWaitTime = 1;
    public float m_WaveStartWaitTime = 1;
    public float m_WaveFinishTime = 2;
    public float m_RoundFinishTime = 2;

    /// <summary>
    /// The scene's waves by their m_ID. Two waves with the same ID make ToDictionary throw in
    /// OnCreated.
    /// </summary>
    Dictionary<int, EnemyWave> m_EnemyWaveHash = [];
    LoadLevel m_LoadLevelController = null!;
    /// <summary>
    /// Starts at -1, so that the first Idle places the player even in the arena with index 0.
    /// </summary>
    int m_PrevArenaID = -1;
    /// <summary>
    /// Keeps the loss from being raised again on each frame that the timer stays at zero.
    /// </summary>
    bool m_RoundLostInvoked;
    /// <summary>
    /// Game time since it was last set to zero, which ChangeState does not do here. WaveFinish and
    /// RoundFinish have no Enter method and count from the reset in EndWave.
    /// </summary>
    float timeInState;

    // Rounds and waves are passed as indices, counted from 0.
    public static EventList<int> OnRoundAboutToStart => RoundAboutToStart.Value;
    public static EventList<int> OnRoundStart => RoundStart.Value;
    public static EventList<int> OnWaveAboutToStart => WaveAboutToStart.Value;
    public static EventList<int> OnWaveStart => WaveStart.Value;
    public static EventList<int> OnRoundComplete => RoundComplete.Value;
    public static EventList<int> OnFirstRoundOfGameStart => FirstRoundOfGameStart.Value;
    public static EventList<int> OnFirstTimerRoundStart => FirstTimerRoundStart.Value;

    /// <summary>Raised with the weapon that the round has earned. The flow waits until it has been taken.</summary>
    public static EventList<int> OnWeaponUnlock => WeaponUnlock.Value;
    public static EventList OnBuffDemonPresent => BuffDemonPresent.Value;
    public static EventList OnWaveCleared => WaveCleared.Value;
    public static EventList OnExtraLifeOffered => ExtraLifeOffered.Value;
    public static EventList OnTimerWaveStart => TimerWaveStart.Value;
    public static EventList OnTimerWaveEnd => TimerWaveEnd.Value;
    public static EventList OnTimerAdd => TimerAdd.Value;

    /// <summary>Raised once when the kill timer runs out with enemies left. The wave runs on: stopping the game is the listener's part.</summary>
    public static EventList OnTimerRoundLost => TimerRoundLost.Value;

    /// <summary>
    /// Moves on in OnContinueEvent, so from then on CurrentRound already means the coming round.
    /// </summary>
    public int m_CurrentGameplayRound { get; private set; }
    /// <summary>
    /// Returns to 0 as soon as the last wave ends, so during RoundFinish CurrentWave is the round's
    /// first wave, not the one just cleared.
    /// </summary>
    public int m_CurrentWaveIdx { get; private set; }

    /// <summary>Whether the running wave is played against <see cref="m_Timer"/>.</summary>
    public bool m_TimerWave { get; private set; }
    /// <summary>
    /// Seconds left. It stays at 0 in a wave without a time limit, so read m_TimerWave before
    /// drawing anything from a zero.
    /// </summary>
    public float m_Timer { get; private set; }

    /// <summary>What the kill timer started at.</summary>
    public float m_TotalTime { get; private set; }

    public int GameplayRound => m_CurrentGameplayRound;
    public GameplayRoundInfo CurrentRound => m_GameplayRounds.GameplayRounds[m_CurrentGameplayRound];
    public EnemyWave CurrentWave => m_EnemyWaveHash[CurrentEntry.m_EnemyWaveID];

    EnemyWave.EnemyInfo CurrentEntry => CurrentRound.m_EnemyWaves[m_CurrentWaveIdx];

    /// <summary>A scene that is on its way out starts no round.</summary>
    bool IsLeaving => m_LoadLevelController.IsLoading || Scenes.IsLoading;

    static PlayerSkills Skills => SaveManager.Instance.saveData.m_Skills;

    public int GetCurrentArenaID() => CurrentRound.m_ArenaID;
    public bool GetHeadshotAllowedForThisRound() => CurrentRound.m_HeadShotAllowed;
    public float GetAmmoDropMultiplier() => CurrentRound.m_AmmoDropMultiplier;
    public float GetAmmoDropProbabilityMultiplier() => CurrentRound.m_AmmoDropProbabilityMultiplier;
    public int GetHealthDopMultiplier() => CurrentRound.m_HealthDropMultiplier;
    public int GetXPForThisRound() => CurrentRound.m_XPEarned;

    /// <summary>
    /// The skill is a percentage on top of the round's own cells: 50 cells with a skill of 20 give
    /// 50 + 10 = 60. Dividing by 100f keeps the fraction until it is rounded.
    /// </summary>
    public int GetEnergyCellsForThisRound() =>
        Maths.AddSaturated(CurrentRound.m_EnergyCellsEarned, Maths.RoundToInt(CurrentRound.m_EnergyCellsEarned * Skills.m_EnergyCellsDropMult / 100f));

    /// <summary>The skill doubles them about half the time, and every call draws anew.</summary>
    public int GetSkillPointsForThisRound() => CurrentRound.m_SkillPointsEarned * (Rng.Range(0, 100) > 50 && Skills.m_EarmMoreSkillPoints > 0 ? 2 : 1);

    /// <summary>The bonus for a kill, which only a timed wave has a use for.</summary>
    public void AddTime(float time)
    {
        if (!m_TimerWave)
            return;
        // Listeners run before the time is added and still read the old m_Timer. m_TotalTime is
        // left alone, so the timer can climb above what it started at.
        OnTimerAdd.Invoke();
        m_Timer += time;
    }

    /// <summary>
    /// Called by ExtraLifePickup once the lives are in the save. The answer to the dialogue records
    /// the round as played and leaves the ExtraLife state.
    /// </summary>
    public void OnExtraLifePickup() => DialogManager.Instance.ShowQuestion(DialogManager.DialogType.OK, $"GAINED {CurrentRound.m_ExtraLife} EXTRA LIFE", () =>
    {
        SaveManager.Instance.SetLastLevelPlayed(m_CurrentGameplayRound);
        SaveManager.Instance.SaveProfileData(true);
        ChangeState(States.RoundFinishUI);
    });

    protected override void OnCreated()
    {
        m_LoadLevelController = Require<LoadLevel>();
        // The table check below takes this dictionary, so it has to be filled first.
        m_EnemyWaveHash = m_EnemyWaves.ToDictionary(wave => wave.m_ID);
        m_GameplayRounds.Check(m_EnemyWaveHash);
        // A handed-over index wins over the save, because after a wrap to round 0 the save alone
        // would lead back to the final round.
        m_CurrentGameplayRound = HandedOver.Value ?? m_GameplayRounds.RoundAfter(SaveManager.Instance.GetLastPlayedRound());
        // Used once. Left in place, it would override the save the next time a manager is created.
        HandedOver.Value = null;
    }

    protected override void OnEnabled()
    {
        // These events belong to types, not to objects of this scene, so OnDisabled must undo each
        // of them or a disabled manager would go on changing state.
        RoundCompleteUIHandler.m_OnContinueEvent.AddListener(OnContinueEvent);
        WeaponUnlocker.m_OnWeaponUnlockPickup += OnWeaponPickup;
        AdManager.AdClosedEvent += OnAdEnded;
        AdManager.AdFailedShowEvent += OnAdEnded;
    }

    protected override void OnDisabled()
    {
        RoundCompleteUIHandler.m_OnContinueEvent.RemoveListener(OnContinueEvent);
        WeaponUnlocker.m_OnWeaponUnlockPickup -= OnWeaponPickup;
        AdManager.AdClosedEvent -= OnAdEnded;
        AdManager.AdFailedShowEvent -= OnAdEnded;
    }

    protected override void OnStarted() => ChangeState(States.Idle);

    protected override void OnUpdate()
    {
        timeInState += Time.Delta;

        // Only a running wave has enemies to kill. Between rounds the round in hand may already be one of the next arena
        // scene, whose spawners this scene does not have.
        if (Input.WasPressed(Key.K) && IsInState(States.Wave))
            CurrentWave.KillAllZombies();
    }

    void Idle_Enter()
    {
        timeInState = 0;
        var arena = GetCurrentArenaID();
        // The round cannot be played here if its arena belongs to a scene other than the loaded
        // one. Its index is then handed over and that scene is loaded, and Idle_Update holds still
        // while the load runs. If a load is already under way, the index handed over earlier is
        // kept.
        if (LoadLevel.SceneOf(arena) is { } level && level != VisualAmbianceManager.Instance.m_Level)
        {
            // The ground stays under the player until the other scene is here.
            if (!IsLeaving)
                HandedOver.Value = m_CurrentGameplayRound;
            m_LoadLevelController.LoadButton(level);
            return;
        }

        // Rounds that follow each other in the same arena leave the player standing where he is.
        if (arena != m_PrevArenaID)
            World.Instance.SetPlayerPosition(arena);
        m_PrevArenaID = arena;
        VisualAmbianceManager.Instance.SwitchScene(arena);
    }

    void Idle_Update()
    {
        // Rounds 0 and 1 go through a message first. The round index wraps, so both messages come
        // up again when the table starts over.
        if (timeInState > m_IdleTime && !IsLeaving)
            ChangeState(m_CurrentGameplayRound switch { 0 => States.DisplayFirstTimeMsg, 1 => States.DisplayTimerMsg, _ => States.RoundStart });
    }

    void DisplayFirstTimeMsg_Enter()
    {
        DialogManager.Instance.ShowQuestion(DialogManager.DialogType.FirstTimePlay, "", StartRound);
        if (OnFirstRoundOfGameStart.HasListeners)
            OnFirstRoundOfGameStart.Invoke(m_CurrentGameplayRound);
        else
            ChangeState(States.Idle);
    }

    void DisplayTimerMsg_Enter()
    {
        // This state has no Update method. The round begins when the dialogue calls StartRound.
        DialogManager.Instance.ShowQuestion(DialogManager.DialogType.FirstTimerRound, "", StartRound);
        OnFirstTimerRoundStart.Invoke(m_CurrentGameplayRound);
    }

    void StartRound()
    {
        // The dialogue may be answered while another scene is loading, and the round must not
        // start in the scene being left.
        if (!IsLeaving)
            ChangeState(States.RoundStart);
    }

    void RoundStart_Enter()
    {
        // Raised before the counters below are cleared, so a listener can still read the previous
        // round's kills and shots.
        OnRoundAboutToStart.Invoke(m_CurrentGameplayRound);
        Log.Info($"Round:{m_CurrentGameplayRound}");
        (timeInState, m_CurrentWaveIdx) = (0, 0);
        if (GameManager.Instance?.CurrentPlayer is { } player)
        {
            // The tallies count for one round and are not reset between its waves.
            player.FragKilled.Set(0);
            player.ShotsInAir.Set(0);
            player.DemonsKilled.Set(0);
            player.HeadShots.Set(0);
        }

        World.Instance.SetMeleeToken(CurrentRound.m_MeleeToken);
    }

    void RoundStart_Update()
    {
        if (timeInState < m_RoundStartWaitTime || IsLeaving)
            return;
        OnRoundStart.Invoke(m_CurrentGameplayRound);
        ChangeState(States.WaveStart);
    }

    void WaveStart_Enter()
    {
        OnWaveAboutToStart.Invoke(m_CurrentWaveIdx);
        // Needed after WaveFinish, which ends with the clock at 2 or more by default. Without the
        // reset, the 1 second wait of this state would be over at once.
        timeInState = 0;
        Log.Info($"Wave:{m_CurrentWaveIdx}");
    }

    void WaveStart_Update()
    {
        if (timeInState > m_WaveStartWaitTime)
            ChangeState(States.Wave);
    }

    void Wave_Enter()
    {
        // Each wave may be lost on time once, so the mark is taken off before the new timer runs.
        m_RoundLostInvoked = false;
        OnWaveStart.Invoke(m_CurrentWaveIdx);
        var wave = CurrentWave;
        // The round's entry goes to the wave before it is asked about a buff demon and before it
        // spawns.
        wave.SetEnemyInfo(CurrentEntry);

        m_Timer = 0;
        // Both sides must agree: the wave has a limit above zero and the round allows limits.
        // Otherwise the wave runs untimed.
        m_TimerWave = wave.m_TimeLimitToKillThisWave > 0 && CurrentRound.m_TimeLimitIfAvailable >= 1;
        if (m_TimerWave)
        {
            // Both values are set before the event, so a listener that draws the timer finds it
            // full.
            m_Timer = m_TotalTime = wave.m_TimeLimitToKillThisWave;
            OnTimerWaveStart.Invoke();
        }

        if (wave.HasBuffDemon())
            OnBuffDemonPresent.Invoke();
        wave.SpawnWave();
    }

    void Wave_Update()
    {
        // Stops at exactly 0, which the comparison below relies on: with 0.01 left and a frame of
        // 0.016 the result is 0, not -0.006.
        m_Timer = MathF.Max(m_Timer - Time.Delta, 0);
        // Completion is tested first, so a last kill in the frame in which the time runs out still
        // clears the wave.
        if (CurrentWave.IsWaveComplete())
            EndWave();
        else if (m_TimerWave && m_Timer == 0 && !m_RoundLostInvoked && OnTimerRoundLost.HasListeners)
        {
            // Set before the event is raised. With no listener the mark stays off, so one that is
            // added later in the wave is still told.
            m_RoundLostInvoked = true;
            OnTimerRoundLost.Invoke();
        }
    }

    void EndWave()
    {
        // Listeners still see m_TimerWave as true here. Clearing it afterwards makes AddTime
        // ignore kills that are reported late.
        if (m_TimerWave)
            OnTimerWaveEnd.Invoke();
        m_TimerWave = false;
        // Must come before the wave index changes, since CurrentWave is looked up through it.
        CurrentWave.Reset(false);
        OnWaveCleared.Invoke();

        // With three waves, index 2 is the last: the index returns to 0 and the round finishes.
        // After index 0 or 1 it goes up by one and the flow rests in WaveFinish.
        var isLast = m_CurrentWaveIdx == CurrentRound.m_EnemyWaves.Length - 1;
        Log.Info(isLast ? "All waves complete of this round" : "Wave remaining..");
        (timeInState, m_CurrentWaveIdx) = (0, isLast ? 0 : m_CurrentWaveIdx + 1);
        ChangeState(isLast ? States.RoundFinish : States.WaveFinish);
    }

    void WaveFinish_Update()
    {
        if (timeInState >= m_WaveFinishTime)
            ChangeState(States.WaveStart);
    }

    void RoundFinish_Update()
    {
        if (timeInState <= m_RoundFinishTime)
            return;
        // A weapon goes before extra lives. A round that names both offers the weapon, and its
        // pickup leads straight to RoundFinishUI.
        if (CurrentRound.m_WeaponUnlockID != GameplayRoundInfo.NoWeapon)
            ChangeState(States.WeaponUnlock);
        else
            ChangeState(CurrentRound.m_ExtraLife >= 1 && m_ExtraLifeObject is not null ? States.ExtraLife : States.RoundFinishUI);
    }

    void WeaponUnlock_Enter() => OnWeaponUnlock.Invoke(CurrentRound.m_WeaponUnlockID);

    void OnWeaponPickup()
    {
        // A pickup reported in any other state must not cut a wave short or skip a step.
        if (IsInState(States.WeaponUnlock))
            ChangeState(States.RoundFinishUI);
    }

    void ExtraLife_Enter()
    {
        // RoundFinish_Update has already checked that the template is there. The amount is written
        // onto the new pickup, which reports back through OnExtraLifePickup.
        m_ExtraLifeObject!.Create(World.Instance.GetWeaponUnlockPosition(), Quaternion.Identity).Require<ExtraLifePickup>().m_Amount = CurrentRound.m_ExtraLife;
        OnExtraLifeOffered.Invoke();
    }

    /// <summary>
    /// The flow rests here until the result screen raises the continue event.
    /// </summary>
    void RoundFinishUI_Enter() => OnRoundComplete.Invoke(m_CurrentGameplayRound);

    void OnContinueEvent()
    {
        // Wraps at the end of the table: with 10 rounds, index 9 is followed by 0.
        m_CurrentGameplayRound = (m_CurrentGameplayRound + 1) % m_GameplayRounds.GameplayRounds.Length;
        // CurrentRound is the coming round by now, so its own flag decides on the ad. Going from
        // index 2 to 3 may show one, going from 3 to 4 does not.
        ChangeState(m_CurrentGameplayRound % 2 == 1 && CurrentRound.m_DisplayAd >= 1 ? States.Ad : States.Idle);
    }

    void Ad_Enter()
    {
        // If no ad is shown, no closing event may follow, so the flow moves on at once.
        if (!AdManager.Instance.ShowAd())
            OnAdEnded();
    }

    void OnAdEnded() => ChangeState(States.Idle);
}
