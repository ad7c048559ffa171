/// <summary>Presses the button of its object once, as for the tab that a screen opens on.</summary>
public sealed class StartupButtonSelect : Component
{
    protected override void OnCreated()
    {
        var button = Require<Button>();
        button.Focus();
        button.Clicked.Invoke();
    }
}
