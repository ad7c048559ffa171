namespace Hexwarden.Engine;

/// <summary>The faders of the mixer. Every other group plays through <see cref="Master"/>.</summary>
public enum MixerGroup { Master, Effects, Music, Interface }
