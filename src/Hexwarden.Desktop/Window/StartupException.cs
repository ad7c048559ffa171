namespace Hexwarden.Desktop;

/// <summary>This machine cannot run the game. The message is one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
