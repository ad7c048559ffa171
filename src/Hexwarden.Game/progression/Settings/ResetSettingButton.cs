/// <summary>Puts all settings of one kind back to their defaults, and the controls on view with them.</summary>
public sealed class ResetSettingButton : Component
{
    public GameSettings.ESettingType m_SettingType = GameSettings.ESettingType.Graphic;

    public void ResetSettings()
    {
        SaveManager.Instance.ResetSettings(m_SettingType);
        foreach (var control in Scenes.FindAll<GameSettingsUIPopulator>())
            control.Reset(false);
    }

    protected override void OnStarted() => Get<Button>()?.Clicked.AddListener(ResetSettings);
}
