namespace Hexwarden.Engine;

/// <summary>A picture for the interface: a vector shape kept as a distance field, or a texture.</summary>
public sealed class Sprite
{
    readonly Func<Texture> texture;

    /// <param name="texture">Asked on every frame in which the sprite is drawn, and never without a device.</param>
    public Sprite(Func<Texture> texture, Vector2 size) => (this.texture, Size) = (texture, size);

    public Sprite(Texture texture) : this(() => texture, new Vector2(texture.Width, texture.Height)) { }

    public Texture Texture => texture();
    public Vector2 Size { get; }

    /// <summary>How much of each side keeps its size when the sprite is stretched; 0 stretches it whole.</summary>
    public float Border { get; init; }

    internal Rect Uv { get; private init; } = new(0, 0, 1, 1);

    /// <summary>Of a shape; 0 for a texture.</summary>
    internal float TexelsPerUnit { get; private init; }

    /// <summary>A shape is drawn this far past its size, for smooth edges and glows.</summary>
    internal float Margin => TexelsPerUnit > 0 ? (DistanceField.Reach - 1) / TexelsPerUnit : 0;

    public static Sprite Of(Drawing drawing, float texelsPerUnit, float border = 0)
    {
        var (page, uv) = ShapeAtlas.Add(drawing, texelsPerUnit);
        return new Sprite(() => page, drawing.Size) { Uv = uv, TexelsPerUnit = texelsPerUnit, Border = border };
    }

    /// <summary>Where a point of the sprite, in its own units, lies on its texture.</summary>
    internal Vector2 UvAt(Vector2 point) => Uv.Min + Uv.Size * point / Size;
}
