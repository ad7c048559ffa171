namespace Hexwarden.Content;

/// <summary>The player's progress and settings, for any scene that reads or changes them.</summary>
public static class Profile
{
    public static SaveManager Install()
    {
        var root = new SceneObject("Profile");
        root.Add<AudioVolumeController>();
        var saves = root.Add(new SaveManager
        {
            m_Configs = Armoury.Weapons,
            m_AmmoConfigs = Armoury.Ammunition,
            m_CrateConfigs = Armoury.Crates,
            m_Settings = SettingsTable.Build(),
        });
        root.Add<CloudSaveData>();
        return saves;
    }
}
