namespace Hexwarden.Engine;

/// <summary>For a component beside a <see cref="CapsuleMover"/>. Called as each move ends, for what it ran into; the ground comes last.</summary>
public interface IMoverListener
{
    void OnMoverHit(in CastHit hit);
}
