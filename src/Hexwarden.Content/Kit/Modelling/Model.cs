namespace Hexwarden.Content;

/// <summary>A painted shape that is drawn in one call, and made when it is first seen.</summary>
public sealed class Model(string name, Action<MeshBuilder> shape)
{
    public Mesh Mesh { get; } = new(name, () =>
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    });

    public Exhibit Exhibit => new(name, () => Show());

    /// <summary>A new object that shows the model.</summary>
    public SceneObject Show(SceneObject? parent = null, Vector3 position = default, Vector3 euler = default)
    {
        var shown = parent?.AddChild(name) ?? new SceneObject(name);
        (shown.Transform.LocalPosition, shown.Transform.LocalRotation) = (position, Rotation.Euler(euler));
        shown.Add(new MeshRenderer { Mesh = Mesh, Material = Materials.Plain });
        return shown;
    }
}
