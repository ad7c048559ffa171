/*
 * Turns places given for the walker into places on a wider, taller or more bent zombie, and builds
 * the skeleton from them that both the flesh and the clips use.
 */
namespace Hexwarden.Content;

/// <summary>A zombie's proportions, against those of the walker.</summary>
sealed record ZombieFrame
{
    public float Size { get; init; } = 1;
    public float Breadth { get; init; } = 1;
    /// <summary>
    /// Bends poses only: ZombieMoves multiplies every trunk lean by it, and the skeleton ignores
    /// it.
    /// </summary>
    public float Stoop { get; init; } = 1;

    /// <summary>
    /// Built on first read and then kept. The jaw and RightHand offsets are added outside At, so
    /// they stay unscaled, like the face built round the head joint.
    /// </summary>
    public Skeleton Skeleton => field ??= new Skeleton()
        .Bone("Hips", null, At(0, 0.98f, 0))
        .Bone("Spine", "Hips", At(0, 1.1f, 0))
        .Bone("Chest", "Spine", At(0, 1.28f, 0))
        .Bone("Head", "Chest", At(0, 1.62f, 0.05f))
        .Bone("Jaw", "Head", At(0, 1.62f, 0.05f) + new Vector3(0, 0.03f, 0.02f))
        .Pair("Arm", "Chest", At(0.22f, 1.49f, 0))
        .Pair("Forearm", "Arm", At(0.37f, 1.17f, -0.04f))
        .Pair("Hand", "Forearm", At(0.46f, 0.83f, 0.04f))
        .Pair("Thigh", "Hips", At(0.1f, 0.94f, 0))
        .Pair("Shin", "Thigh", At(0.13f, 0.52f, 0.04f))
        .Pair("Foot", "Shin", At(0.15f, 0.09f, -0.02f))
        .Bone("RightHand", "Hand.R", At(0.46f, 0.83f, 0.04f) + new Vector3(0, -0.1f, 0));

    /// <summary>The place on this frame that answers to one on the walker's.</summary>
    public Vector3 At(float x, float y, float z) => new(x * Breadth, y * Size, z * Size);
}
