namespace Hexwarden.Dev;

/// <summary>The bot's keyboard and mouse: all that it may touch.</summary>
sealed class Hands
{
    readonly HashSet<Key> down = [], wanted = [];

    static InputState Devices => GameHost.Current.Input;

    /// <summary>Keeps a key down for the coming frame. One that is not asked for again is let go.</summary>
    public void Hold(Key key, bool held = true)
    {
        if (held)
            wanted.Add(key);
    }

    /// <summary>A fresh press: asked for in every frame, the key goes down in every other.</summary>
    public void Tap(Key key) => Hold(key, !down.Contains(key));

    public void MoveMouse(Vector2 counts) => Devices.MoveMouse(counts);

    public void Click(Control control)
    {
        Devices.MovePointer(control.Rect.ScreenBounds.Center);
        Tap(Key.MouseLeft);
    }

    /// <summary>Sends what has changed since the last frame.</summary>
    public void Commit()
    {
        foreach (var key in down.Except(wanted))
            Devices.Release(key);
        foreach (var key in wanted.Except(down))
            Devices.Press(key);
        down.Clear();
        down.UnionWith(wanted);
        wanted.Clear();
    }
}
