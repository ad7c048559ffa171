namespace Hexwarden.Content;

/// <summary>What things are made of, as far as steps and hits can tell.</summary>
public enum SurfaceKind { Metal, Stone, Water, Flesh }
