using System.CommandLine;
using Gunframe;
using Gunframe.UserInterface;

namespace Hexwarden.Dev;

/// <summary>Brings up one of the screens that stop play, through the call that the game itself makes to open it.</summary>
static class StopScreen
{
    /// <summary>Long enough for the death screen's delay and every fade-in.</summary>
    public const float OpeningSeconds = 3.5f;

    static readonly OrderedDictionary<string, Action> Known = new()
    {
        ["pause"] = Pause,
        ["round-complete"] = () => Find<RoundCompleteUIHandler>().OnRoundComplete(World.Instance.m_GameplayManager!.m_CurrentGameplayRound),
        ["reward"] = OfferReward,
        ["death"] = () => Player.ChangeHealth.Try(new DamageInfo(-1000)),
        ["round-lost"] = () => Find<PlayerDeathUI>().OnTimerRoundLost(),
    };

    public static Option<string?> Option { get; } = new Option<string?>("--stop") { Description = "Opens a screen that stops play before the picture (all in an arena; the pause anywhere but the menu)" }
        .AcceptOnlyFromAmong([.. Known.Keys]);

    static Player Player => GameManager.Instance!.CurrentPlayer!;

    public static void Open(string name) => Known[name]();

    static T Find<T>() where T : Component =>
        Scenes.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>The proving ground has a menu of its own in place of the pause screen.</summary>
    static void Pause()
    {
        if (Scenes.Find<PauseGameHandler>() is { } handler)
            handler.Pause();
        else
            Find<PauseMenu>().TogglePause(true);
    }

    /// <summary>Lays out a weapon that the player lacks, and walks the player into it.</summary>
    static void OfferReward()
    {
        var unlocker = Find<WeaponUnlocker>();
        for (var weapon = unlocker.m_Configs.Length - 1; weapon >= 0 && !unlocker.IsOnShow; weapon--)
            unlocker.UnlockWeapon(weapon);
        if (!unlocker.IsOnShow)
            throw new InvalidOperationException("The player already has every weapon that a round can give.");
        unlocker.OnTriggerBegin(Player.GetInChildren<Collider>()!);
    }
}
