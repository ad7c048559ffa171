using static GameSettings;

namespace Hexwarden.Content;

/// <summary>
/// The settings that the player can change, each with its range and default. Volumes are in decibels; the interface
/// volume is no row, since the mixer takes it from a preference of its own, which its slider writes.
/// </summary>
public static class SettingsTable
{
    public static GameSettings Build() => new()
    {
        m_Settings =
        [
            new(ESettingType.Control, ESetting.LookSensitivity, 0.1f, 4, 1),
            new(ESettingType.Audio, ESetting.MasterVolume, -80, 0, 0),
            new(ESettingType.Audio, ESetting.MusicVolume, -80, 0, 0),
            new(ESettingType.Audio, ESetting.SFXVolume, -80, 0, 0),
            new(ESettingType.Graphic, ESetting.Resolution, 40, 100, 100),
            new(ESettingType.Graphic, ESetting.FOV, 70, 120, 95),
            new(ESettingType.Graphic, ESetting.LightingQuality, 0, 2, 2),
            new(ESettingType.Graphic, ESetting.TextureQuality, 0, 2, 2),
            new(ESettingType.Graphic, ESetting.FPS, 0, 2, 1),
            new(ESettingType.Graphic, ESetting.MotionBlur, 0, 1, 0),
            new(ESettingType.Graphic, ESetting.Decals, 0, 1, 1),
            new(ESettingType.Graphic, ESetting.FPSCounter, 0, 1, 0),
        ],
    };
}
