/*
 * Relays the static events of GameplayManager to hooks on this component, so that listeners need
 * not know the manager. Enabling attaches a handler to each event and disabling takes the same
 * handlers off again, so nothing is relayed in between. Events that carry a number go through one
 * table of pairs, those without are attached one by one. Before a round starts, the object also
 * moves to the announcer's position in the current world.
 */
using System.Globalization;

/// <summary>Turns the round flow's events into hooks that a scene binds. The text hooks get the number as a player counts it.</summary>
public sealed class RoundAnnouncer : Component
{
    /// <summary>
    /// Passes the round on as it came, counted from 0; the text hook beside it gets one more.
    /// </summary>
    public readonly EventList<int> m_OnRoundAboutToStartEvent = new();
    public readonly EventList<string> m_OnRoundAboutToStartTextEvent = new();
    public readonly EventList m_OnRoundStartEvent = new();
    public readonly EventList<string> m_OnRoundStartTextEvent = new();
    public readonly EventList m_OnWaveAboutToStartEvent = new();
    public readonly EventList<string> m_OnWaveAboutToStartTextEvent = new();
    public readonly EventList m_OnWaveStartEvent = new();
    public readonly EventList<string> m_OnWaveStartTextEvent = new();
    public readonly EventList m_OnWaveClearedEvent = new();
    public readonly EventList<int> m_OnRoundCompleteEvent = new();
    public readonly EventList<int> m_OnWeaponUnlockEvent = new();
    public readonly EventList m_OnExtraLifeOfferedEvent = new();
    public readonly EventList m_OnBuffDemonPresent = new();
    public readonly EventList m_OnFirstRoundStart = new();
    public readonly EventList m_OnFirstTimerRoundStart = new();

    (EventList<int> Event, Action<int> Handler)[] Subscriptions => field ??=
    [
        (GameplayManager.OnRoundAboutToStart, OnRoundAboutToStart),
        (GameplayManager.OnRoundStart, round => Announce(m_OnRoundStartEvent, m_OnRoundStartTextEvent, round)),
        (GameplayManager.OnWaveAboutToStart, wave => Announce(m_OnWaveAboutToStartEvent, m_OnWaveAboutToStartTextEvent, wave)),
        (GameplayManager.OnWaveStart, wave => Announce(m_OnWaveStartEvent, m_OnWaveStartTextEvent, wave)),
        (GameplayManager.OnRoundComplete, m_OnRoundCompleteEvent.Invoke),
        (GameplayManager.OnWeaponUnlock, m_OnWeaponUnlockEvent.Invoke),
        (GameplayManager.OnFirstRoundOfGameStart, _ => m_OnFirstRoundStart.Invoke()),
        (GameplayManager.OnFirstTimerRoundStart, _ => m_OnFirstTimerRoundStart.Invoke()),
    ];

    protected override void OnEnabled()
    {
        // The table is built once and kept. Its lambdas must be the same objects when they are
        // removed, or the listeners would stay attached.
        foreach (var (raised, handler) in Subscriptions)
            raised.AddListener(handler);
        // These need no table: delegates made from the same method of the same object are equal,
        // so removal finds them.
        GameplayManager.OnWaveCleared.AddListener(m_OnWaveClearedEvent.Invoke);
        GameplayManager.OnExtraLifeOffered.AddListener(m_OnExtraLifeOfferedEvent.Invoke);
        GameplayManager.OnBuffDemonPresent.AddListener(m_OnBuffDemonPresent.Invoke);
    }

    protected override void OnDisabled()
    {
        foreach (var (raised, handler) in Subscriptions)
            raised.RemoveListener(handler);
        GameplayManager.OnWaveCleared.RemoveListener(m_OnWaveClearedEvent.Invoke);
        GameplayManager.OnExtraLifeOffered.RemoveListener(m_OnExtraLifeOfferedEvent.Invoke);
        GameplayManager.OnBuffDemonPresent.RemoveListener(m_OnBuffDemonPresent.Invoke);
    }

    /// <summary>
    /// The plain hook is raised before the text hook, so its listeners have run by the time the
    /// text arrives.
    /// </summary>
    static void Announce(EventList hook, EventList<string> textHook, int index)
    {
        hook.Invoke();
        textHook.Invoke(NumberOf(index));
    }

    /// <summary>
    /// Index 0 is shown as "1" and 9 as "10".
    /// </summary>
    static string NumberOf(int index) => (index + 1).ToString(CultureInfo.InvariantCulture);

    void OnRoundAboutToStart(int round)
    {
        // Moved before the hooks are raised, so that whatever they start at this object starts
        // from the new place.
        Transform.Position = World.Instance.GetCurrentAnnouncerPosition();
        m_OnRoundAboutToStartEvent.Invoke(round);
        m_OnRoundAboutToStartTextEvent.Invoke(NumberOf(round));
    }
}
