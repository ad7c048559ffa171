namespace Hexwarden.Engine;

public enum TouchPhase { Began, Held, Ended }

/// <summary>A finger on the screen during one frame, in pixels from the bottom left.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
