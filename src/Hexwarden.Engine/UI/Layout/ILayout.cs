namespace Hexwarden.Engine;

/// <summary>A component that sizes its rectangle or places its children, before every frame is drawn.</summary>
public interface ILayout
{
    void Lay();
}
