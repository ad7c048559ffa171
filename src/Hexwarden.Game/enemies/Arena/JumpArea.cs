/// <summary>A perch that one enemy at a time may reserve. A box collider on its object bounds the landing.</summary>
public sealed class JumpArea : Component
{
    public const string Tag = "JumpArea";

    public bool isInUse;
}
