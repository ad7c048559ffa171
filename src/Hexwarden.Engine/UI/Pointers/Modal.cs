namespace Hexwarden.Engine;

/// <summary>A dialog or screen that takes the input for as long as its object is active and no group makes it uninteractable.</summary>
public sealed class Modal : Component
{
    /// <summary>Has the keyboard's focus until the player moves that, so Enter presses it.</summary>
    public Control? Default { get; set; }

    /// <summary>Raised by Escape.</summary>
    public EventList Back { get; } = new();
}
