/*
 * Checks the renderer's effects by drawing small scenes and reading colours back from the finished
 * pictures. Each test builds a Stage, adds the objects and components it needs and calls Take,
 * which runs a few frames, captures the screen and returns a Shot. The Shot projects a world point
 * through the stage's camera to a pixel, so expectations are written in world coordinates. Where
 * an effect is judged by what it changes, a picture taken beforehand is the measure.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

public class SceneEffectTests
{
    static readonly Material Grey = Material.Standard(Color.Grey);

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(2, true, false)]
    [InlineData(1, false, false)]
    public void Shadows_fall_away_from_the_sun_as_far_as_the_quality_allows(int quality, bool ofScenery, bool ofMovers)
    {
        using var stage = new Stage(quality);
        // The sun slopes down at 45 degrees towards +x, so a box centred 2 above the floor at x =
        // -2 throws its shadow around x = 0, where the light is read.
        stage.Box(new(-2, 2, 3), new(1.5f), Grey);
        stage.Box(new(-2, 2, -1), new(1.5f), Grey, isStatic: false);
        var unshadowed = stage.Take();
        PictureRig.EquipSun(stage.Sun);
        var shot = stage.Take();

        // Comparing with a bool lets one line demand the shadow or its absence: at quality 2 the
        // static box must darken the floor by more than 0.15, the moving one must not.
        Assert.Equal(ofScenery, shot.Light(0, 0, 3) < unshadowed.Light(0, 0, 3) - 0.15f);
        Assert.Equal(ofMovers, shot.Light(0, 0, -1) < unshadowed.Light(0, 0, -1) - 0.15f);
        // The shadows end near x = 1.5, so the floor along x = 3, from z = -2 to 27.8, must keep
        // its light.
        Assert.All(Enumerable.Range(-10, 150), step => Assert.Equal(unshadowed.Light(3, 0, step * 0.2f), shot.Light(3, 0, step * 0.2f), 0.01f));
    }

    [Fact]
    public void A_decal_paints_the_floor_within_its_turned_box_and_neither_the_held_item_nor_below_high_quality()
    {
        using var stage = new Stage();
        stage.Camera.Object.Add<DeferredDecalRenderer>();
        stage.Camera.HeldLayers = LayerMask.Of(Layers.FirstPerson);
        // With equal fields of view the held box is drawn where the Shot's projection expects it,
        // so the point on its top can be read.
        stage.Camera.HeldFieldOfView = stage.Camera.FieldOfView;
        stage.Box(new(-1.5f, 0.1f, 0), new(0.6f, 0.2f, 0.6f), Grey, isStatic: false).Object.Layer = Layers.FirstPerson;

        // Its centre is out of view, and only its length, turned, reaches in.
        var decal = stage.Root.AddChild("Decal", new(-14, 0, 0), new(-90, 90, 0));
        // Turned, the length of 30 runs along x from -29 to 1 and the width of 2 spans z from -1
        // to 1. So (0, 0, 0) is inside, (2, 0, 0) and (0, 0, 2) are outside, and the held box is
        // inside yet must stay unpainted.
        decal.Transform.LocalScale = new(2, 30, 1);
        decal.Add(new Decal { m_Material = new Material(Shader.Named("Decal")) { Color = Color.Red } });

        var shot = stage.Take();
        Assert.True(shot.Red(0, 0, 0) > 0.4f);
        Assert.True(shot.Red(2, 0, 0) < 0.05f && shot.Red(0, 0, 2) < 0.05f && shot.Red(-1.5f, 0.2f, 0) < 0.05f);

        GameSettings.LightingQuality = 2;
        Assert.True(stage.Take(frames: 1).Red(0, 0, 0) < 0.05f);
    }

    [Fact]
    public void With_no_decal_in_the_world_the_pass_draws_nothing_and_the_picture_is_untouched()
    {
        using var stage = new Stage();
        stage.Box(new(0, 0.5f, 2), Vector3.One, Grey);
        var before = stage.Take();
        var draws = Graphics.Statistics.DrawCalls;

        stage.Camera.Object.Add<DeferredDecalRenderer>();
        var after = stage.Take();
        // Equality holds only because the counter does not add up over frames.
        Assert.Equal(draws, Graphics.Statistics.DrawCalls);
        Vector3[] places = [new(0, 1, 2), new(0.5f, 0.5f, 1.5f), new(-2, 0, 0), new(3, 0, -1)];
        Assert.All(places, place => Assert.Equal(before.At(place.X, place.Y, place.Z), after.At(place.X, place.Y, place.Z)));
    }

    [Fact]
    public void Switching_decals_off_takes_effect_at_the_next_draw()
    {
        using var stage = new Stage();
        var renderer = stage.Camera.Object.Add<DeferredDecalRenderer>();
        var settings = stage.Root.Add(new SaveManager { m_Settings = { m_Settings = [new(GameSettings.ESettingType.Graphic, GameSettings.ESetting.Decals, 0, 1, 1)] } }).m_Settings;
        stage.Root.AddChild("Decal").Add(new Decal { m_Material = new Material(Shader.Named("Decal")) });
        stage.Take();
        Assert.Equal(1, renderer.VisibleCount);

        settings.m_Settings[0].m_CurrentValue = 0;
        // A single frame is run, so a setting remembered from an earlier draw would fail here.
        stage.Take(frames: 1);
        Assert.Equal(0, renderer.VisibleCount);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(2)]
    public void Water_mirrors_what_is_above_it_and_nothing_below(int? blurIterations)
    {
        using var stage = new Stage();
        // The floor's top lies at y = 0, in the plane of the water, and would get in the way of
        // the reflection.
        stage.Floor.Enabled = false;
        stage.Camera.Background = Color.Black;
        stage.Camera.Object.Add(new DeferredFog { m_OnDemand = true });
        stage.Box(new(3, 2, 8), new(2), Stage.Glowing(Color.Red));
        stage.Box(new(-3, -2, 8), new(2), Stage.Glowing(Color.Red));
        var mirror = stage.Root.AddWater(default, new(60, 60), Color.Black.WithAlpha(50)).Require<RealtimeReflections>();
        (mirror.BlurReflection, mirror.m_iBlurIterations, mirror.m_fBlurSize) = (blurIterations != null, blurIterations ?? 1, 1);
        mirror.BlurMaterial = new Material(Shader.Named("PostProcessing"));
        mirror.reflectionCam!.Background = Color.Black;

        // Even a mirror camera that sees the water must not start a reflection of its own.
        mirror.reflectionCam.Layers = LayerMask.Everything;

        var shot = stage.Take();
        // The image of the box at height 2 appears as far below the surface, at y = -2.
        Assert.True(shot.Red(3, -2, 8) > 0.3f);
        Assert.True(shot.Red(-3, -2, 8) < 0.05f && shot.Red(0, -2, 8) < 0.05f);
        // A separate blurred texture is bound only when blur is on and has passes to run; with
        // null or 0 the mirror's own target stays bound.
        Assert.Equal(blurIterations == 2, Graphics.Globals.GetTexture("_ReflectionTexture") != mirror.targetTexture);
        // The mirror's picture is flipped about the water, so the pixel for y = 2 is where the
        // sunken box would show if it were drawn.
        Assert.True(ReadMirror(mirror, new(-3, 2, 8)).R < 0.05f);

        Color ReadMirror(RealtimeReflections source, Vector3 point) => new Shot(Graphics.Capture(source.targetTexture), stage.Camera).At(point.X, point.Y, point.Z);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Heat_haze_bends_what_is_behind_it_without_changing_its_colour(int quality)
    {
        using var stage = new Stage(quality);
        stage.Camera.Object.Add(new DeferredFog { m_OnDemand = true, m_PPMat = new Material(Shader.Named("PostProcessing")) });
        stage.AddStack();
        // The box ends at x = 0, which gives the haze an edge to bend; well inside it, at x =
        // -2.5, bending only swaps red for red.
        stage.Box(new(-5, 3, 4), new(10, 6, 1), Stage.Glowing(Color.Red));
        var still = stage.Take();
        stage.Root.AddHeatHaze(new(0, 0, -3), new(4, 5)).Require<Renderer>().Properties.SetFloat("_Strength", 8);
        var hazy = stage.Take();

        Assert.Equal(still.Red(-2.5f, 2, 3.5f), hazy.Red(-2.5f, 2, 3.5f), 0.03f);
        // Just inside the edge, one height out of 40 where the colour jumps is enough, since the
        // bending varies over the picture.
        Assert.Contains(Enumerable.Range(0, 40), step => MathF.Abs(still.Red(-0.3f, step * 0.1f, 3.5f) - hazy.Red(-0.3f, step * 0.1f, 3.5f)) > 0.4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fog_and_mist_lie_on_the_far_ground_and_leave_the_near_and_the_high_clear(bool volumetric)
    {
        using var stage = new Stage();
        stage.Box(new(0, 7, 22), new(3), Grey);
        if (volumetric)
            stage.Camera.Object.Add(new VolumetricLightRenderer { m_Light = stage.Sun, FogColor = Color.Red, FogStart = 9, FogEnd = 40, FogHeightScale = 1 });
        else
            stage.Root.AddMist(new(0, 1, 25), new(60, 50), Color.Red);

        var shot = stage.Take();
        Assert.Contains(Enumerable.Range(-10, 20), x => shot.Red(x, 0, 22) > 0.2f);
        // The near point is about 6.7 from the camera, short of FogStart. The box's face is about
        // 29 away, within the fog's range, so only its height keeps it clear.
        Assert.True(shot.Red(0, 0, -2) < 0.03f && shot.Red(0, 7.5f, 20.5f) < 0.08f);
    }

    [Fact]
    public void Scatter_draws_fewer_copies_at_low_detail()
    {
        using var stage = new Stage();
        stage.Root.Add(new Instancer
        {
            meshToDraw = Mesh.Cube,
            material = [Stage.Glowing(Color.Red)],
            matTest = [.. Enumerable.Range(0, 10).Select(i => Matrix4x4.CreateTranslation(i * 1.5f - 7, 0.5f, 4))],
            UseLODs = true,
        });
        foreach (var (detail, copies) in new[] { (500, 10), (300, 7), (200, 4) })
        {
            Graphics.Quality.ShaderDetail = detail;
            var shot = stage.Take();
            // The cubes stand 1.5 apart and are 1 wide, so each has its own pixel on its front
            // face at z = 3.5. Only the number drawn is checked, not which ones.
            Assert.Equal(copies, Enumerable.Range(0, 10).Count(i => shot.Red(i * 1.5f - 7, 0.5f, 3.5f) > 0.5f));
        }
    }
}
