namespace Hexwarden.Engine;

/// <summary>Shows an object once the screen has been touched, and only while play has the input.</summary>
public sealed class ShownForTouch : Component
{
    public required SceneObject Target { get; init; }

    protected override void OnUpdate() => Target.SetActive(Input.UsesTouch && !Input.GameplayBlocked);
}
