/*
 * Asks the physics questions directly, with rays, casts, overlaps and penetration, and compares
 * the answers with distances worked out by hand or by brute force. No test here steps the host, so
 * a query must itself take account of colliders that were just added, moved, disabled or put on
 * another layer.
 */
using static Hexwarden.Engine.Tests.Blocks;

namespace Hexwarden.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    const int Sought = 9, Other = 10;

    static readonly LayerMask All = LayerMask.Everything;
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void Casts_and_overlaps_meet_every_shape_at_its_surface(string kind)
    {
        // Whatever the shape, its surface facing the casts is at z = 1. The primitives reach 0.5
        // and are doubled below; the ramp starts at z = -3 and is 4 long.
        Collider target = kind switch
        {
            "box" => At(default).Add(new BoxCollider()),
            "sphere" => At(default).Add(new SphereCollider()),
            "capsule" => At(default).Add(new CapsuleCollider()),
            _ => Ramp(new(0, -2, -3), 4, 4, 4, convex: kind == "hull"),
        };
        if (target is not MeshCollider)
            target.Transform.LocalScale = new(2);

        Assert.True(Physics.Raycast(new(0, 0, 5), Vector3.Back, out CastHit hit, 10, All));
        AssertNear(Vector3.Forward, hit.Point, 0.002f);
        AssertNear(Vector3.Forward, hit.Normal, 0.002f);
        Assert.True(Physics.SphereCast(new(0, 0, 5), 0.5f, Vector3.Back, out hit, 10, All));
        // From z = 5 to the surface is 4, less the sphere's radius of 0.5. The capsule below loses
        // 0.25 in the same way, and the ray limited to 3.9 falls just short.
        Assert.Equal(3.5f, hit.Distance, 0.002f);
        Assert.True(Physics.CapsuleCast(new(-9, 0, 5), new(9, 0, 5), 0.25f, Vector3.Back, out hit, 10, All));
        Assert.Equal(3.75f, hit.Distance, 0.002f);
        Assert.False(Physics.Raycast(new(0, 0, 5), Vector3.Back, out _, 3.9f, All));
        Assert.False(Physics.Raycast(new(2.1f, 0, 5), Vector3.Back, out _, 10, All));

        Assert.True(Physics.AnyInSphere(new(0, 0, 2), 1.02f, All));
        Assert.False(Physics.AnyInSphere(new(0, 0, 2), 0.98f, All));
        // The long half extent of 1.05 points along z only after the quarter turn, where it
        // reaches z = 0.95. Unturned, the box ends at z = 1.9 and misses.
        Assert.True(Physics.AnyInBox(new(0, 0, 2), new(1.05f, 0.1f, 0.1f), Rotation.Euler(new Vector3(0, 90, 0)), All));
        Assert.False(Physics.AnyInBox(new(0, 0, 2), new(1.05f, 0.1f, 0.1f), Quaternion.Identity, All));

        SphereCollider ball = At(new(50, 0, 0)).Add<SphereCollider>();
        // The ball stays at x = 50, and the pose passed in is what counts. At z = 1.3 its radius
        // of 0.5 reaches 0.8, which is 0.2 deep, and the way out is along z.
        Assert.True(Physics.Penetration(ball, new(0, 0, 1.3f), Quaternion.Identity, target, out Vector3 way, out float depth));
        AssertNear(new(0, 0, 0.2f), way * depth, 0.005f);
    }

    [Fact]
    public void A_ray_honours_its_mask_and_trigger_choice_and_leaves_what_it_starts_in()
    {
        // The ray starts inside this sphere and the box below, and must report neither.
        At(default).Add<SphereCollider>();
        Box(default, Vector3.One);
        BoxCollider trigger = Box(new(0, 0, 2), Vector3.One), wall = Box(new(0, 0, 4), Vector3.One), far = Box(new(0, 0, 6), Vector3.One, layer: Sought);
        trigger.IsTrigger = true;

        Assert.Same(trigger, First(All, Triggers.Include));
        Assert.Same(wall, First(All, Triggers.Ignore));
        Assert.Same(far, First(LayerMask.Of(Sought), Triggers.Include));
        far.Object.Layer = Other;
        Assert.Null(First(LayerMask.Of(Sought), Triggers.Include));
        wall.Object.SetActive(false);
        Assert.Same(far, First(All, Triggers.Ignore));

        static Collider First(LayerMask mask, Triggers triggers)
        {
            Physics.Raycast(default, Vector3.Forward, out CastHit hit, float.PositiveInfinity, mask, triggers);
            // A miss leaves the collider null, which is what the check after the layer change
            // relies on.
            return hit.Collider;
        }
    }

    [Fact]
    public void Queries_see_colliders_where_their_parents_have_just_put_them()
    {
        var random = new RandomSource(3);
        // Colliders sit on children while their parents are moved, so a stale world position would
        // show up as a wrong answer.
        SphereCollider[] heads = [.. Enumerable.Range(0, 300).Select(_ => At(default).AddChild("Head", Vector3.Up).Add<SphereCollider>())];
        List<Collider> found = [];
        for (int round = 0; round < 40; round++)
        {
            foreach (SphereCollider head in heads)
            {
                head.Transform.Parent!.Position += random.InsideUnitSphere * 3;
                head.Enabled = random.Value < 0.9f;
            }

            Vector3 center = random.InsideUnitSphere * 4;
            Physics.OverlapSphere(center, 5, found, All);
            // A head of radius 0.5 touches the query sphere of radius 5 up to a centre distance of
            // 5.5. The list is reused each round, so leftovers from an earlier round would break
            // the equality; sets are compared because order does not matter.
            Assert.Equal(heads.Where(head => head.Enabled && Vector3.Distance(head.Transform.Position, center) <= 5.5f).ToHashSet<Collider>(), found.ToHashSet());
        }
    }
}
