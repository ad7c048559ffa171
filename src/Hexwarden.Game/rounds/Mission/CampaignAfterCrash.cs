/// <summary>Takes the player from the end of the ride to the campaign.</summary>
public sealed class CampaignAfterCrash : Component
{
    public LoadLevel m_Loader = null!;

    protected override void OnEnabled() => HelicopterBehaviour.OnSwitchLevelEvent.AddListener(Load);

    protected override void OnDisabled() => HelicopterBehaviour.OnSwitchLevelEvent.RemoveListener(Load);

    // The ride can be replayed, and by then the profile may have left the level that the helicopter names.
    void Load(int level) => m_Loader.LoadCorrectLevel();
}
