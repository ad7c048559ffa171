/// <summary>A component that a setting turns on and off, even while it is hidden: motion blur, a frame-rate counter.</summary>
public interface ISettingSwitch
{
    GameSettings.ESetting Setting { get; }

    void Switch(bool on);
}
