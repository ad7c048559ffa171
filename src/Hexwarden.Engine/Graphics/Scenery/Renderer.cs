namespace Hexwarden.Engine;

/// <summary>Shows a mesh at its object, with one material for each sub-mesh.</summary>
public abstract class Renderer : Component
{
    Material[]? ownMaterials;

    /// <summary>Raised for each camera that is about to draw it. A listener may render other cameras.</summary>
    public event Action<Camera>? WillDraw;

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shared with whoever else uses them: see <see cref="OwnMaterials"/>.</summary>
    public Material[] Materials
    {
        get;
        set => Change(ref field, value);
    } = [];

    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : throw new InvalidOperationException($"{this} has no material.");
        set => Materials = [value, .. Materials.AsSpan(Math.Min(1, Materials.Length))];
    }

    /// <summary>Values for this renderer alone, over those of its materials.</summary>
    public PropertyBlock Properties
    {
        get
        {
            if (OwnProperties == null)
                Change(ref OwnProperties, new PropertyBlock());
            return OwnProperties!;
        }
    }

    public bool CastsShadows
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A promise never to move, which lets it be merged with its neighbours of the same material.</summary>
    public bool IsStatic
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                GraphicsSystem.Current.Batches.Invalidate();
        }
    }

    /// <summary>The box around it in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal PropertyBlock? OwnProperties;
    internal LodGroup? LodGroup { get; set; }
    internal bool IsBatched { get; set; }
    internal int Slot { get; set; }
    internal bool HasWillDraw => WillDraw != null;

    /// <summary>From the space that the vertex shader leaves the mesh in to the world.</summary>
    internal virtual Matrix4x4 DrawMatrix => Transform.Matrix;

    /// <summary>Swaps the materials for copies that may be changed freely, unless it has done so already.</summary>
    public Material[] OwnMaterials()
    {
        if (Materials != ownMaterials)
            Materials = ownMaterials = Array.ConvertAll(Materials, material => new Material(material));
        return Materials;
    }

    public Material OwnMaterial() => OwnMaterials()[0];

    internal void RaiseWillDraw(Camera camera) => WillDraw?.Invoke(camera);

    protected override void OnEnabled() => GraphicsSystem.Current.Add(this);

    protected override void OnDisabled() => GraphicsSystem.Current.Remove(this);

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            GraphicsSystem.Current.NoteChanged(this);
    }
}
