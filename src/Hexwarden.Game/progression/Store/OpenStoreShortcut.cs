/// <summary>Marks the button that opens the store, so that the skill tree can press it.</summary>
public sealed class OpenStoreShortcut : Component;
