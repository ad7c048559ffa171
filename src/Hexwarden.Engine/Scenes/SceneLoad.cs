namespace Hexwarden.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which everything is prepared and only activation is left.</summary>
    public const float Ready = 0.9f;

    int prepared;

    internal SceneLoad(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : IsPrepared ? Ready : Ready * prepared / Scene.Preparations.Count;

    internal bool IsPrepared => prepared == Scene.Preparations.Count;

    internal void PrepareNext() => Scene.Preparations[prepared++]();
}
