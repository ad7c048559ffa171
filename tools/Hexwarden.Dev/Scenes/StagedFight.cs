namespace Hexwarden.Dev;

/// <summary>Has the bot play into a moment worth a picture. Left to itself it kills at the gates, and no crowd is ever seen.</summary>
sealed class StagedFight(int round, Action stepFrame)
{
    /// <summary>The crowd that is waited for, which dwindles to one enemy as patience runs out.</summary>
    const float FullCrowd = 16, PatienceSeconds = 35;
    const float LongestAim = 1;

    public CampaignRun Run { get; } = new(round, GameHost.Current.Options.Seed);

    static GameplayManager Rounds => World.Instance.m_GameplayManager!;

    /// <summary>Plays up to a wave (by default the last), then holds fire until its enemies are close and in view.</summary>
    public void Gather(int? wave)
    {
        var waves = Rounds.CurrentRound.m_EnemyWaves.Length;
        Run.Play(stepFrame, () => Run.Fighter?.Field.Enemies.Count > 0 && Rounds.m_CurrentWaveIdx + 1 >= Math.Min(wave ?? waves, waves));
        if (Run.Fighter is not { } fighter)
            return;

        var since = Time.Now;
        fighter.HoldsFire = true;
        Run.Play(stepFrame, () => !fighter.CanGoOn || fighter.Facing >= Wanted());

        float Wanted()
        {
            var patience = 1 - (Time.Now - since) / PatienceSeconds;
            if (Rounds.m_TimerWave)
                patience = MathF.Min(patience, (Rounds.m_Timer - 5) / 10);
            return MathF.Max(1, FullCrowd * patience * fighter.Player.Health.Val / HealthPickup.MaxHealth);
        }
    }

    /// <summary>Plays on to the frame in which the gun goes off.</summary>
    public void OpenFire()
    {
        if (Run.Fighter is not { } fighter)
            return;

        var trigger = fighter.Player.UseItem;
        var (lastShot, end) = (trigger.LastExecutionTime, Time.RealNow + LongestAim);
        fighter.HoldsFire = false;
        Run.Play(stepFrame, () => trigger.LastExecutionTime > lastShot || Time.RealNow >= end);
    }
}
