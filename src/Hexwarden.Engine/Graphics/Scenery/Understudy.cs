namespace Hexwarden.Engine;

/// <summary>Has its object drawn in the scene's <see cref="Graphics.Rehearsal"/>, too small to see, and then removes it.</summary>
public sealed class Understudy : Component
{
    protected override void OnLateUpdate()
    {
        if (Graphics.Rehearsal is { } speck)
            (Transform.Position, Transform.LocalScale) = (speck.Translation, new Vector3(speck.M11));
        else
            Object.Destroy();
    }
}
