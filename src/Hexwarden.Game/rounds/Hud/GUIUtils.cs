/*
 * Creates a named child centred on a parent rectangle, shifted by the offset, and adds a text or
 * an image to it.
 */
namespace Gunframe.UserInterface;

/// <summary>For widgets that make parts of their own.</summary>
public static class GUIUtils
{
    /// <summary>
    /// The text takes the parent's full size, so the anchor aligns it within the parent's area.
    /// </summary>
    public static Text CreateTextUnder(string name, UIRect parent, TextAlign anchor, Vector2 offset) =>
        Create(name, parent, offset, parent.Area.Size).Add(new Text { Align = anchor });

    public static Image CreateImageUnder(string name, UIRect parent, Vector2 offset, Vector2 size) => Create(name, parent, offset, size).Add<Image>();

    static SceneObject Create(string name, UIRect parent, Vector2 offset, Vector2 size) =>
        parent.Child(name).At(TextAlign.Centre, offset.X, offset.Y).Sized(size.X, size.Y).Object;
}
