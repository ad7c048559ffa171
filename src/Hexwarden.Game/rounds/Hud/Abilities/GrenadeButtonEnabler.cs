using Gunframe;

/// <summary>Keeps the grenade's button dim, and its key dead, until the player has earned it.</summary>
public sealed class GrenadeButtonEnabler : Component
{
    const int FirstLevel = 3;
    const float LockedAlpha = 0.2f;

    PlayerInput_PC? m_Input;

    public void ShowControl()
    {
        bool earned = SaveManager.Instance.GetPlayerLevel() >= FirstLevel;
        var group = Require<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = (earned ? 1 : LockedAlpha, earned);
        m_Input?.GrenadeEnabled = earned;
    }

    protected override void OnStarted()
    {
        m_Input = GameManager.Instance?.CurrentPlayer?.Get<PlayerInput_PC>();
        ShowControl();
    }

    // Levels are gained behind a screen, and show once it has been left.
    protected override void OnUpdate()
    {
        if (!Input.GameplayBlocked)
            ShowControl();
    }
}
