/*
 * Compares the touches of this step with those of the last to tell listeners what began, stayed or
 * ended. Reclassified colliders wait in a list until Detect admits them as seekers. Detect then
 * sweeps the fast ones, looks around every seeker and records each touching pair, handing solid
 * touches to the solver on the way. Report works on what Detect left behind, so it has to follow
 * it. Pairs are known by a key made of both colliders' ids, and two sets of results change places
 * at each step.
 */
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>
/// Finds what touches what in each step and tells the listeners what changed. Only colliders that somebody listens to, that
/// are swept or that belong to a dynamic body go looking; all others are merely found.
/// </summary>
internal sealed class ContactTracker(PhysicsWorld world)
{
    enum Phase { Begin, Stay, End }

    readonly record struct Pair(long Key, Contact Contact, bool IsTrigger);

    /// <summary>
    /// IsDynamic is a snapshot taken on admission. It stays right because a body reclassifies its
    /// colliders when it enters or leaves the simulation.
    /// </summary>
    readonly record struct Seeker(Collider Collider, bool IsDynamic);

    readonly List<Seeker> seekers = [];
    /// <summary>
    /// The index of each collider in the seekers list; the two must change together.
    /// </summary>
    readonly Dictionary<Collider, int> seekerSlots = [];
    readonly List<Collider> newcomers = [];
    readonly List<Collider> candidates = [];
    readonly HashSet<long> tested = [];
    List<Pair> pairs = [], previousPairs = [];
    /// <summary>
    /// The keys of the pairs in the lists above, for quick lookup.
    /// </summary>
    HashSet<long> touching = [], previouslyTouching = [];

    /// <summary>Put off until the object is fully built and placed.</summary>
    public void Reclassify(Collider collider) => newcomers.Add(collider);

    public void AdmitNewcomers()
    {
        foreach (Collider collider in newcomers)
        {
            // Dropping the old entry first keeps a collider that was reclassified several times
            // from being listed twice. One that is no longer running ends up dismissed.
            Dismiss(collider);
            if (!collider.IsRunning)
                continue;
            RigidBody? body = collider.Body;
            bool isDynamic = body is { IsSimulated: true };
            // Without a start there is no way to check yet, so the first sweep begins where the
            // collider is now.
            if (collider.Swept && collider.SweepStart is null)
                collider.ResetSweep();
            // Whether anybody listens is decided only here, so a change takes effect once the
            // collider is reclassified.
            if (isDynamic || collider.Swept || Listens(collider.Object) || (body != null && Listens(body.Object)))
            {
                seekerSlots[collider] = seekers.Count;
                seekers.Add(new Seeker(collider, isDynamic));
            }
        }

        newcomers.Clear();
    }

    public void Detect()
    {
        AdmitNewcomers();
        (pairs, previousPairs, touching, previouslyTouching) = (previousPairs, pairs, previouslyTouching, touching);
        // After the swap these hold results from two steps ago; those of the last step must
        // survive for Report.
        pairs.Clear();
        touching.Clear();
        tested.Clear();

        foreach (Seeker seeker in seekers)
        {
            // Dynamic bodies are left out because they stop themselves at obstacles when their
            // step ends.
            if (seeker.Collider.Swept && !seeker.IsDynamic)
                SweepSinceLastStep(seeker.Collider);
        }

        // Comes after all sweeps, so that touches are sought where the swept colliders were put
        // back.
        foreach (Seeker seeker in seekers)
            FindTouches(seeker.Collider);
    }

    public void Report()
    {
        // Ends are told before any beginning. The contact passed on is the one recorded in the
        // last step in which the two touched.
        foreach (ref readonly Pair pair in CollectionsMarshal.AsSpan(previousPairs))
        {
            if (touching.Contains(pair.Key))
                continue;
            world.Bodies.RemoveContact(pair.Key);
            Tell(pair, Phase.End);
        }

        foreach (ref readonly Pair pair in CollectionsMarshal.AsSpan(pairs))
        {
            // An earlier listener may have taken one of the two out of play, as a projectile does at its first contact.
            if (pair.Contact.Own.IsRunning && pair.Contact.Other.IsRunning)
                Tell(pair, previouslyTouching.Contains(pair.Key) ? Phase.Stay : Phase.Begin);
        }
    }

    static bool Listens(SceneObject owner) => owner.Get<IContactListener>() != null || owner.Get<ITriggerListener>() != null;

    /// <summary>
    /// The smaller id fills the upper half, so the order of the two does not matter: ids 7 and 3
    /// give 3 above and 7 below either way.
    /// </summary>
    static long KeyOf(Collider first, Collider second) => (long)Math.Min(first.Id, second.Id) << 32 | (uint)Math.Max(first.Id, second.Id);

    /// <summary>
    /// Moves the last seeker into the gap instead of shifting the list. Dismissing A from A, B, C
    /// leaves C, B, with the slot of C set to 0. If the collider is itself the last, nothing has to
    /// move.
    /// </summary>
    void Dismiss(Collider collider)
    {
        if (!seekerSlots.Remove(collider, out int slot))
            return;
        Seeker last = seekers[^1];
        seekers.RemoveAt(seekers.Count - 1);
        if (last.Collider != collider)
            (seekers[slot], seekerSlots[last.Collider]) = (last, slot);
    }

    void SweepSinceLastStep(Collider collider)
    {
        Vector3 now = collider.Shape.Center, before = collider.SweepStart ?? now;
        // Something already touched in the last step does not stop the collider again, so it can
        // move on after its first contact.
        if (world.Queries.Cast(Convex.Sphere(before, collider.InnerRadius), now - before, Vector3.Distance(before, now),
                world.FilterFor(collider, Triggers.Ignore), out CastHit hit) && !previouslyTouching.Contains(KeyOf(collider, hit.Collider)))
        {
            // Moves the object by the difference between where the ball was stopped and where it
            // is. From 0 to 10 with a hit at 4, that is 6 back.
            collider.Transform.Position += before + (now - before).Normalized * hit.Distance - now;
            // Marking the pair as tested keeps the search for touches from recording it a second
            // time.
            if (tested.Add(KeyOf(collider, hit.Collider)))
                Record(collider, hit.Collider, hit.Point, hit.Normal);
        }

        // Reads the shape anew, so the next sweep starts from the corrected place.
        collider.ResetSweep();
    }

    void FindTouches(Collider own)
    {
        QueryFilter filter = world.FilterFor(own, Triggers.Include);
        Bounds box = own.Bounds;
        world.Index.Collect(box, Vector3.Zero, filter.Layers, candidates);
        foreach (Collider other in candidates)
        {
            // The key is added last, so a pair turned down here can still be tried from the other
            // side, while two seekers that meet are tested once.
            if (!box.Intersects(other.Bounds) || !filter.Accepts(other) || !tested.Add(KeyOf(own, other)))
                continue;
            // The first collider is tested as one convex shape, which for a mesh that is not
            // convex is merely its box. It therefore goes second, where it is taken in pieces.
            if (own is MeshCollider { Convex: false })
                Test(other, own);
            else
                Test(own, other);
        }
    }

    void Test(Collider own, Collider other)
    {
        bool solid = !own.IsTrigger && !other.IsTrigger;
        if (solid && !(own.IsSolidToBodies && other.IsSolidToBodies))
            return;

        // The lowest possible depth lets any touch win, and still standing at the end it means
        // that no piece touched. The solver gets every touching piece, the listeners only the
        // deepest.
        var deepest = new Intrusion(default, default, float.MinValue);
        foreach (ref readonly Convex piece in world.Queries.PiecesNear(own.Shape, other))
        {
            if (!Intrusion.Between(own.Shape, piece, out Intrusion touch))
                continue;
            if (solid)
                world.Bodies.AddContact(KeyOf(own, other), own, other, piece, touch);
            if (touch.Depth > deepest.Depth)
                deepest = touch;
        }

        if (deepest.Depth > float.MinValue)
            Record(own, other, deepest.Point, deepest.Normal);
    }

    void Record(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        // A collider without a body counts as being at rest, even if its transform moves.
        Vector3 velocity = (other.Body?.Velocity ?? default) - (own.Body?.Velocity ?? default);
        touching.Add(KeyOf(own, other));
        pairs.Add(new Pair(KeyOf(own, other), new Contact(own, other, point, normal, velocity), own.IsTrigger || other.IsTrigger));
    }

    static void Tell(in Pair pair, Phase phase)
    {
        foreach (Contact side in (ReadOnlySpan<Contact>)[pair.Contact, pair.Contact.Reversed])
        {
            // Looked up before the first listener is called, which might change the hierarchy.
            SceneObject? bodyObject = side.Own.Body?.Object;
            Tell(side.Own.Object, side, pair.IsTrigger, phase);
            if (bodyObject != null && bodyObject != side.Own.Object)
                Tell(bodyObject, side, pair.IsTrigger, phase);
        }
    }

    static void Tell(SceneObject owner, in Contact contact, bool isTrigger, Phase phase)
    {
        foreach (Component component in owner.Components)
        {
            try
            {
                // A component that is not running becomes null, which matches no case.
                switch (component.IsRunning ? component : null, isTrigger, phase)
                {
                    case (ITriggerListener listener, true, Phase.Begin): listener.OnTriggerBegin(contact.Other); break;
                    case (ITriggerListener listener, true, Phase.Stay): listener.OnTriggerStay(contact.Other); break;
                    case (ITriggerListener listener, true, Phase.End): listener.OnTriggerEnd(contact.Other); break;
                    case (IContactListener listener, false, Phase.Begin): listener.OnContactBegin(contact); break;
                    case (IContactListener listener, false, Phase.Stay): listener.OnContactStay(contact); break;
                    case (IContactListener listener, false, Phase.End): listener.OnContactEnd(contact); break;
                }
            }
            catch (Exception exception)
            {
                // Caught for each component, so that one failing listener does not keep the others
                // from hearing.
                Log.Exception(exception, component);
            }
        }
    }
}
