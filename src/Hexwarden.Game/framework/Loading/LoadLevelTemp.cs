/// <summary>Adds the main menu to the scene as it starts.</summary>
public sealed class LoadLevelTemp : Component
{
    const int MainMenu = 1;

    protected override void OnStarted() => Scenes.Add(Scenes.Get(MainMenu));
}
