namespace Hexwarden.Content;

/// <summary>A painted shape that is drawn in one call, and made when it is first seen.</summary>
public sealed class Model
{
    public Model(string name, Action<MeshBuilder> shape) => Mesh = new(name, () =>
    {
        var builder = new MeshBuilder();
        shape(builder);
        return IsShaded ? builder.Build() : builder.BuildUnshaded();
    });

    public Mesh Mesh { get; }

    /// <summary>Whether its creases are darkened.</summary>
    public bool IsShaded { get; init; } = true;

    public Exhibit Exhibit => new(Mesh.Name, () => Show());

    /// <summary>A new object that shows the model.</summary>
    public SceneObject Show(SceneObject? parent = null, Vector3 position = default, Vector3 euler = default)
    {
        var shown = new SceneObject(Mesh.Name, parent?.Transform);
        (shown.Transform.LocalPosition, shown.Transform.LocalRotation) = (position, Rotation.Euler(euler));
        shown.Add(new MeshRenderer { Mesh = Mesh, Material = Materials.Plain });
        return shown;
    }
}
