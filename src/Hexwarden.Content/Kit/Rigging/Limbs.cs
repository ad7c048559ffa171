namespace Hexwarden.Content;

/// <summary>Puts the hands and feet of a two-legged skeleton in places of model space. A side is "R" or "L".</summary>
public static class Limbs
{
    /// <summary>Needs "Thigh", "Shin" and "Foot". The foot stays level unless it is pitched, toes down.</summary>
    public static Pose Plant(this Pose pose, string side, Vector3 place, float pitch = 0) => pose
        .Reach($"Thigh.{side}", $"Shin.{side}", $"Foot.{side}", place, new(0.2f * SignOf(side), 0.1f, 1))
        .Orient($"Foot.{side}", Rotation.Euler(pitch, 8 * SignOf(side), 0));

    public static Pose Stand(this Pose pose, Vector3 rightFoot, Vector3 leftFoot) => pose.Plant("R", rightFoot).Plant("L", leftFoot);

    /// <summary>Needs "Arm", "Forearm" and "Hand". The elbow goes out, back and down unless it is told otherwise.</summary>
    public static Pose Hold(this Pose pose, string side, Vector3 place, Vector3? elbow = null) =>
        pose.Reach($"Arm.{side}", $"Forearm.{side}", $"Hand.{side}", place, elbow ?? new(0.7f * SignOf(side), -0.4f, -0.6f));

    /// <summary>Both hands, the left as the mirror image of the right.</summary>
    public static Pose HoldBoth(this Pose pose, Vector3 right) => pose.Hold("R", right).Hold("L", right with { X = -right.X });

    static float SignOf(string side) => side == "R" ? 1 : -1;
}
