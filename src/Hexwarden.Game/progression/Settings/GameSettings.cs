/// <summary>The table of the player's settings. Each row is kept in the preference store under its setting's name.</summary>
public sealed class GameSettings
{
    public enum ESettingType { Control, Audio, Graphic }

    public enum ESetting
    {
        LookSensitivity, MasterVolume, UIVolume, MusicVolume, SFXVolume, Resolution, FOV, LightingQuality,
        TextureQuality, FPS, TAA, MotionBlur, Bloom, Decals, FPSCounter,
    }

    /// <summary>One row. Its range bounds only the slider that shows it.</summary>
    public struct SettingProps(ESettingType type, ESetting setting, float min, float max, float defaultValue)
    {
        public ESettingType m_SettingType = type;
        public ESetting m_SettingEnum = setting;
        public float m_MinValue = min;
        public float m_MaxValue = max;
        public float m_DefaultValue = defaultValue;
        public float m_CurrentValue = defaultValue;
    }

    const int UncappedFrameRate = 300;

    /// <summary>
    /// The yaw is never wrapped, and a float stops growing once a frame's turn is below half a step of it, near 2^24
    /// turns: a turn of more than 1e31 degrees a frame, kept up, ends at infinity, and the view with it. A turn is about
    /// a tenth of this times the mouse's counts in that frame, so 1e24 leaves room for 80 million counts a frame.
    /// </summary>
    const float MostLookSensitivity = 1e24f;

    static readonly HostLocal<int> Lighting = new(() => 3);
    static readonly HostLocal<Action?> Listeners = new(() => null);

    public SettingProps[] m_Settings = [];

    /// <summary>Raised whenever the settings have been applied, so that what depends on them can be rebuilt.</summary>
    public static event Action OnApplySettings
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>1 is low, 2 medium and 3 high.</summary>
    public static int LightingQuality
    {
        get => Lighting.Value;
        set => Lighting.Value = value;
    }

    public bool DrawDecal() => RowOf(ESetting.Decals) is var row && (row < 0 || m_Settings[row].m_CurrentValue > 0);

    public void ApplyGraphicSettings()
    {
        foreach (var row in m_Settings)
            Apply(row);
        Listeners.Value?.Invoke();
    }

    internal void Apply(ESetting setting)
    {
        if (RowOf(setting) is >= 0 and var row)
            Apply(m_Settings[row]);
    }

    internal void Load()
    {
        foreach (ref var row in m_Settings.AsSpan())
            row.m_CurrentValue = Stored(row);
    }

    /// <summary>
    /// The stored value as the game uses it: what a control can offer is the control's business, and the readers give
    /// a meaning to every number. Only what would break the game is kept out: a number that is not one, and a look
    /// sensitivity large enough to turn the view to infinities.
    /// </summary>
    static float Stored(SettingProps row) =>
        Preferences.GetFloat(row.m_SettingEnum.ToString(), row.m_DefaultValue) switch
        {
            var value when !float.IsFinite(value) => row.m_DefaultValue,
            > MostLookSensitivity when row.m_SettingEnum == ESetting.LookSensitivity => MostLookSensitivity,
            var value => value,
        };

    internal void SetValue(ESetting setting, float value)
    {
        if (RowOf(setting) is >= 0 and var row)
            m_Settings[row].m_CurrentValue = value;
    }

    internal void Store(ESetting setting)
    {
        if (RowOf(setting) is >= 0 and var row)
            Preferences.SetFloat(setting.ToString(), m_Settings[row].m_CurrentValue);
    }

    internal void StoreDefaults(ESettingType type)
    {
        foreach (var row in m_Settings.Where(row => row.m_SettingType == type))
            Preferences.SetFloat(row.m_SettingEnum.ToString(), row.m_DefaultValue);
    }

    int RowOf(ESetting setting)
    {
        for (int row = 0; row < m_Settings.Length; row++)
        {
            if (m_Settings[row].m_SettingEnum == setting)
                return row;
        }
        return -1;
    }

    static void Apply(SettingProps row)
    {
        float value = row.m_CurrentValue;
        switch (row.m_SettingEnum)
        {
            case ESetting.Resolution:
                Screen.RenderScale = value / 100;
                break;
            case ESetting.LightingQuality when value is 0 or 1 or 2:
                LightingQuality = (int)value + 1;
                Graphics.Quality.ShaderDetail = value switch { 0 => 200, 1 => 300, _ => 500 };
                Graphics.Quality.Shadows = value > 0;
                Graphics.Globals.SetKeyword("_DEFERREDSPECULAR", value > 0);
                break;
            case ESetting.TextureQuality when value is 0 or 1 or 2:
                Graphics.Quality.DroppedMips = 2 - (int)value;
                break;
            case ESetting.FPS:
                GameHost.Current.TargetFrameRate = value switch { 0 => 30, 1 => 60, _ => UncappedFrameRate };
                GameHost.Current.WaitsForDisplay = value == 1;
                break;
            case ESetting.MotionBlur:
                Switch(ESetting.MotionBlur, value > 0);
                break;
            case ESetting.FPSCounter:
                Switch(ESetting.FPSCounter, value != 0);
                break;
        }
    }

    static void Switch(ESetting setting, bool on)
    {
        foreach (var switched in Scenes.FindAll<ISettingSwitch>(includeInactive: true))
        {
            if (switched.Setting == setting)
                switched.Switch(on);
        }
    }
}
