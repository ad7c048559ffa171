using Gunframe;
using Gunframe.Items;

/// <summary>The weapon that a round ends with: shown at the arena's reward point until the player walks into it.</summary>
public sealed class WeaponUnlocker : Component, ITriggerListener
{
    const int None = -1;

    /// <summary>The model of each weapon of <see cref="m_Configs"/>.</summary>
    public SceneObject[] m_Weapons = [];
    public WeaponUpgradeConfig[] m_Configs = [];
    public SceneObject[] m_VFX = [];
    public SoundClip? m_StartClip;
    public SoundClip? m_LoopClip;

    int m_Idx = None;
    SoundSource? m_AudioSource;

    /// <summary>The reward is done with, and the round may go on.</summary>
    public static event Action? m_OnWeaponUnlockPickup;

    /// <summary>True when the player touches the reward, false when it is done with.</summary>
    public static event Action<bool>? m_OnAboutToPickup;

    public bool IsOnShow => m_Idx != None;

    static ItemContainer? Holster => GameManager.Instance?.CurrentPlayer?.Inventory.GetContainerWithName(ItemContainer.Holster);

    public void UnlockWeapon(int idx)
    {
        if (idx < 0 || idx >= m_Configs.Length)
        {
            Log.Error($"There is no weapon {idx} to give as a reward.");
            Complete();
        }
        else if (m_Configs[idx].m_Unlocked && IsCarried(m_Configs[idx]))
        {
            SaveManager.Instance.SaveProfileData(true);
            Complete();
        }
        else
        {
            Transform.Position = World.Instance.GetWeaponUnlockPosition();
            Show(idx);
            if (m_StartClip != null)
                Audio.Play(m_StartClip);
        }
    }

    public void OnTriggerBegin(Collider other)
    {
        if (IsOnShow && other.GetInParents<Player>() != null)
            Give(m_Configs[m_Idx]);
    }

    protected override void OnCreated()
    {
        m_AudioSource = Get<SoundSource>();
        Show(None);
    }

    static bool IsCarried(WeaponUpgradeConfig weapon) => Holster?.GetItemCount(weapon.Name) > 0;

    static void Complete()
    {
        m_OnAboutToPickup?.Invoke(false);
        m_OnWeaponUnlockPickup?.Invoke();
    }

    void Give(WeaponUpgradeConfig weapon)
    {
        m_OnAboutToPickup?.Invoke(true);
        Show(None);
        if (!IsCarried(weapon))
            Holster?.AddItem(weapon.Name, 1);
        if (weapon.m_UnlockAudioClip != null)
            m_AudioSource?.PlayOnce(weapon.m_UnlockAudioClip);

        weapon.m_Unlocked = true;
        SaveManager.Instance.AssignWeaponSlots();
        if (SaveManager.Instance.SaveProfileData(true))
            DialogManager.Instance.ShowQuestion(DialogManager.DialogType.Unlock, $"{weapon.WeaponName} HAS BEEN ADDED TO THE INVENTORY.", Complete, null, true, ItemDatabase.GetItemByName(weapon.Name)?.Icon, true);
        else
        {
            // The player has been told that the save failed, and keeps the weapon for this play; the round must not wait
            // for a notice that is not shown.
            Complete();
        }
    }

    void Show(int idx)
    {
        m_Idx = idx;
        Require<BoxCollider>().Enabled = IsOnShow;
        for (var i = 0; i < m_Weapons.Length; i++)
            m_Weapons[i].SetActive(i == idx);
        foreach (var effect in m_VFX)
            effect.SetActive(IsOnShow);

        m_AudioSource?.Stop();
        if (IsOnShow && m_AudioSource != null)
        {
            (m_AudioSource.Clip, m_AudioSource.Loop) = (m_LoopClip, true);
            m_AudioSource.Play();
        }
    }
}
