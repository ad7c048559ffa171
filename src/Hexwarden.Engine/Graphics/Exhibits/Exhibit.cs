namespace Hexwarden.Engine;

/// <summary>
/// Puts a static member's value in the gallery: a <see cref="SceneObject"/>, a <see cref="Template"/>, an
/// <see cref="Exhibit"/> or a sequence of exhibits.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class ExhibitedAttribute : Attribute;

/// <summary>A model to look at from every side, and the clips to show it in.</summary>
public sealed record Exhibit(string Name, Func<SceneObject> Build)
{
    public IReadOnlyList<ExhibitClip> Clips { get; init; } = [];
}

/// <param name="Pose">Poses the built model at a time within the clip.</param>
public sealed record ExhibitClip(string Name, float Seconds, Action<SceneObject, float> Pose);
