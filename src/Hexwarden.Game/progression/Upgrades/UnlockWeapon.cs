/// <summary>The panel of the upgrade screen that sells a locked weapon.</summary>
public sealed class UnlockWeapon : Component
{
    public Text m_UnlockLevelText = null!, m_EnergyCellsText = null!;
    public WeaponUpgradeConfig? m_Config;

    /// <summary>Not on the panel itself, which is hidden as the clip begins.</summary>
    public SoundSource? m_AudioSource;

    public Button? m_OpenStoreEvent;

    public void SetWeaponConfig(WeaponUpgradeConfig config)
    {
        m_Config = config;
        m_UnlockLevelText.Value = config.UnlockText;
        m_EnergyCellsText.Show(config.UnlockEnergyCellsRequired);
    }

    public void Unlock() => Unlock(null);

    public void Unlock(Action? m_UnlockAfterAction)
    {
        var price = m_Config!.UnlockEnergyCellsRequired;
        Purchase.WithEnergyCells(price, $"Spend {price} Energy Cells To Unlock?", m_OpenStoreEvent, () =>
        {
            // After a failed write the player has just been told so; no further offer to spend goes over that.
            if (UnlockInternal(SaveManager.Instance.GetEnergyCells() - price))
                m_UnlockAfterAction?.Invoke();
        });
    }

    /// <returns>Whether the unlock was saved. The weapon is the player's for this play either way.</returns>
    public bool UnlockInternal(int remainingEnergyCells)
    {
        var weapon = m_Config!;
        SaveManager.Instance.SetEnergyCells(remainingEnergyCells);
        weapon.m_Unlocked = true;
        SaveManager.Instance.AssignWeaponSlots();
        var saved = Purchase.Settle();
        WeaponUpgrader.Instance.UpdateWeaponInfos();
        if (saved)
            DialogManager.Instance.ShowQuestion(DialogManager.DialogType.Unlock, $"{weapon.WeaponName} HAS BEEN ADDED TO THE INVENTORY.", sprite: weapon.m_WeaponIcon, noEvents: true);
        m_AudioSource?.PlayOnce(weapon.m_UnlockAudioClip);
        return saved;
    }
}
