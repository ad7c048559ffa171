namespace Hexwarden.Engine;

/// <summary>
/// Something heavy that is made for some scenes alone, such as a place's scenery. It is let go of as soon as a scene
/// opens that does not hold it, and made again if one that does opens later.
/// </summary>
public interface ISceneAsset
{
    /// <summary>Forgets what was made, so that it is garbage once the scene that showed it is gone.</summary>
    void LetGo();
}
