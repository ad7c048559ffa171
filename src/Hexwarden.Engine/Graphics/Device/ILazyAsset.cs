namespace Hexwarden.Engine;

/// <summary>An asset whose contents are made on first use. The renderer makes all that a frame lacks in parallel.</summary>
interface ILazyAsset
{
    bool IsMade { get; }

    void Make();
}
