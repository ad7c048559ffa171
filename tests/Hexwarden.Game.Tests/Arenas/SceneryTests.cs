/*
 * Builds one Scenery, lets it go and builds it again, to check that its plan can be repeated and
 * that its faces aren't kept once the meshes exist. The plan counts its own runs, and Build
 * gathers the meshes under a new root so the two results can be compared.
 */
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public sealed class SceneryTests : IDisposable
{
    static readonly Finish Paint = new(Color.White);

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Scenery_let_go_of_is_planned_again_the_same_and_keeps_only_what_the_plan_notes_beside_its_faces()
    {
        var plans = 0;
        var scenery = new Scenery("Yard", site =>
        {
            plans++;
            site.Box(Paint, new(0, -0.5f, 0), new(80, 1, 80));
            site.Box(Paint, new(3, 1, 0), new(2, 2, 2));
            site.Gates.Add(new Spot(new(10, 0, 0)));
        }, skyline => skyline.Box(Paint, new(0, 20, -200), new(100, 40, 4)));

        var first = Build(scenery);
        // The floor spans -1 to 0 and the box 0 to 2, so the extent is 3 high around 0.5. The
        // skyline at -200 is left out of it.
        Assert.Equal((0, Bounds.Around(new(0, 0.5f, 0), new(80, 3, 80))), (scenery.Site.TriangleCount, scenery.Site.Extent));
        scenery.LetGo();
        Assert.False(scenery.IsMade);
        var again = Build(scenery);

        Assert.Equal((2, true), (plans, scenery.IsMade));
        // No mesh is shared between the builds; only the shapes agree.
        Assert.Empty(first.Intersect(again));
        Assert.Equal(first.Select(Shape), again.Select(Shape));
        // Planning twice must not leave the gate noted twice.
        Assert.Single(scenery.Site.Gates);
    }

    static Mesh[] Build(Scenery scenery)
    {
        var root = new SceneObject("Place");
        scenery.Build(root);
        List<MeshRenderer> found = [];
        root.CollectInChildren(found);
        return [.. found.Select(renderer => renderer.Mesh!)];
    }

    static (int, int, Bounds) Shape(Mesh mesh) => (mesh.VertexCount, mesh.IndexCount, mesh.Bounds);
}
