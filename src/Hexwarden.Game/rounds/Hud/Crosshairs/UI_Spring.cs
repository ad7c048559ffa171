namespace Gunframe.UserInterface;

/// <param name="Distribution">Over how many physics steps the force is spread.</param>
public readonly record struct UI_SpringForce(Vector2 Force, int Distribution);

/// <summary>A damped spring that drives the size of a rectangle: the view's spring, held flat.</summary>
public sealed class UI_Spring(UIRect transform, Vector2 restVector, float lerpSpeed)
{
    public readonly record struct Data(Vector2 Stiffness, Vector2 Damping)
    {
        public static Data Default => new(new(0.1f), new(0.25f));
    }

    readonly Spring m_Spring = new(Spring.Type.DontUpdate, null, new Vector3(restVector, 0), lerpSpeed);

    public void Adjust(Data data) => m_Spring.Adjust(new Vector3(data.Stiffness, 0), new Vector3(data.Damping, 0));

    public void AddForce(Vector2 force) => m_Spring.AddForce(new Vector3(force, 0));

    public void AddForce(UI_SpringForce force) => m_Spring.AddDistributedForce(new Vector3(force.Force, 0), force.Distribution);

    public void PhysicsStep() => m_Spring.PhysicsStep();

    public void FrameStep()
    {
        m_Spring.FrameStep();
        transform.Size = m_Spring.Position.AsVector2();
    }
}
