namespace Hexwarden.Engine;

/// <summary>
/// The physics of one host. Which shapes touch is decided here, with layers and triggers; Jitter2 is handed the contacts of
/// the dynamic bodies and solves them. Script-moved colliders never reach it, which is what keeps a horde cheap.
/// </summary>
internal sealed class PhysicsWorld : EngineSystem
{
    /// <summary>Colliders and bodies are enabled before the scripts that may ask about them in the same batch.</summary>
    public const int HookOrder = -10_000;

    readonly LayerMask[] touches = [.. Enumerable.Repeat(LayerMask.Everything, SceneLayers.Count)];
    int lastId;

    public PhysicsWorld()
    {
        Queries = new ShapeQueries(Index);
        Bodies = new BodySolver();
        Contacts = new ContactTracker(this);
    }

    public static PhysicsWorld Current => GameHost.Current.System<PhysicsWorld>();

    public ColliderIndex Index { get; } = new();

    public ShapeQueries Queries { get; }

    public BodySolver Bodies { get; }

    public ContactTracker Contacts { get; }

    public int NextId() => ++lastId;

    public void SetLayersTouch(int first, int second, bool touch)
    {
        touches[first] = touch ? touches[first] | LayerMask.Of(second) : touches[first] & ~LayerMask.Of(second);
        touches[second] = touch ? touches[second] | LayerMask.Of(first) : touches[second] & ~LayerMask.Of(first);
    }

    /// <summary>Selects everything that a collider can touch.</summary>
    public QueryFilter FilterFor(Collider collider, Triggers triggers) => new(touches[collider.Object.Layer], triggers, collider);

    public override void Simulate()
    {
        Bodies.BeginStep();
        Contacts.Detect();
        Bodies.Solve();
        Contacts.Report();
    }

    public override void BeforeUpdate() => Bodies.ShowBetweenSteps(Time.PhysicsBlend);

    public override void AfterLateUpdate() => Contacts.AdmitNewcomers();

    public override void Dispose() => Bodies.Dispose();
}
