namespace Hexwarden.Engine;

/// <summary>Gives the scene its atmosphere whenever it is shown, so that each place that a scene holds can bring its own.</summary>
public sealed class AtmosphereSource : Component
{
    public Atmosphere Atmosphere { get; set; } = new();

    protected override void OnEnabled() => Graphics.Atmosphere = Atmosphere;
}
