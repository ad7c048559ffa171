namespace Hexwarden.Content;

/// <summary>
/// A hand closed round a bar of a weapon, all in the weapon's space. Nobody poses the fingers: each joint curls until it
/// meets the bar, so a grip fits whatever it is given.
/// </summary>
/// <param name="Rake">Degrees that the bar leans forward from upright; 90 lies along the barrel.</param>
/// <param name="Size">Half the bar's width, and half its depth.</param>
/// <param name="Fingers">From the wrist to the knuckles.</param>
/// <param name="Palm">The way the palm faces.</param>
sealed record Grip(Vector3 Centre, float Rake, Vector2 Size, Vector3 Fingers, Vector3 Palm)
{
    const float CurlStep = 3;
    static readonly float[] MostCurl = [88, 100, 65];

    /// <summary>The part that the hand moves with.</summary>
    public string Part { get; init; } = WeaponRig.Body;

    public bool IsLeft { get; init; }

    /// <summary>The fingers close all the way, on nothing.</summary>
    public bool IsFist { get; init; }

    /// <summary>Where the thumb's last joint rests, from the centre.</summary>
    public Vector3 Thumb { get; init; }

    /// <summary>Where the first finger's last joint rests, from the centre; without one it curls like the rest.</summary>
    public Vector3? Trigger { get; init; }

    /// <summary>The right hand on the pistol grip that every gun has at its origin.</summary>
    public static Grip Firing { get; } = new(Vector3.Zero, 15, new(0.016f, 0.025f), new(0.16f, -0.16f, 1), Vector3.Left)
    {
        Thumb = new(-0.028f, 0.04f, 0.004f),
        Trigger = new(0.012f, 0.034f, 0.066f),
    };

    /// <summary>The left hand cupped round the firing hand.</summary>
    public static Grip Cupping { get; } = new(new(0.002f, -0.024f, 0.016f), 15, new(0.03f, 0.038f), new(0.55f, -0.05f, 1), Vector3.Right)
    {
        IsLeft = true,
        Thumb = new(-0.03f, 0.06f, 0.045f),
    };

    /// <summary>The left hand at the belt, out of sight.</summary>
    public static Grip Away { get; } = Beside(new(-0.14f, -0.46f, 0.2f), 0.02f, 0.02f, WeaponRig.Hold);

    /// <summary>The left hand under a fore-end, thumb along its near side.</summary>
    public static Grip Under(Vector3 centre, float halfWidth, float halfHeight, string part = WeaponRig.Body) =>
        new(centre, 90, new(halfWidth, halfHeight), new(0.8f, 0.12f, 0.55f), new(-0.12f, 1, 0))
        {
            Part = part,
            IsLeft = true,
            Thumb = new(-halfWidth - 0.013f, 0.002f, 0.05f),
        };

    /// <summary>The left hand round something upright: a fore-grip, a magazine.</summary>
    public static Grip Beside(Vector3 centre, float halfWidth, float halfDepth, string part = WeaponRig.Body, float rake = 0) =>
        new(centre, rake, new(halfWidth, halfDepth), Rotation.Euler(rake, 0, 0) * new Vector3(0.3f, 0.15f, 1), Vector3.Right)
        {
            Part = part,
            IsLeft = true,
            Thumb = new(-halfWidth - 0.008f, 0.056f, -0.004f),
        };

    /// <summary>The left hand clamped over the top of something, to pull it back.</summary>
    public static Grip Over(Vector3 centre, float halfWidth, float halfHeight, string part = WeaponRig.Body) =>
        new(centre, 90, new(halfWidth, halfHeight), new(0.8f, 0.5f, 0.3f), new(0.5f, -0.85f, 0))
        {
            Part = part,
            IsLeft = true,
            Thumb = new(-halfWidth - 0.012f, -0.004f, -0.04f),
        };

    /// <summary>The hand in the space of its part.</summary>
    public HandPose Close(Skeleton weapon)
    {
        var along = Fingers.Normalized;
        var palm = Palm.ProjectOnPlane(along).Normalized;
        var rotation = Rotation.Look(along, Vector3.Cross(along, IsLeft ? palm : -palm));
        var wrist = -palm * (Extent(palm) + HandRig.PalmDepth) + along * (Extent(along) * 0.55f - HandRig.KnuckleReach);

        // The rig is a right hand; a left one closes on the bar's mirror image.
        var side = new Vector3(IsLeft ? -1 : 1, 1, 1);
        Vector3 ToHand(Vector3 fromCentre) => (rotation.Inverted * (fromCentre - wrist)) * side;
        var hand = HandRig.Skeleton.Rest();
        foreach (var finger in HandRig.Fingers)
        {
            if (finger == HandRig.Fingers[0] && Trigger is { } trigger)
                Rest(hand, finger, ToHand(trigger), Vector3.Right, tipCurl: 55);
            else
                Curl(hand, finger, point => !IsFist && Touches(wrist + rotation * (point * side)));
        }

        Rest(hand, HandRig.Thumb, ToHand(Thumb), new(0, 0.5f, -1), tipCurl: 0);
        return new(Centre + wrist - weapon.RestPosition(Part), rotation, hand);
    }

    static void Curl(Pose hand, Digit finger, Predicate<Vector3> touches)
    {
        for (int joint = 0; joint < Digit.Joints; joint++)
        {
            string bone = finger.Bones[joint];
            var length = finger.Direction * finger.Lengths[joint];
            for (float curl = 0; curl < MostCurl[joint] && !touches(hand.ToModel(bone, length)) && !touches(hand.ToModel(bone, length * 0.65f)); curl += CurlStep)
                hand.Turn(bone, 0, -CurlStep);
        }
    }

    static void Rest(Pose hand, Digit digit, Vector3 target, Vector3 bendTowards, float tipCurl) =>
        hand.Reach(digit.Bones[0], digit.Bones[1], digit.Bones[2], target, bendTowards).Turn(digit.Bones[2], 0, -tipCurl);

    Vector2 Across(Vector3 fromCentre)
    {
        var local = Rotation.Euler(-Rake, 0, 0) * fromCentre;
        return new(local.X, local.Z);
    }

    float Extent(Vector3 direction) => (Across(direction) * Size).Length();

    /// <summary>The bar's section is a rounded oblong, and a little soft.</summary>
    bool Touches(Vector3 fromCentre)
    {
        var share = Vector2.Abs(Across(fromCentre)) / (Size + new Vector2(HandRig.FingerRadius * 0.8f));
        return share.X * share.X * share.X + share.Y * share.Y * share.Y < 1;
    }
}

/// <summary>Where a wrist is, and its fingers as those of a right hand.</summary>
readonly record struct HandPose(Vector3 Position, Quaternion Rotation, Pose Fingers)
{
    public static HandPose Blend(HandPose from, HandPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        from.Fingers == to.Fingers ? from.Fingers : Pose.Blend(from.Fingers, to.Fingers, share));
}
