namespace Hexwarden.Engine;

/// <summary>Shows what the keys do until the screen has been touched, and what the on-screen controls do from then on.</summary>
public sealed class KeysOrTouch : Component
{
    public required SceneObject Keys { get; init; }
    /// <summary>None where the on-screen controls speak for themselves.</summary>
    public SceneObject? Touch { get; init; }

    protected override void OnEnabled() => Refresh();

    protected override void OnUpdate() => Refresh();

    void Refresh()
    {
        Keys.SetActive(!Input.UsesTouch);
        Touch?.SetActive(Input.UsesTouch);
    }
}
