/*
 * Registers the start-up and menu scenes, each with its own build method and both with the shrine
 * as an asset. Start-up adds the menu's loader before its opening screens.
 */
namespace Hexwarden.Content;

/// <summary>The scenes before play. Start-up lays its screens over the menu, so that skipping them loads nothing.</summary>
public static class MenuScenes
{
    public const int Startup = 0, MainMenu = 1;

    public static void Register()
    {
        Scenes.Register(Startup, new Scene("Start-up", BuildStartup) { Assets = [MenuDiorama.Shrine] });
        Scenes.Register(MainMenu, new Scene("Main menu", BuildMenu) { Assets = [MenuDiorama.Shrine] });
    }

    static void BuildStartup()
    {
        new SceneObject("Menu loader").Add<LoadLevelTemp>();
        OpeningScreens.Add();
    }

    static void BuildMenu()
    {
        // The ride installs the profile without this flag; here the menu asks for the cloud's save
        // as well.
        Profile.Install().Require<CloudSaveData>().m_LoadFromCloud = true;
        MenuDiorama.Build();
        DialogScreens.Add().Object.Add<DataFolderNotice>();

        var root = new SceneObject("Menu");
        root.Add(new SoundSource { Clip = Music.Menu, Loop = true, PlayOnEnable = true, Group = MixerGroup.Music });
        // The qualifier is needed because the MainMenu constant in this class hides the type of
        // the same name.
        Content.MainMenu.Add(LoadingScreen.AddTo(root));
    }
}
