/*
 * Checks camera projection, shader text, materials and lazily made resources against a GameHost.
 * xUnit builds a new instance of the class for each test, so every test has a host of its own,
 * which Dispose ends.
 */
namespace Hexwarden.Engine.Tests;

public sealed class GraphicsTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_point_comes_back_from_the_screen_on_the_ray_through_it()
    {
        var camera = new SceneObject("Stand").AddChild("Camera", new(1, 2, 3), new(20, 70, 5)).Add<Camera>();
        var upAndRight = camera.Transform.PointToWorld(new(2, 1, 10));
        // Pixel Z is the depth along the camera's forward axis, so the local point (2, 1, 10)
        // gives 10, and pixel Y grows upwards.
        var pixel = camera.WorldToScreen(upAndRight);
        var ray = camera.ScreenToRay(new(pixel.X, pixel.Y));

        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        Assert.Equal(10, pixel.Z, 1e-3f);
        Assert.Equal(0, Vector3.Angle(ray.Direction, upAndRight - ray.Origin), 0.05f);
        Assert.True(camera.Frustum.Intersects(upAndRight, 0));
        Assert.False(camera.Frustum.Intersects(Bounds.Around(camera.Transform.PointToWorld(new(0, 0, -5)), Vector3.One)));
    }

    [Fact]
    public void A_shader_file_gives_each_pass_the_shared_text_its_includes_once_and_only_the_variants_it_tests_for()
    {
        // Pass 0 gets Base twice, from the shared text before the first #pass and from its own
        // include. Splitting on that text must still give two parts, which means one occurrence.
        var library = new ShaderLibrary(new Dictionary<string, string>
        {
            ["Include/Base"] = "float base;",
            ["Glass"] = "#include \"Base\"\n#pass 0 blend=alpha cull=off\n#include \"Base\"\n#ifdef TEXTURED\n#endif\n#pass 4\nfloat fourth;",
        });
        var pass = library.GetPass(Shader.Named("Glass"), 0);

        Assert.Equal(new RenderState(BlendMode.Alpha, DepthMode.Write, CullMode.Off), pass.State);
        Assert.Equal(2, pass.Source.Split("float base;").Length);
        Assert.DoesNotContain("fourth", pass.Source);
        // The source never tests for SKINNED, so asking for it must return the very same variant
        // as no keywords.
        Assert.Same(pass.Variant(default), pass.Variant(KeywordSet.Of("SKINNED")));
        Assert.Contains("#define TEXTURED", pass.Variant(KeywordSet.Of("TEXTURED")).FragmentSource);
        Assert.Throws<InvalidOperationException>(() => library.GetPass(Shader.Named("Glass"), 1));
    }

    [Fact]
    public void A_renderer_changes_its_own_material_without_touching_the_shared_one()
    {
        var shared = Material.Standard(Color.Red);
        var renderer = new SceneObject("Crate").Add(new MeshRenderer { Material = shared });
        // The second OwnMaterial call below must return the copy changed here, with 1.5 kept
        // rather than clamped to 1.
        renderer.OwnMaterial().Color = new Color(3, 1.5f, 0);

        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(1.5f, renderer.OwnMaterial().Color.G, 1e-4f);
    }

    [Fact]
    public void Without_a_device_no_pixels_or_vertices_are_made()
    {
        // Both factories throw when called, so neither the renderer in the scene nor the direct
        // submit may reach them.
        var material = Material.Unlit(Color.White, new Texture("Never", 1, 1, () => throw new InvalidOperationException()));
        var mesh = new Mesh("Never", () => throw new InvalidOperationException());
        new SceneObject("Camera").Add<Camera>().Object.Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true });
        Graphics.Submit(mesh, material, Matrix4x4.Identity);
        host.Run(0.1f);
        Assert.Equal(0, host.ExceptionCount);
    }
}
