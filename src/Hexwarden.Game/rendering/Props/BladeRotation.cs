/// <summary>Spins a rotor up, slowly.</summary>
public sealed class BladeRotation : Component
{
    // The spin is in degrees per frame at this rate, and looks the same at any other.
    const float ReferenceFrameRate = 60;
    const float TopSpin = 20;
    const float SpinUp = 0.1f;

    public bool DoRotate;

    float angularVelocity;

    public void StartRotation() => DoRotate = true;

    protected override void OnUpdate()
    {
        if (!DoRotate)
            return;

        angularVelocity = Maths.MoveTowards(angularVelocity, TopSpin, Time.Delta * SpinUp);
        Transform.Rotate(Vector3.Up * (angularVelocity * ReferenceFrameRate * Time.Delta));
    }
}
