namespace Hexwarden.Engine;

/// <summary>Fades or switches off everything on and under its object together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
