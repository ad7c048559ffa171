/// <summary>The revive button: it shows a rewarded advert, and brings the player back once that has paid out.</summary>
public sealed class RewivePlayer : Component
{
    public delegate void RewiveEvent();

    public readonly EventList m_OnRewiveSuccessful = new();

    public static event RewiveEvent? OnRewiveEvent;

    public void Rewive()
    {
        if (!AdManager.Instance.ShowRewardAd())
            DialogManager.Instance.ShowQuestion(DialogManager.DialogType.OK, "Not able to connect to services. Please try again later.", null, null, true, null, false);
    }

    public void OnAdRewarded()
    {
        m_OnRewiveSuccessful.Invoke();
        OnRewiveEvent?.Invoke();
    }

    protected override void OnStarted() => AdManager.AdRewardedEvent += OnAdRewarded;

    protected override void OnDestroyed() => AdManager.AdRewardedEvent -= OnAdRewarded;
}
