namespace Hexwarden.Content;

/// <summary>Icons that are rendered from models, each the first time it is shown.</summary>
public static class ModelIcon
{
    static readonly Texture Blank = Texture.Paint("Blank icon", 1, 1, (_, _) => Color.Clear);

    public static Sprite Of(Func<SceneObject> model, int width, int height, float yaw = 90, float pitch = 0)
    {
        // The sprite is asked for its picture in the middle of drawing, so the portrait is taken before the next frame.
        HostLocal<Texture> picture = null!;
        picture = new(() =>
        {
            GameHost.Current.Post(() => picture.Value = Portrait.Of(model, width, height, yaw, pitch));
            return Blank;
        });
        return new Sprite(() => picture.Value, new(width, height));
    }
}
