namespace Hexwarden.Engine;

/// <summary>Lets a scene bind something to a key.</summary>
public sealed class KeyShortcut : Component
{
    public Key Key { get; set; }
    public EventList Pressed { get; } = new();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key))
            Pressed.Invoke();
    }
}
