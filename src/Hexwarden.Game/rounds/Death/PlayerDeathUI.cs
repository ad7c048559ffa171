using Gunframe;
using Gunframe.UserInterface;

/// <summary>The screen that stops play when the player has died with no life to spare, or a timed wave has run out.</summary>
public sealed class PlayerDeathUI : UserInterfaceBehaviour
{
    /// <summary>Long enough to see the fall.</summary>
    const float DeathDelay = 2;
    const float NearlyOpaque = 0.999f;

    public string dieText = "YOU DIED";
    public string roundLostText = "ROUND LOST";
    public SceneObject? m_RewiveButton;
    public float m_FadeSpeed = 1;

    /// <summary>The panels, which fade in one after another.</summary>
    public CanvasGroup[] m_CanvasGroup = [];
    public Text m_Text = null!;

    /// <summary>Raised as the screen begins to show, with whether the player is dead.</summary>
    public readonly EventList<bool> m_OnShown = new();

    Player? m_Player;

    public void OnPlayerDeath()
    {
        m_RewiveButton?.SetActive(AdManager.Instance.CanShowRewardAd());
        m_Text.Value = dieText;
        CallAfter(DeathDelay, OnPlayerDeathInternal);
    }

    public void OnTimerRoundLost()
    {
        m_RewiveButton?.SetActive(false);
        m_Text.Value = roundLostText;
        OnPlayerDeathInternal();
    }

    public void OnPlayerDeathInternal()
    {
        Hide();
        StartRoutine(FadeIn());
        Standstill.Hold(this, silent: true);
        m_OnShown.Invoke(m_Player is { Health.Val: 0 });
    }

    /// <summary>Takes the screen away and lets play go on.</summary>
    public void OnRestart()
    {
        Hide();
        Standstill.Release(this);
    }

    protected override void OnCreated() => Hide();

    protected override void OnStarted()
    {
        m_Player = Player ?? GameManager.Instance?.CurrentPlayer;
        m_Player?.Death.AddListener(OnPlayerDeath);
        GameplayManager.OnTimerRoundLost.AddListener(OnTimerRoundLost);
    }

    protected override void OnDestroyed()
    {
        m_Player?.Death.RemoveListener(OnPlayerDeath);
        GameplayManager.OnTimerRoundLost.RemoveListener(OnTimerRoundLost);
    }

    void Hide()
    {
        CancelCalls();
        StopRoutines();
        foreach (var panel in m_CanvasGroup)
            (panel.Alpha, panel.Interactable, panel.BlocksPointer) = (0, false, false);
    }

    IEnumerator<Wait> FadeIn()
    {
        foreach (var panel in m_CanvasGroup)
        {
            // At once, not when the fade ends: the gun must lose the input now, and a button that shows must work.
            panel.Interactable = panel.BlocksPointer = true;
            while (panel.Alpha < NearlyOpaque)
            {
                panel.Alpha = Maths.Lerp(panel.Alpha, 1, m_FadeSpeed * Time.RealDelta);
                yield return Wait.NextFrame;
            }

            panel.Alpha = 1;
        }
    }
}
