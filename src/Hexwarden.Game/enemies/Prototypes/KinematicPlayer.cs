/*
 * Each physics step builds the next motion from the body's last result: grounded, the controls set
 * a fresh velocity; airborne, the old one carries on under gravity.
 */
using Gunframe;

/// <summary>Walks and jumps a <see cref="KinematicBody"/> along the world's axes with the player's controls.</summary>
public sealed class KinematicPlayer : Component
{
    public float speed = 12;
    public float jumpSpeed = 15;
    public float gravity = 35;
    public float snapForce = 10;

    KinematicBody kinematicBody = null!;

    protected override void OnStarted() => kinematicBody = Require<KinematicBody>();

    protected override void OnPhysicsStep()
    {
        // The body stores distance per step, so this gives units per second.
        var velocity = kinematicBody.velocity / Time.Delta;
        if (kinematicBody.isGrounded)
        {
            velocity = new Vector3(Input.Axis(InputNames.Horizontal), 0, Input.Axis(InputNames.Vertical)).Normalized * speed;
            // The downward push makes the next vertical sweep meet the ground again.
            velocity.Y = Input.IsHeld(InputNames.Jump) ? jumpSpeed : -snapForce;
        }
        velocity.Y -= gravity * Time.Delta;
        kinematicBody.Move(velocity * Time.Delta);
    }
}
