using Gunframe;

namespace Hexwarden.Dev;

/// <summary>
/// Plays the campaign from wherever the game stands until a round has been won and saved. It shops between rounds,
/// restarts after a death and takes no revive.
/// </summary>
sealed class CampaignRun : Playthrough
{
    const float ReadingTime = 0.4f;

    readonly int lastRound;
    readonly RandomSource whim;
    Fighter? fighter;
    ShoppingTrip? trip;
    Modal? screen;
    float screenSince, roundBegan, healthLost, healthGained, lastHealth;
    int roundKills, roundDeaths, lives;
    bool finished, hasEarnings;

    /// <param name="lastRound">Counted from 1.</param>
    public CampaignRun(int lastRound, int seed)
    {
        (this.lastRound, whim) = (lastRound, new RandomSource(seed));
        GameplayManager.OnRoundAboutToStart.AddListener(_ => (roundBegan, healthLost, healthGained, roundKills, roundDeaths) = (GameSeconds, 0, 0, 0, 0));
        GameplayManager.OnRoundComplete.AddListener(OnRoundComplete);
        GameplayManager.OnTimerRoundLost.AddListener(() => Lose("out of time"));
        RoundCompleteUIHandler.m_OnContinueEvent.AddListener(OnContinue);
    }

    /// <summary>Gets a line for every round that is won or lost.</summary>
    public Action<string>? Commentary { get; init; }

    /// <summary>The health and armour that each won round cost.</summary>
    public List<float> Tolls { get; } = [];

    /// <summary>Every round that was won or lost, in the order played.</summary>
    public List<RoundRecord> Record { get; } = [];

    /// <summary>Set to stand at the start and never touch the controls, but still answer the screens.</summary>
    public bool StandsIdle { get; init; }

    public override bool IsFinished => finished;

    /// <summary>The bot's body in the present scene, if that is an arena.</summary>
    public Fighter? Fighter => fighter;

    protected override int Progress => HashCode.Combine(RoundsWon, Deaths, Kills, Rounds?.CurrentState, fighter?.Field.EnemyHealth);

    protected override string Situation =>
        $"round {Rounds?.GameplayRound + 1}, {Rounds?.CurrentState}, screen {screen?.Object.Name ?? "none"}, player at {fighter?.Player.Transform.Position:F1}"
        + string.Concat(fighter?.Field.Enemies.Select(enemy => $"; {enemy.Object.Name} {enemy.Get<EnemyController>()?.CurrentState} at {enemy.Transform.Position:F1} with {enemy.currHealth:F0} health"
            + (fighter.Field.CanSee(enemy.Transform.Position + Vector3.Up * 0.5f) ? ", in sight" : ", out of sight")) ?? []);

    /// <summary>The round and its state, to say when something happened.</summary>
    public string Moment => Rounds is { } rounds ? $"round {rounds.GameplayRound + 1}, {rounds.CurrentState}" : "no round";

    GameplayManager? Rounds => fighter?.Field.Rounds.OrNull();

    bool IsBetweenRounds => Rounds?.IsInState(GameplayManager.States.Idle) == true && !Rounds.Require<LoadLevel>().IsLoading;

    protected override void Drive()
    {
        if (!Rounds.IsAlive())
            JoinScene();
        if (fighter is not null)
            KeepScore(fighter);

        if (InputOwner.Current.Top != screen)
            (screen, screenSince) = (InputOwner.Current.Top, Time.RealNow);
        if (trip is not null)
            trip = trip.Drive() ? trip : null;
        else if (screen is null && hasEarnings && IsBetweenRounds)
            (trip, hasEarnings) = (ShoppingTrip.IsWorthIt ? new(Hands) : null, false);
        else if (screen is null && !StandsIdle)
            fighter?.Drive();
        else if (Time.RealNow - screenSince > ReadingTime && screen.IsAlive())
            Answer(screen);
    }

    void JoinScene()
    {
        fighter = World.Existing?.m_GameplayManager is { } rounds && GameManager.Instance?.CurrentPlayer is { } player ? new(player, new(rounds, player), Hands, whim) : null;
        fighter?.Player.Death.AddListener(() => Lose("died"));

        // A spare life is spent on the spot and the round goes on, but it was a death all the same.
        lives = fighter?.Player.ExtraLives.Val ?? 0;
        fighter?.Player.ExtraLives.AddChangeListener(left =>
        {
            if (left < lives)
                SpendLife();
            lives = left;
        });
        fighter?.Player.DemonsKilled.AddChangeListener(count =>
        {
            Kills += Math.Max(0, count - roundKills);
            roundKills = count;
        });
        lastHealth = 0;
    }

    void KeepScore(Fighter playing)
    {
        playing.Field.Survey();
        var health = playing.Player.Health.Val + playing.Player.Armour.Val;
        healthLost += MathF.Max(0, lastHealth - health);
        healthGained += MathF.Max(0, health - lastHealth);
        lastHealth = health;
        Hash(playing.Player.Transform.Position);
        Hash(new(health, playing.Field.EnemyHealth, Kills));
    }

    void Answer(Modal modal)
    {
        screenSince = Time.RealNow;
        if (Array.Find(modal.GetAllInChildren<Button>(), button => button.Object.Name.StartsWith("RESTART", StringComparison.Ordinal)) is { } restart && !fighter!.CanGoOn)
            Hands.Click(restart);
        else
            Hands.Tap(Key.Enter);
    }

    void OnRoundComplete(int round) => Comment("won");

    void OnContinue()
    {
        RoundsWon++;
        Tolls.Add(healthLost);
        hasEarnings = true;
        finished = SaveManager.Instance.GetLastPlayedRound() + 1 >= lastRound;
    }

    void SpendLife()
    {
        (Deaths, roundDeaths) = (Deaths + 1, roundDeaths + 1);
        Commentary?.Invoke($"round {Rounds!.GameplayRound + 1,2}: spent a life in wave {Rounds.m_CurrentWaveIdx + 1}");
    }

    void Lose(string how)
    {
        (Deaths, roundDeaths) = (Deaths + 1, roundDeaths + 1);
        Comment($"{how} in wave {Rounds!.m_CurrentWaveIdx + 1}");

        // Standing still has nothing more to show once it has cost a life.
        finished |= StandsIdle;
    }

    void Comment(string outcome)
    {
        Record.Add(new(Rounds!.GameplayRound + 1, MathF.Round(GameSeconds - roundBegan, 1), roundKills, roundDeaths, MathF.Round(healthLost), MathF.Round(healthGained), outcome,
            Math.Round(ProcessMemory.ResidentMegabytes), Math.Round(ProcessMemory.PeakMegabytes)));
        Commentary?.Invoke(
            $"round {Rounds.GameplayRound + 1,2}: {GameSeconds - roundBegan,3:F0} s, {roundKills,3} kills, {healthLost,4:F0} damage taken, "
            + $"{fighter!.Player.Health.Val,3:F0} health and {fighter.Player.ExtraLives.Val} lives left, {outcome}");
    }
}

/// <summary>One round as the bot played it: from its announcement to its win or loss.</summary>
/// <param name="ResidentMegabytes">What the process holds at the round's end: it should not climb over a campaign.</param>
/// <param name="PeakMegabytes">The most it has held at once so far, to tell in which round the peak was set.</param>
sealed record RoundRecord(int Round, float Seconds, int Kills, int Deaths, float HealthLost, float HealthGained, string Outcome, double ResidentMegabytes, double PeakMegabytes);
