namespace Hexwarden.Engine;

/// <summary>A curve that a clip writes into a component. Values do not cross-fade: the newest state alone writes them.</summary>
/// <param name="Bind">Finds the component below the animated object and gives its setter, or null when it is missing.</param>
internal sealed record ValueTrack(Curve Curve, Func<Transform, Action<float>?> Bind);
