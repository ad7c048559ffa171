/// <summary>Tells materials where the interface element on its object is anchored.</summary>
public sealed class MaterialPositionSetForSkew : Component
{
    static readonly ShaderProperty PositionId = "_SkewFromPosition";

    public List<Material?> m_Mat = [];

    protected override void OnUpdate()
    {
        var position = new Vector4(Require<UIRect>().Position, 0, 0);
        foreach (var material in m_Mat)
            material?.SetVector(PositionId, position);
    }
}
