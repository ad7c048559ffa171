namespace Hexwarden.Engine;

/// <summary>While one of these is enabled the cursor is held for looking about, whenever no screen has the input.</summary>
public sealed class CursorLock : Component
{
    protected override void OnEnabled() => InputOwner.Current.Locks++;

    protected override void OnDisabled() => InputOwner.Current.Locks--;
}
