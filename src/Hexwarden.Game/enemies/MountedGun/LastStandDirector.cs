/// <summary>Runs the mounted-gun mission: the assaults one after another, then the werewolf, then the verdict.</summary>
public sealed class LastStandDirector : Component
{
    /// <param name="Shows">Shown as it begins.</param>
    public sealed record Assault(string Title, ZombieSpawner[] Spawners, params SceneObject[] Shows);

    const float Lull = 3, VictorySeconds = 3.5f, DefeatSeconds = 1.5f;

    public readonly EventList<string> m_OnAssault = new();
    public readonly EventList m_OnWerewolf = new();
    public readonly EventList m_OnGunnerHit = new();

    /// <summary>The fight is over; the verdict follows once the dust has settled.</summary>
    public readonly EventList m_OnDecided = new();

    /// <summary>Raised once, with true for a win. Play stands still from then on.</summary>
    public readonly EventList<bool> m_OnVerdict = new();

    public Assault[] m_Assaults = [];
    public WerewolfPawn m_Werewolf = null!;
    public PlayerPawn m_Player = null!;

    /// <summary>None while the fight is on.</summary>
    public bool? Won { get; private set; }

    protected override void OnStarted() => StartRoutine(Fight());

    protected override void OnEnabled() => PlayerPawn.OnPlayerHitEvent.AddListener(OnPlayerHit);

    protected override void OnDisabled() => PlayerPawn.OnPlayerHitEvent.RemoveListener(OnPlayerHit);

    protected override void OnUpdate()
    {
        if (Won is not null || !(m_Werewolf.isDead || m_Player.m_CurrentHealth <= 0))
            return;

        Won = m_Player.m_CurrentHealth > 0;
        // A blow that is still in the air must not fell the winner.
        m_Player.Require<Collider>().Enabled = false;
        if (Won == false)
            CameraControl.Gameplay?.Explosion(doDof: true);

        StopRoutines();
        m_OnDecided.Invoke();
        CallAfter(Won.Value ? VictorySeconds : DefeatSeconds, GiveVerdict);
    }

    IEnumerator<Wait> Fight()
    {
        foreach (var (title, spawners, shows) in m_Assaults)
        {
            yield return Wait.Seconds(Lull);
            m_OnAssault.Invoke(title);
            Array.ForEach(shows, shown => shown.SetActive(true));
            Array.ForEach(spawners, spawner => spawner.StartSpawn());
            while (!Array.TrueForAll(spawners, static spawner => spawner.IsWaveComplete()))
                yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(Lull);
        m_Werewolf.Object.SetActive(true);
        m_OnWerewolf.Invoke();
    }

    void OnPlayerHit(int damage, int currHealth) => m_OnGunnerHit.Invoke();

    void GiveVerdict()
    {
        Standstill.Hold(this, silent: false);
        m_OnVerdict.Invoke(Won == true);
    }
}
