using Gunframe;

namespace Hexwarden.Content;

/// <summary>Everything that makes a host play Hexwarden: its controls, assets and scenes.</summary>
public static class GameContent
{
    /// <summary>The build index of the scene that a launch opens.</summary>
    public const int FirstScene = MenuScenes.Startup;

    static readonly ShaderLibrary Shaders = ShaderLibrary.EmbeddedIn(typeof(GameContent).Assembly);

    public static void Install()
    {
        GameHost.Current.Provide(Shaders);
        CollisionMatrix.Install();
        Graphics.CameraLayers = ~LayerMask.Of(Layers.Preview);
        Graphics.HeldLayers = LayerMask.Of(Layers.FirstPerson);
        Controls.Bind();
        SurfaceTable.Register();
        PostProfiles.Register();
        Armoury.Register();
        AdvertCards.Install();
        RoundTable.Register();
        MenuScenes.Register();
        ArenaScenes.Register();
        LastStand.Register();
        RideScene.Register();
        ProvingGround.Register();
    }
}
