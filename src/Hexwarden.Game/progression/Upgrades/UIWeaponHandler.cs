/// <summary>The menu's turntable: shows the selected weapon, and spins when the player drags across it.</summary>
public sealed class UIWeaponHandler : Component
{
    const float Friction = 10;

    public readonly EventList m_OnUpgrade = new();
    public SceneObject[] m_Weapons = [];
    public int m_SelectedIdx = -1;

    /// <summary>What one pixel of drag adds to the spin.</summary>
    public float m_fSpeed = 10;

    /// <summary>Degrees a frame.</summary>
    float m_fAngularSpeedX;

    TranslateToFrom? m_TranslateToFrom;

    public void OnSelect(int idx)
    {
        foreach (var (index, model) in m_Weapons.Index())
            model.SetActive(index == idx);
        if (m_Weapons.ElementAtOrDefault(idx) is { } shown)
            (m_SelectedIdx, m_TranslateToFrom) = (idx, shown.GetInChildren<TranslateToFrom>());
    }

    public void OnDrag(PointerInfo eventData) => m_fAngularSpeedX -= eventData.Delta.X * m_fSpeed;

    public void UpgradeAnim()
    {
        m_TranslateToFrom?.StartMovement();
        m_OnUpgrade.Invoke();
    }

    protected override void OnEnabled() => DragInputEvent.OnPanelDragEvent.AddListener(OnDrag);

    protected override void OnDisabled() => DragInputEvent.OnPanelDragEvent.RemoveListener(OnDrag);

    protected override void OnUpdate()
    {
        if (m_SelectedIdx < 0)
            return;
        m_fAngularSpeedX *= 1 - MathF.Min(1, Friction * Time.RealDelta);
        Transform.Rotate(new(0, m_fAngularSpeedX, 0));
    }
}
