namespace Hexwarden.Content;

/// <summary>A boss's skeleton. All stand as high at the neck, so that one set of poses fits them; they differ in breadth, legs and weapon.</summary>
/// <param name="Shoulder">From the middle to the shoulder joint.</param>
/// <param name="Hip">From the middle to the hip joint.</param>
/// <param name="WeaponLength">From the wrist to the part that strikes.</param>
sealed record BossFrame(float Shoulder, float Hip, float WeaponLength)
{
    /// <summary>From the wrist to the middle of the fist.</summary>
    public static readonly Vector3 Fist = new(0.03f, -0.24f, 0.03f);

    /// <summary>Whether the weapon carries on the line of the forearm. Otherwise it is gripped, and points ahead.</summary>
    public bool WeaponIsLimb { get; init; }

    /// <summary>A beast's legs, on which "Foot" is the hock, and a pair of wings.</summary>
    public bool IsFiend { get; init; }

    /// <summary>Degrees added to every lean.</summary>
    public float Stoop { get; init; }

    public Skeleton Skeleton => field ??= Build();

    Skeleton Build()
    {
        Vector3 elbow = new(Shoulder + 0.35f, 2.35f, -0.1f), wrist = new(Shoulder + 0.5f, 1.6f, 0.08f);
        var skeleton = new Skeleton()
            .Bone("Hips", null, new(0, 1.85f, 0))
            .Bone("Spine", "Hips", new(0, 2.1f, 0))
            .Bone("Chest", "Spine", new(0, 2.55f, 0))
            .Bone("Head", "Chest", new(0, 3.4f, 0.25f))
            .Bone("Jaw", "Head", new(0, 3.48f, 0.3f))
            .Pair("Arm", "Chest", new(Shoulder, 3.1f, 0))
            .Pair("Forearm", "Arm", elbow)
            .Pair("Hand", "Forearm", wrist)
            .Pair("Thigh", "Hips", new(Hip, 1.8f, 0))
            .Pair("Shin", "Thigh", IsFiend ? new(Hip + 0.1f, 1.2f, 0.42f) : new(Hip + 0.08f, 1, 0.14f))
            .Pair("Foot", "Shin", IsFiend ? new(Hip + 0.12f, 0.62f, -0.2f) : new(Hip + 0.12f, 0.22f, -0.05f))
            .Bone("Weapon", "Hand.R", wrist + (WeaponIsLimb ? (wrist - elbow).Normalized * WeaponLength : Fist + Vector3.Forward * WeaponLength));
        return IsFiend ? skeleton.Pair("Wing", "Chest", new(0.22f, 3.1f, -0.3f)) : skeleton;
    }
}
