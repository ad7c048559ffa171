namespace Hexwarden.Engine;

/// <summary>The window's drawing area, in pixels from the bottom left. Without a window it is 1280 by 720.</summary>
public static class Screen
{
    public static int Width => GraphicsSystem.Current.ScreenWidth;
    public static int Height => GraphicsSystem.Current.ScreenHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Math.Max(1, Width) / Math.Max(1, Height);

    /// <summary>
    /// The share of the window's resolution at which the world is drawn. The interface is always drawn in full. A share
    /// of 0 or less, which only a hand-edited preference can hold, would draw no world at all, so it means the whole;
    /// others are held between a tenth, below which nothing can be made out, and twice, beyond which the targets would
    /// outgrow what a device holds.
    /// </summary>
    public static float RenderScale
    {
        get => GraphicsSystem.Current.RenderScale;
        set => GraphicsSystem.Current.RenderScale = value > 0 ? Math.Clamp(value, 0.1f, 2) : 1;
    }

    public static int RenderWidth => Math.Max(1, (int)(Width * RenderScale));
    public static int RenderHeight => Math.Max(1, (int)(Height * RenderScale));

    /// <summary>For the window to call. At a size of 0, as when minimised, no frame is drawn.</summary>
    public static void Resize(int width, int height) => (GraphicsSystem.Current.ScreenWidth, GraphicsSystem.Current.ScreenHeight) = (width, height);
}
