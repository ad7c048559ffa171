/*
 * Draws small scenes on a Stage and checks the render pipeline by the colours at chosen points of
 * the world, by draw counts, by allocated bytes and by the number of live device resources. Most
 * tests take a picture, change one thing and take another, so the first picture or count is the
 * baseline for the second and the order of the steps matters. RiggedCube supplies the mesh for the
 * tests that move vertices by bones.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

public class PipelineTests
{
    static readonly Material Red = Stage.Glowing(Color.Red);

    [Fact]
    public void Every_pass_compiles_bare_with_each_keyword_and_with_all()
    {
        using var stage = new Stage();
        foreach (var pass in Graphics.Shaders.AllPasses)
        {
            var studioOff = pass.Keywords.With(KeywordSet.Of("STUDIO") | KeywordSet.Of("SKINNED"), false);
            // Each keyword alone, none, all, and all but STUDIO and SKINNED. Without the last,
            // code that needs those two off would be compiled with at most one other keyword on.
            foreach (var keywords in pass.Keywords.Names.Select(KeywordSet.Of).Concat([default, pass.Keywords, studioOff]))
                stage.Device.Prepare(pass.Variant(keywords));
        }
        stage.Device.EndFrame();
    }

    [Fact]
    public void Deferred_and_forward_light_a_scene_alike_and_a_lamp_stops_at_its_range()
    {
        using var stage = new Stage();
        var unlit = stage.Take();
        stage.Root.AddChild("Lamp", new(2, 1, 0)).Add(new Light { Color = Color.Red, Intensity = 6, Range = 3 });
        var deferred = stage.Take();
        stage.Camera.Path = RenderPath.Forward;
        var forward = stage.Take();

        Assert.True(deferred.Red(2, 0, 0) > 0.12f);
        // This point is about 4.1 from the lamp, past its range of 3, so the light must add
        // exactly nothing.
        Assert.Equal(unlit.At(-2, 0, 0), deferred.At(-2, 0, 0));
        Assert.All([2f, 0.5f, -2f], x => Assert.Equal(forward.At(x, 0, 0).R, deferred.At(x, 0, 0).R, 0.015f));
    }

    [Fact]
    public void Static_scenery_is_merged_also_when_mirrored_and_a_hidden_piece_leaves_the_batch()
    {
        using var stage = new Stage();
        stage.Take();
        // The stage has draws of its own, so only the increase over this count belongs to the
        // boxes.
        var emptyDraws = Graphics.Statistics.DrawCalls;
        var left = stage.Box(new(2, 1, 2), Vector3.One, Red);
        stage.Box(new(4, 1, 2), new(-1, 1, 1), Red).Mesh = new Mesh("Another cube", Mesh.Cube.Data);
        // Sits inside the mirrored box. If mirroring turned that box's faces inside out, the green
        // would show through and the check for red at x 4 would fail.
        stage.Box(new(4, 1, 2), new(0.8f), Stage.Glowing(Color.Green));

        var both = stage.Take();
        // One draw for the red boxes, although their meshes differ and one is mirrored, and one
        // for the green box.
        Assert.Equal(emptyDraws + 2, Graphics.Statistics.DrawCalls);
        Assert.True(both.Red(2, 1, 2) > 0.5f && both.Red(4, 1, 2) > 0.5f);

        left.Object.SetActive(false);
        var one = stage.Take();
        // Both halves matter: the hidden box must go, and the other box of the same batch must
        // stay.
        Assert.True(one.Red(2, 1, 2) < 0.1f && one.Red(4, 1, 2) > 0.5f);
    }

    [Fact]
    public void The_held_item_shows_through_a_wall_that_it_is_inside()
    {
        using var stage = new Stage();
        stage.Box(new(0, 3, -7.2f), new(5, 5, 1), Material.Standard(Color.Grey));
        // Placed 0.8 in front of the camera, within the wall. The first picture proves that the
        // wall covers it, as long as its layer is not among the camera's held layers.
        var held = stage.Box(stage.Camera.Transform.PointToWorld(new(0, 0, 0.8f)), new(0.2f), Red, isStatic: false);
        held.Object.Layer = Layers.FirstPerson;
        var (x, y, z) = (held.Transform.Position.X, held.Transform.Position.Y, held.Transform.Position.Z);
        Assert.True(stage.Take().Red(x, y, z) < 0.1f);

        stage.Camera.HeldLayers = LayerMask.Of(Layers.FirstPerson);
        Assert.True(stage.Take().Red(x, y, z) > 0.5f);
    }

    [Fact]
    public void A_skinned_mesh_is_drawn_where_its_bone_is_even_if_its_object_is_out_of_view()
    {
        using var stage = new Stage();
        var bone = stage.Root.AddChild("Bone", new(2, 1, 0)).Transform;
        // The cube hangs wholly on bone 0, so the bone alone decides where it appears. Culling by
        // the position of the object, 100 away, would lose it.
        stage.Root.AddChild("Body", new(0, 0, -100)).Add(new SkinnedMeshRenderer { Mesh = RiggedCube(0), Material = Red, Bones = [bone] });
        Assert.True(stage.Take().Red(2, 1, 0) > 0.5f);
    }

    [Fact]
    public void Crowd_instances_each_take_their_own_frame_from_the_bone_texture()
    {
        // Four frames of two bones, in blocks of 4 x 2 texels, two blocks to a row; bone 1 rises by the frame's number.
        var texels = new Half[8 * 4 * 4];
        for (var frame = 0; frame < 4; frame++)
        {
            // Finds the row of bone 1 in the frame's block, times four channels to a texel. Frame
            // 3 lies in the second block of the second row: (2 + 1) * 8 + 4 is texel 28, so at is
            // 112. Offsets 0, 5 and 10 are the diagonal of a matrix stored as three rows of four,
            // and 7 is its move along y.
            var at = ((frame / 2 * 2 + 1) * 8 + frame % 2 * 4) * 4;
            (texels[at], texels[at + 5], texels[at + 10], texels[at + 7]) = (Half.One, Half.One, Half.One, (Half)frame);
        }
        var material = new Material(Red);
        material.SetKeyword("SKELETAL_INSTANCING_ON", true);
        material.SetTexture("_boneTexture", new Texture("Bones", 8, 4, () => [.. texels.SelectMany(BitConverter.GetBytes)], TextureFormat.RgbaHalf) { Filter = TextureFilter.Point });
        material.SetFloat("_boneTextureWidth", 8);
        material.SetFloat("_boneTextureBlockWidth", 4);
        material.SetFloat("_boneTextureBlockHeight", 2);
        var block = new PropertyBlock();
        block.SetVectors("instanceColor", [Vector4.UnitZ, Vector4.UnitZ, Vector4.UnitZ]);
        // Read the three lists by column: the first instance shows frame 1, the second frame 3,
        // and the third is halfway from frame 1 to frame 3, which puts it at height 2.
        block.SetFloats("frameIndex", [1, 3, 3]);
        block.SetFloats("preFrameIndex", [-1, -1, 1]);
        block.SetFloats("transitionProgress", [0, 0, 0.5f]);
        Matrix4x4[] places = [.. new[] { -3f, 0, 3 }.Select(x => Matrix4x4.CreateTranslation(x, 0, 0))];
        var mesh = RiggedCube(1);

        using var stage = new Stage();
        stage.Camera.Background = Color.Black;
        stage.EachFrame(() => Graphics.SubmitInstanced(mesh, material, places, properties: block));
        var shot = stage.Take();

        Assert.Equal(1, Graphics.Statistics.CrowdDrawCalls);
        Assert.All([(-3, 1), (0, 3), (3, 2)], place => Assert.True(shot.Red(place.Item1, place.Item2, 0) > 0.4f));
        // The third must not have jumped to its final height of 3, nor the second have taken the
        // first one's frame.
        Assert.True(shot.Red(3, 3, 0) < 0.1f && shot.Red(0, 1, 0) < 0.1f);
    }

    [Fact]
    public void Transparents_are_drawn_from_back_to_front_and_hidden_by_scenery()
    {
        using var stage = new Stage();
        // The nearer pane is added first, so drawing in the order of adding would put the green
        // over the red.
        stage.Box(new(0, 3, -4), new(1, 1, 0.1f), Material.Unlit(Color.Red), isStatic: false);
        stage.Box(new(0, 3, 0), new(6, 1, 0.1f), Material.Unlit(Color.Green), isStatic: false);
        // This box stands in the line of sight to x 2 on the green pane, so that point must come
        // out red while x -2 stays green.
        stage.Box(new(1, 3, -4), new(0.5f), Red);
        var shot = stage.Take();
        Assert.True(shot.Red(0, 3, 0) > 0.5f && shot.Red(2, 3, 0) > 0.5f && shot.Red(-2, 3, 0) < -0.5f);
    }

    [Fact]
    public void Drawing_the_whole_picture_allocates_nothing_once_it_is_under_way()
    {
        using var stage = new Stage();
        PictureRig.EquipCamera(stage.Camera.Object);
        PictureRig.EquipSun(stage.Sun);
        stage.Root.AddWater(new(0, 0.1f, 0), new(10, 10), Color.Blue);
        stage.Root.AddChild("Lamp").Add<Light>().Object.Add(new Decal { m_Material = new Material(Shader.Named("Decal")) });
        stage.Root.Add(new SkinnedMeshRenderer { Mesh = RiggedCube(0), Material = Red, Bones = [stage.Root.Transform] });
        for (var i = 0; i < 6; i++)
            stage.Box(new(i, 1, 0), Vector3.One, i % 2 == 0 ? Red : Material.Unlit(Color.Green), isStatic: false);
        // What is made on first use gets allocated in these frames, before the measured ones.
        stage.Run(frames: 6);

        // The counter covers this thread only, so allocations made on other threads do not show in
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(frames: 10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Ties each vertex to one bone at full weight. There are two identity bind poses so that bone
    /// 1 is a valid index as well as bone 0.
    /// </summary>
    static Mesh RiggedCube(int bone)
    {
        var cube = Mesh.Cube.Data;
        return new Mesh("Rigged cube", new MeshData
        {
            Positions = cube.Positions,
            Normals = cube.Normals,
            Indices = cube.Indices,
            BoneWeights = [.. cube.Positions.Select(_ => BoneWeight.Rigid(bone))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        });
    }

    [Fact]
    public void A_new_scene_lets_go_of_the_copies_of_the_scenes_before_it_and_keeps_its_own()
    {
        using var stage = new Stage();
        static void Boxes(int count)
        {
            var eye = new SceneObject("Camera");
            eye.Transform.Position = new(0, 3, -12);
            eye.Add<Camera>();
            for (var i = 0; i < count; i++)
            {
                var box = new SceneObject("Box");
                box.Transform.Position = new(i % 10 - 5, 1, i / 10);
                var pixel = (byte)(i * 2);
                // Each box gets a texture of its own, 4 x 4 texels of four bytes, hence 64.
                // Sharing one would leave nothing to count.
                box.Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Material.Unlit(Color.White, new Texture($"Tile {i}", 4, 4, () => [.. Enumerable.Repeat(pixel, 64)])) });
            }
        }

        stage.Run(40);
        var bare = stage.Device.LiveResources;
        Scenes.Load(new Scene("Crowded", () => Boxes(60)));
        stage.Run(40);
        var crowded = stage.Device.LiveResources;
        Assert.True(crowded >= bare + 60, $"{crowded} copies against {bare}");

        Scenes.Load(new Scene("Sparse", () => Boxes(2)));
        stage.Run(40);
        var sparse = stage.Device.LiveResources;
        // The sparse scene needs 58 fewer textures, so a drop of at least 50 shows that the old
        // ones went; the lower bound shows that the scene's own were kept.
        Assert.InRange(sparse, 1, crowded - 50);

        // What the scene's opening drew, as a rehearsed boss, stays while the scene lasts.
        Scenes.FindNamed("Box")!.SetActive(false);
        // Fifty times the earlier wait: going undrawn for long must not cost a copy its place
        // while its scene lasts.
        stage.Run(2000);
        Assert.Equal(sparse, stage.Device.LiveResources);
    }
}
