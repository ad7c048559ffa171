namespace Gunframe.Equipment;

/// <summary>A cartridge that can be seen in the weapon, live or spent.</summary>
public sealed class CartridgeObject : Component
{
    /// <summary>Shown while the cartridge is live.</summary>
    public Renderer? m_ObjectToDisable;

    /// <summary>Shown once it is spent.</summary>
    public Renderer? m_ObjectToEnable;

    public void ChangeState(bool enable)
    {
        m_ObjectToDisable?.Enabled = enable;
        m_ObjectToEnable?.Enabled = !enable;
    }
}
