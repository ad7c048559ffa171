namespace Hexwarden.Engine;

/// <summary>The switches that trade looks for speed.</summary>
public sealed class GraphicsQuality
{
    /// <summary>From 100 to 500. Lower levels draw fewer lamps and less scatter.</summary>
    public int ShaderDetail { get; set; } = 500;

    /// <summary>Multiplies the distances at which coarser models take over.</summary>
    public float LodBias { get; set; } = 1;

    /// <summary>How many of their sharpest mip levels textures go without.</summary>
    public int DroppedMips { get; set; }

    public bool Shadows { get; set; } = true;

    /// <summary>Things that move cast no shadow when farther from the view than this.</summary>
    public float ShadowDistance { get; set; } = 300;

    internal int MostLamps => ShaderDetail >= 300 ? 24 : 10;
}

/// <summary>What a frame cost, over all its cameras and overlays.</summary>
/// <param name="AssetsMade">Meshes and textures that the frame had to make before it could draw them.</param>
/// <param name="DrawingMilliseconds">The whole of the drawing, the making included.</param>
public record struct FrameStatistics(int DrawCalls, int CrowdDrawCalls, int Triangles, int AssetsMade = 0, float MakingMilliseconds = 0, float DrawingMilliseconds = 0);
