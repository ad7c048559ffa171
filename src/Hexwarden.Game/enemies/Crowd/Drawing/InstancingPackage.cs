/*
 * Gathers per-instance matrices and shader values in parallel arrays, where one slot index belongs
 * to one instance, and submits them as instanced draws. VertexCache calls Clear, then Add for each
 * visible instance, then Submit, once a frame. Clear only resets the count, so whatever lies past
 * instancingCount is left from earlier frames and must stay out of the spans handed on.
 */
namespace GpuCrowd;

/// <summary>As many instances of one mesh as go into one draw. It is refilled every frame.</summary>
public sealed class InstancingPackage
{
    public const int InstancingSizePerPackage = 200;

    static readonly ShaderProperty FrameIndex = "frameIndex", PreFrameIndex = "preFrameIndex", TransitionProgress = "transitionProgress";
    static readonly ShaderProperty MatProperties = "matProperties", Looks = "instanceColor";

    readonly Matrix4x4[] worldMatrix = new Matrix4x4[InstancingSizePerPackage];
    readonly float[] frameIndex = new float[InstancingSizePerPackage];
    readonly float[] preFrameIndex = new float[InstancingSizePerPackage];
    readonly float[] transitionProgress = new float[InstancingSizePerPackage];
    readonly Vector4[] matProperties = new Vector4[InstancingSizePerPackage];
    readonly Vector4[] looks = new Vector4[InstancingSizePerPackage];
    readonly PropertyBlock propertyBlock = new();
    int layer;

    public int instancingCount { get; private set; }
    public bool IsFull => instancingCount == InstancingSizePerPackage;
    public ReadOnlySpan<float> Frames => frameIndex.AsSpan(0, instancingCount);

    public void Clear() => instancingCount = 0;

    /// <summary>
    /// Makes no check for room, so the caller tests IsFull first: with 200 held, the slot would be
    /// 200, one past the end, and the write would throw.
    /// </summary>
    public void Add(in Matrix4x4 matrix, GpuCrowd source)
    {
        var slot = instancingCount++;
        worldMatrix[slot] = matrix;
        frameIndex[slot] = source.TextureFrame;
        preFrameIndex[slot] = source.PreviousTextureFrame;
        transitionProgress[slot] = source.transitionProgress;
        matProperties[slot] = source.matProperties;
        looks[slot] = source.Look;
        // A draw has a single layer, so the instance added last sets it for the whole package.
        layer = source.layer;
    }

    /// <summary>Answers how many draws that takes.</summary>
    public int Submit(Mesh mesh, Material[] materials, bool castsShadows)
    {
        if (instancingCount == 0)
            return 0;
        propertyBlock.SetFloats(FrameIndex, Frames);
        propertyBlock.SetFloats(PreFrameIndex, preFrameIndex.AsSpan(0, instancingCount));
        propertyBlock.SetFloats(TransitionProgress, transitionProgress.AsSpan(0, instancingCount));
        propertyBlock.SetVectors(MatProperties, matProperties.AsSpan(0, instancingCount));
        propertyBlock.SetVectors(Looks, looks.AsSpan(0, instancingCount));
        // A material's position is also the submesh it is drawn on, so two materials give two
        // draws, however many instances are held.
        for (var subMesh = 0; subMesh < materials.Length; subMesh++)
            Graphics.SubmitInstanced(mesh, materials[subMesh], worldMatrix.AsSpan(0, instancingCount), layer, propertyBlock, subMesh, castsShadows);
        return materials.Length;
    }
}
