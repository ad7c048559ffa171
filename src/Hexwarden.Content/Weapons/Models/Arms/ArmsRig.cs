namespace Hexwarden.Content;

/// <summary>
/// The first-person arms' bones, in view space. The shoulders are never seen, so each arm hangs backwards from its
/// hand: however two clips are blended, the hand stays with the weapon and the arm stays with the hand.
/// </summary>
static class ArmsRig
{
    /// <summary>How far a forearm follows its hand rather than come straight from the body.</summary>
    const float WristStiffness = 0.55f;

    public static readonly Vector3 Wrist = new(0.24f, -0.33f, 0.45f);
    public static readonly Vector3 Elbow = Wrist + Vector3.Back * 0.29f;
    public static readonly Vector3 Shoulder = Elbow + Vector3.Back * 0.32f;
    public static readonly Skeleton Skeleton = BuildSkeleton();

    static readonly Side Right = new(".R", 1), Left = new(".L", -1);

    /// <summary>Both arms brought to their hands.</summary>
    public static void Reach(Pose arms, HandPose right, HandPose left)
    {
        Right.Reach(arms, right);
        Left.Reach(arms, left);
    }

    static Skeleton BuildSkeleton()
    {
        var hand = HandRig.Skeleton;
        var skeleton = new Skeleton().Bone(WeaponRig.Hold, null, Vector3.Zero);
        for (int bone = 0; bone < hand.Count; bone++)
            skeleton.Pair(hand.NameOf(bone), bone == 0 ? WeaponRig.Hold : hand.NameOf(hand.ParentOf(bone)), Wrist + hand.RestPosition(bone));
        return skeleton.Pair("Fore", HandRig.Wrist, Wrist).Pair("Upper", "Fore", Elbow);
    }

    sealed class Side(string suffix, float sign)
    {
        readonly string upper = "Upper" + suffix, fore = "Fore" + suffix;
        readonly Vector3 flank = new(0.26f * sign, -0.62f, -0.08f);
        readonly int[] handBones = [.. Enumerable.Range(0, HandRig.Skeleton.Count).Select(bone => Skeleton.IndexOf(HandRig.Skeleton.NameOf(bone) + suffix))];

        public void Reach(Pose arms, HandPose hand)
        {
            arms[handBones[0]] = new(hand.Position, hand.Rotation, Vector3.One);
            for (int bone = 1; bone < handBones.Length; bone++)
            {
                var turn = hand.Fingers[bone].Rotation;
                arms[handBones[bone]].Rotation = new(turn.X, turn.Y * sign, turn.Z * sign, turn.W);
            }

            // The wrist only bends: the forearm takes the whole twist.
            var pointing = hand.Rotation * Vector3.Forward;
            var along = (hand.Position - flank).Normalized + pointing * WristStiffness;
            arms.Orient(fore, Rotation.FromTo(pointing, along) * hand.Rotation);
            arms.Orient(upper, Rotation.Look(arms.PositionOf(upper) - flank + Vector3.Forward * 0.2f));
        }
    }
}
