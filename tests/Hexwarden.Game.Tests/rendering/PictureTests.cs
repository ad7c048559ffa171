/*
 * Checks what the renderer is told to draw: saturation, shadow cascades, decals, resolution, and
 * the parameters handed to materials. Each test opens a game of its own, an empty one with just
 * the objects it needs or a whole arena where the player matters, then steps it and reads the
 * resulting values back. The two tests of shadow steadiness call CascadeFit directly and run no
 * frames.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Game.Tests;

public class PictureTests
{
    [Fact]
    public void A_respawn_drains_the_colour_and_every_profile_that_it_touched_gets_its_own_saturation_back()
    {
        using var game = TestGame.InArena();
        var stack = Scenes.Find<PostProcessingScriptable>()!;
        var (first, second) = (stack.m_PPSettings!, new PostProcessSettings { m_fSaturation = 0.6f });
        // The stack works on the arena's own profile object and not on a copy, so a saturation
        // left drained would stay with that profile.
        Assert.Same(PostProfiles.ForArena(0), first);

        GameManager.Instance!.CurrentPlayer!.Respawn.Send();
        Assert.Equal(0, first.m_fSaturation);
        game.Run(2.5f);
        // The colour is halfway back after 2.5 seconds, and the arena's profile has 1 as its own
        // value, hence 0.5.
        Assert.Equal(0.5f, first.m_fSaturation, 0.01f);

        // The profile is swapped in the middle of the fade. The old one must return to 1 at once,
        // and the new one takes over the running factor: half of 0.6 is 0.3.
        stack.m_PPSettings = second;
        game.Step();
        Assert.Equal(1, first.m_fSaturation);
        Assert.Equal(0.3f, second.m_fSaturation, 0.01f);

        Scenes.Find<CameraEffectController>()!.Enabled = false;
        // Read without another step, so switching the controller off has to restore the value by
        // itself.
        Assert.Equal(0.6f, second.m_fSaturation);
    }

    [Fact]
    public void A_controller_that_never_started_writes_nothing_and_a_missing_profile_switches_the_stack_off()
    {
        using var game = new TestGame();
        var camera = new SceneObject("Camera").Add<Camera>().Object;
        var stack = PictureRig.EquipCamera(camera);
        // Switched off before a frame has run, so it has not started and has read no saturation.
        // Restoring one now would overwrite the profile's 1 with a value that it never took from
        // there.
        camera.Add(new CameraEffectController { m_PP = stack }).Enabled = false;
        Assert.Equal(1, stack.m_PPSettings!.m_fSaturation);

        stack.m_PPSettingsPath = "Looks/Nowhere";
        stack.RefreshAssets();
        Assert.False(stack.Enabled);
    }

    /// <summary>
    /// At quality 2 the cascades before the last shrink to 4 texels instead of disappearing. A
    /// cascade count of 0 is treated as 1 and 9 as 6. Quality 1 has no shadow cameras at all.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 1024, 512, 512 })]
    [InlineData(2, 3, new[] { 4, 4, 256 })]
    [InlineData(2, 0, new[] { 512 })]
    [InlineData(2, 9, new[] { 4, 4, 4, 4, 4, 512 })]
    [InlineData(1, 3, new int[0])]
    public void Medium_quality_keeps_only_the_last_cascade_however_many_there_are(int quality, int cascades, int[] sizes)
    {
        using var game = new TestGame();
        var shadows = new SceneObject("Sun").Add(new CascadedShadowRenderer { m_Cascades = cascades });
        GameSettings.LightingQuality = quality;
        new GameSettings().ApplyGraphicSettings();

        Assert.Equal(sizes, shadows.ShadowCameras.Select(camera => camera.Target!.Width));
        Assert.Equal(quality > 1, Graphics.Globals.HasKeyword("_USE_CUSTOM_SHADOWS"));
        // Four depths bound three cascades. The inner two match 95 percent of a logarithmic split
        // and 5 percent of an even one between 0.1 and 200: for the first, 0.95 × 1.26 + 0.05 ×
        // 66.73 = 4.53.
        if (cascades == 3)
            Assert.Equal([0.1f, 4.53f, 21.75f, 200], shadows.m_SplitDepths[..4], (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void A_point_keeps_its_place_within_a_shadow_texel_as_the_view_moves_and_turns()
    {
        const int Resolution = 512;
        using var game = new TestGame();
        var camera = new SceneObject("Camera").Add<Camera>();
        var view = CascadeFit.LightView(default, Rotation.Euler(30, 40, 0) * Vector3.Forward);
        // The fixed seed gives the same camera poses on every run.
        var random = new RandomSource(5);

        // The view is 2 wide in clip space, so half the resolution turns the point's X into
        // texels, and the remainder after whole texels is its place within one. If the box slid by
        // part of a texel as the camera moved, that place would change and shadow edges would
        // shimmer.
        float[] phases = [.. Enumerable.Range(0, 20).Select(_ =>
        {
            camera.Transform.SetPose(random.InsideUnitSphere * 10, random.Orientation);
            return Maths.Repeat(Vector3.Transform(new Vector3(1.3f, 0, 2), view * CascadeFit.Slice(camera, 0.1f, 24, view, Resolution)).X * Resolution / 2, 1);
        })];
        Assert.All(phases, phase => Assert.Equal(phases[0], phase, 0.01f));
    }

    [Fact]
    public void Over_a_zoom_the_near_shadow_texels_hold_still_on_most_frames()
    {
        const int Resolution = 1536;
        using var game = new TestGame();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new(20, 1.7f, 10), Rotation.Euler(5, 30, 0));
        var view = CascadeFit.LightView(default, Rotation.Euler(23, 112, 0) * Vector3.Forward);

        // The box grows by whole metres: sized exactly, its texels would change and the shadows crawl on every frame.
        float[] phases = [.. Enumerable.Range(0, 41).Select(step =>
        {
            // Narrows the view from 70 to 50 degrees in half-degree steps.
            camera.FieldOfView = 70 - step * 0.5f;
            return Maths.Repeat(Vector3.Transform(new Vector3(24, 0, 16), view * CascadeFit.Slice(camera, 0.1f, 24, view, Resolution)).X * Resolution / 2, 1);
        })];
        // Compares each of the 40 pairs of neighbouring steps and lets the texels shift in at most
        // ten of them.
        Assert.InRange(phases.Zip(phases[1..]).Count(pair => MathF.Abs(pair.First - pair.Second) > 0.01f), 0, 10);
    }

    [Fact]
    public void A_decal_is_filed_once_skipped_without_a_material_and_removed_from_under_its_old_one()
    {
        using var game = new TestGame();
        var material = new Material(Shader.Named("Decal"));
        var decal = new SceneObject("Decal").Add(new Decal { m_Material = material });
        // This decal has no material, so it must not appear in the list at all.
        new SceneObject("Blank").Add<Decal>();
        game.Step();
        // Decals are grouped by material, so a single group is expected, and its list is kept to
        // watch the removal.
        var filed = Assert.Single(DeferredDecalSystem.instance.m_DecalList).Value.m_Decals;
        Assert.Single(filed);

        // The material changes after filing. Looking the decal up under the new one on removal
        // would miss it and leave it in the old list.
        decal.m_Material = new Material(material);
        decal.Enabled = false;
        Assert.Empty(filed);
    }

    [Fact]
    public void Hits_mark_the_scenery_up_to_a_limit_and_leave_no_mark_in_the_air()
    {
        using var game = new TestGame();
        // The box is 1 high and centred at -0.5, so its top lies at height 0, where the marks are
        // expected.
        new SceneObject("Floor") { Layer = Layers.Ground }.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(500, 1, 500) });
        // The blast is 10 above the floor, too far to leave a mark.
        Explosions.Grenade.Create(new Vector3(0, 10, 0), Quaternion.Identity);
        game.Step();
        Assert.Empty(Scenes.FindAll<Decal>());

        Impacts.Blood.Create(new Vector3(0, 1.5f, 0), Quaternion.Identity);
        // The hits are 1 apart, from X 0 to 149, well inside the floor's 250 on either side.
        for (var i = 0; i < 150; i++)
            Impacts.Bullet(SurfaceKind.Stone).Create(new Vector3(i, 0, 0), Rotation.Look(Vector3.Up));
        game.Step();

        var decals = Scenes.FindAll<Decal>();
        Assert.InRange(decals.Length, 50, 120);
        // The stain was made before the 150 bullet marks and is still there, so they do not push
        // it out.
        Assert.Contains(decals, decal => decal.Object.Name == "Blood stain");
        // The newest hit must have its mark, so reaching the limit costs an older one.
        Assert.Contains(decals, decal => MathF.Abs(decal.Transform.Position.X - 149) < 0.01f);
        Assert.All(decals, decal => Assert.True(MathF.Abs(decal.Transform.Position.Y) < 0.01f && decal.Transform.Forward.Y > 0.99f));
    }

    [Fact]
    public void The_presets_thin_the_scatter_and_the_resolution_steps_stop_at_four_tenths()
    {
        using var game = new TestGame();
        var panel = Canvas.Create("Canvas", 0).Child("Presets").Object;
        var presets = panel.Add(new ResolutionScalingController { text = panel.Add<Text>() });
        var scatter = panel.Add(new Instancer { UseLODs = true, matTest = [.. Enumerable.Repeat(Matrix4x4.Identity, 10)] });
        var steps = panel.Add(new DPIScaling { resFactor = 0.5f });
        game.Step();
        var drawn = new List<int> { scatter.CopiesDrawn };
        foreach (var preset in new Action[] { presets.SetMedium, presets.SetLow })
        {
            preset();
            drawn.Add(scatter.CopiesDrawn);
        }
        Assert.Equal([10, 7, 4], drawn);

        steps.Lower();
        // One step down reaches 0.4, and the second must change nothing.
        steps.Lower();
        Assert.Equal((0.4f, 0.4f), (steps.resFactor, Screen.RenderScale));
        presets.ChangeResolution(10);
        Assert.Equal((1, "Resolution: 1"), (Screen.RenderScale, presets.text.Value));
    }

    [Fact]
    public void A_frame_of_no_time_leaves_the_body_velocity_a_number()
    {
        using var game = new TestGame();
        var flame = new SceneObject("Flame").Add(new MeshRenderer { Material = Material.Standard() });
        flame.Object.Add<VelocityShaderParam>();
        // The flame moves 1 after every step, so the frame at scale 0 sees movement in no time.
        // Dividing by that would give infinity or NaN, which the third frame could carry along for
        // good.
        foreach (var scale in new[] { 1f, 0, 1 })
        {
            Time.Scale = scale;
            game.Step();
            flame.Transform.Position += Vector3.Right;
        }
        Assert.Equal(new Vector4(0.3f, 0, 0, 0), flame.Material.GetVector("_BodyVelocity"));
    }

    [Fact]
    public void A_skewed_image_leans_about_its_middle_and_tells_its_materials_where_it_is()
    {
        using var game = new TestGame();
        var material = Material.Standard();
        var rect = Canvas.Create("Canvas", 0).Child("Plate").At(TextAlign.Centre, 30, 40);
        // The empty entry must be passed over so that the material after it still gets its
        // position.
        rect.Object.Add(new MaterialPositionSetForSkew { m_Mat = [null, material] });
        var corners = new Vector2[4];
        rect.Object.Add(new Skewed { skewX = 1, skewY = 2 }).PlaceCorners(new Rect(0, 0, 10, 20), corners);
        game.Step();

        // The bottom corners shift by -1 in X and the top ones by +1, while the left ones shift by
        // -2 in Y and the right ones by +2. The top left (0, 20) becomes (1, 18), and the middle
        // stays where it is.
        Assert.Equal([new(-1, -2), new(1, 18), new(11, 22), new(9, 2)], corners);
        Assert.Equal(new Vector4(30, 40, 0, 0), material.GetVector("_SkewFromPosition"));
    }

    [Fact]
    public void A_mist_sheet_eases_its_own_range_and_leaves_the_shared_material_alone()
    {
        using var game = new TestGame();
        var sheet = new SceneObject("Air").AddMist(default, Vector2.One, Color.White).Require<MeshRenderer>();
        var shared = sheet.Material;
        var end = shared.GetFloat("_FogEnd");
        sheet.Object.Add(new ChangeFogParams { fogRenderer = sheet, fogFar = end + 10, speed = 1 });
        game.Run(0.5f);

        // Half a second at speed 1 covers half of the added 10. The sheet now reads from a
        // material of its own, so other users of the shared one see no change.
        Assert.Equal(end + 5, sheet.Material.GetFloat("_FogEnd"), 0.01f);
        Assert.Equal(end, shared.GetFloat("_FogEnd"));
    }
}
