/*
 * Pauses and resumes a scene and offers a map choice. Escape and the modal's back action both end
 * in OnPauseKey, which flips on whether the panel is showing, so TogglePause changes the panel,
 * the player's pause and the hold on Standstill together. The hold is taken and released with this
 * component as its key.
 */
namespace Gunframe.UserInterface;

/// <summary>A plain pause with a choice of maps, for scenes without rounds. Its panel holds a <see cref="Modal"/>, which frees the cursor.</summary>
public sealed class PauseMenu : Component
{
    public Panel m_Panel = null!;
    public Panel m_MapSelectionPanel = null!;
    public bool m_UseKeyToPause = true;

    public void TogglePause(bool enable)
    {
        var pause = GameManager.Instance?.CurrentPlayer?.Pause;
        if (enable)
        {
            pause?.ForceStart();
            Standstill.Hold(this, silent: false);
        }
        else
        {
            pause?.ForceStop();
            Standstill.Release(this);
            m_MapSelectionPanel.TryShow(false);
        }
        m_Panel.TryShow(enable);
    }

    public void LoadScene(int index)
    {
        // The hold and the player's pause are let go first, so neither is still in force when the
        // next game starts.
        TogglePause(false);
        GameManager.Instance?.StartGame(index);
    }

    public void ToggleMapSelection() => m_MapSelectionPanel.TryShow(!m_MapSelectionPanel.IsVisible);

    public void Quit() => GameManager.Instance?.Quit();

    protected override void OnCreated() => m_Panel.Get<Modal>()?.Back.Bind(OnPauseKey);

    protected override void OnEnabled() => InputOwner.Current.Escaped.AddListener(OnPauseKey);

    protected override void OnDisabled() => InputOwner.Current.Escaped.RemoveListener(OnPauseKey);

    void OnPauseKey()
    {
        // When this is false, escape and the modal's back action both do nothing.
        if (m_UseKeyToPause)
            TogglePause(!m_Panel.IsVisible);
    }
}
