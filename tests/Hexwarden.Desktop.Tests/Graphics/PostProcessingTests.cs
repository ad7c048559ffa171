/*
 * Checks the post-processing stack by its effect on finished pictures: brightness and redness at
 * points of the world, draw counts, and how soft an edge looks along the middle row. Tests add a
 * stack to a Stage, change its profile, and compare with a picture taken earlier or with fixed
 * limits. The blur tests share EdgeStage, whose picture goes from black to white across one
 * upright edge, and measure it with SoftPixels or, where the picture is also dimmed, with
 * EdgeWidth. The last test cycles sizes, qualities and pausing and compares the count of live
 * resources.
 */
using Gunframe;
using Hexwarden.Content;

namespace Hexwarden.Desktop.Tests;

public class PostProcessingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Exposure_blackout_grey_and_grade_reach_the_screen_at_every_quality(int quality)
    {
        using var stage = new Stage(quality);
        stage.Box(new(0, 1, 0), Vector3.One, Material.Standard(Color.Red));
        var plain = stage.Take();
        var stack = stage.AddStack();
        var profile = stack.m_PPSettings!;
        // A fresh stack must leave the picture as it was, or the changes below could not be put
        // down to the one setting that each step alters.
        Assert.Equal(plain.Light(1, 0, 0), stage.Take().Light(1, 0, 0), 0.02f);

        profile.m_fExposure = 3;
        Assert.True(stage.Take().Light(1, 0, 0) > plain.Light(1, 0, 0) + 0.1f);
        (profile.m_fExposure, profile.m_fBrightness) = (2, 0);
        Assert.Equal(0, stage.Take().Light(1, 0, 0));
        (profile.m_fBrightness, profile.m_fSaturation) = (1, 0);
        Assert.Equal(0, stage.Take().Red(0, 1, -0.5f));

        profile.m_fSaturation = 1;
        // The volume's -100 does what 0 does in the profile. The profile's saturation goes back to
        // 1 first, so that only the volume can cause the grey.
        var volume = stage.Root.Add(new PostVolume { Profile = { ColorGrading = { Saturation = -100 } } });
        Assert.Equal(0, stage.Take().Red(0, 1, -0.5f));

        // Left on, the volume could take the colour out of the warm tint that is checked next.
        volume.Enabled = false;
        Resources.Register("Warm", () => new Grade(Shadows: new(1, 0, 0), default, 1).ToTable("Warm"));
        (profile.m_LUTPath, profile.m_fColorGradingMult) = ("Warm", 1);
        stack.Refresh();
        stack.SetShaderParams();
        Assert.True(stage.Take().Red(1, 0, 0) > 0.08f);
    }

    [Theory]
    [InlineData("plain", true)]
    [InlineData("layered", true)]
    [InlineData("bloom only", true)]
    [InlineData("flares", true)]
    [InlineData("no iterations", false)]
    public void What_glows_spills_onto_its_surroundings_and_no_farther(string kind, bool spills)
    {
        using var stage = new Stage();
        // With no floor and a black background, light beside the box can come only from
        // post-processing.
        stage.Floor.Enabled = false;
        stage.Camera.Background = Color.Black;
        stage.Box(new(2, 1, 0), new(1, 1, 0.01f), Stage.Glowing(new Color(12, 0, 0)));
        var profile = stage.AddStack().m_PPSettings!;
        (profile.m_bBloom, profile.m_bLensFlares, profile.m_bHQBloom, profile.m_BloomOnly) = (kind != "flares", kind == "flares", kind == "layered", kind == "bloom only");
        (profile.m_iBloomIterations, profile.m_fBloomBlurSize, profile.m_fBloomBlurSizes, profile.m_fLensFlareSize) = (kind == "no iterations" ? 0 : 1, 20, [4, 8, 12, 16], 3);

        // The box ends at x 2.5, so 2.8 is just past its edge, and -4 is 5.5 away from its other
        // side. With no iterations bloom is on, yet nothing may spill.
        var shot = stage.Take();
        Assert.Equal(spills, shot.Red(2.8f, 1, 0) > 0.1f);
        Assert.True(shot.Light(-4, 1, 0) < 0.02f);
    }

    /// <summary>
    /// The second case has m_bLensDirt off and still expects two blurs: bloom and the strength
    /// decide, not that switch.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 2)]
    [InlineData(true, false, 1, 2)]
    [InlineData(true, true, 0, 0)]
    [InlineData(false, true, 1, 0)]
    public void The_lens_dirt_glow_is_blurred_whenever_bloom_is_on_and_the_dirt_has_a_strength(bool bloom, bool dirt, float strength, int blurs)
    {
        using var stage = new Stage();
        var profile = stage.AddStack().m_PPSettings!;
        (profile.m_bBloom, profile.m_iBloomIterations, profile.m_bLensDirt) = (bloom, 1, dirt);

        // A strength of zero with all else equal gives the baseline, so the difference is the
        // draws of the glow alone.
        profile.m_fLensDirtMultiplier = 0;
        stage.Take();
        var without = Graphics.Statistics.DrawCalls;
        profile.m_fLensDirtMultiplier = strength;
        stage.Take();
        Assert.Equal(blurs, Graphics.Statistics.DrawCalls - without);
    }

    [Theory]
    [InlineData(180, true)]
    [InlineData(0, false)]
    public void The_sun_throws_shafts_past_an_obstacle_unless_it_is_behind_the_camera(float sunYaw, bool shafts)
    {
        using var stage = new Stage();
        // The two cases turn the light in exactly opposite directions, 5 and 180 against -5 and 0.
        // Both therefore project to the same spot on the screen, and only a test for lying behind
        // the camera can tell them apart.
        stage.Sun.Transform.EulerAngles = new(sunYaw == 0 ? -5 : 5, sunYaw, 0);
        stage.Sun.Object.AddChild(PostProcessingScriptable.SunObjectName);
        stage.Box(new(0, 1.5f, 0), new(30, 3, 1), Material.Standard(Color.Black));
        var stack = stage.AddStack();
        var without = stage.Take();
        stack.m_PPSettings!.m_bGodRays = true;
        stack.SetShaderParams();
        var shot = stage.Take();

        Assert.Equal(shafts, shot.Light(0, 2.6f, -0.5f) > without.Light(0, 2.6f, -0.5f) + 0.03f);
        // A spot off to the side must stay the same in both cases, so a general brightening would
        // not pass for shafts.
        Assert.Equal(without.Light(6, 0, -0.5f), shot.Light(6, 0, -0.5f), 0.02f);
    }

    [Theory]
    [InlineData("profile focus")]
    [InlineData("bokeh")]
    [InlineData("volume focus")]
    [InlineData("pan")]
    [InlineData("aberration")]
    [InlineData("turning")]
    public void Each_blur_softens_a_sharp_edge(string blur)
    {
        using var stage = EdgeStage(3);
        var motionBlur = stage.Camera.Object.Add(new MotionBlur { m_ShutterTime = 1 });
        var stack = stage.AddStack();
        var profile = stack.m_PPSettings!;
        // The unblurred edge may have one in-between pixel at most, so the three demanded below
        // must come from the blur. The motion blur is already attached here, but has nothing to do
        // while the camera stands still.
        Assert.True(SoftPixels(stage.Take().Picture) <= 1);
        Assert.False(motionBlur.IsNeeded);

        (profile.m_bDOF, profile.m_bBokeh, profile.m_fBokehSize) = (blur is "profile focus" or "bokeh", blur == "bokeh", 4);
        // The volume is added in each case but active in one, so its mere presence does not
        // explain a soft edge.
        stage.Root.Add(new PostVolume { Profile = { DepthOfField = { Active = blur == "volume focus", FocusDistance = 0.3f, Aperture = 1 } } });
        (stack.m_MotionBlurAmt, profile.m_Aberration) = (blur == "pan" ? 1 : 0, blur == "aberration" ? 6 : 0);
        stack.SetShaderParams();
        // The camera has to turn on each frame, since a single turn before the picture would leave
        // no motion in the frame that is captured.
        if (blur == "turning")
            stage.EachFrame(() => stage.Camera.Transform.Rotate(new(0, 2, 0)));
        Assert.True(SoftPixels(stage.Take().Picture) >= 3);
    }

    /// <summary>
    /// Both conditions must hold: a dash at 13 is too slow, and a speed of 20 without a dash does
    /// not count.
    /// </summary>
    [Theory]
    [InlineData(true, 20, true)]
    [InlineData(true, 13, false)]
    [InlineData(false, 20, false)]
    public void Only_a_fast_dash_streaks_the_picture(bool dashing, float speed, bool streaks)
    {
        using var stage = EdgeStage(3);
        stage.AddStack();
        var player = stage.Root.AddChild("Player").Add<Player>();
        Scenes.Add(new Scene("Managers", () => stage.Root.Add<GameManager>()));
        player.Velocity.Set(Vector3.Forward * speed);
        if (dashing)
            player.Dash.ForceStart();
        Assert.Equal(streaks, SoftPixels(stage.Take().Picture) >= 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Pausing_keeps_the_screen_sharp_and_publishes_a_copy_that_is_blurred_above_low_quality(int quality)
    {
        using var stage = EdgeStage(quality);
        var stack = stage.AddStack();
        stage.Camera.Object.Add(new SetPausePP { m_Paused = true });
        Assert.True(SoftPixels(stage.Take().Picture) <= 1);

        // The blurred copy is published as a global texture under the name that the profile holds,
        // and is captured here to be measured like the screen.
        var backdrop = (RenderTexture)Graphics.Globals.GetTexture(stack.m_PPSettings!.m_GrabTextureBlurredName)!;
        Assert.Equal(quality > 1, SoftPixels(Graphics.Capture(backdrop)) >= 3);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void A_stop_screen_shows_the_game_blurred_where_the_paused_stack_blurs_a_copy_and_else_a_plain_shade(int quality, bool frosted)
    {
        using var stage = EdgeStage(quality);
        var stack = stage.AddStack();
        var sheet = Canvas.Create("Stop", CanvasOrder.Screens).Sheet("Stop screen", out _, frosted: true);
        var backdrop = sheet.Require<FrostedBackdrop>();
        stack.OnPause(true);
        var picture = stage.Take().Picture;
        Assert.Equal(frosted, backdrop.IsFrosted);
        // The sheet dims the picture, so the edge is measured against the row's own dark and
        // bright ends and not by the fixed limits of SoftPixels.
        Assert.Equal(frosted, EdgeWidth(picture) >= 4);
        // The upper limit shows that the wall is shaded, the lower that the game can still be
        // seen.
        Assert.InRange(Brightest(picture), 0.15f, 0.75f);

        // The copies go back to the pool with the stack, and no screen may keep reading them.
        stack.Object.Destroy();
        Assert.True(EdgeWidth(stage.Take().Picture) <= 2);
        Assert.False(backdrop.IsFrosted);
        Assert.Null(Graphics.Globals.GetTexture(PostProcessSettings.PausedBlurredCopy));
    }

    [Fact]
    public void A_stack_without_a_profile_shows_the_scene_and_switches_itself_off()
    {
        using var stage = new Stage();
        var stack = stage.Camera.Object.Add<PostProcessingScriptable>();
        // Taken after a single frame, so the scene has to show from the start and not only later.
        Assert.True(stage.Take(frames: 1).Light(0, 0, 0) > 0.2f);
        Assert.False(stack.Enabled);
    }

    [Fact]
    public void Resizing_changing_quality_and_pausing_a_hundred_times_leaks_nothing()
    {
        using var stage = new Stage();
        var stack = PictureRig.EquipCamera(stage.Camera.Object);
        PictureRig.EquipSun(stage.Sun);
        stage.Root.AddWater(new(0, 0.1f, 0), new(10, 10), Color.Blue);
        var shadows = stage.Sun.Require<CascadedShadowRenderer>();
        shadows.m_shadowResolutions = [CascadedShadowRenderer.EShadowResolution.x256, CascadedShadowRenderer.EShadowResolution.x256];

        // Returns to one size, quality and pause state, so that the counts before and after
        // compare like with like. The twelve frames leave time for replaced resources to be let go
        // before counting.
        int Settle()
        {
            Change(Stage.Width, Stage.Height, 3, paused: true);
            Assert.True(stage.Take(frames: 12).Light(0, 0, 12) > 0.2f);
            return stage.Device.LiveResources;
        }

        void Change(int width, int height, int quality, bool paused)
        {
            Screen.Resize(width, height);
            GameSettings.LightingQuality = quality;
            new GameSettings().ApplyGraphicSettings();
            stack.OnPause(paused);
            Time.Scale = paused ? 0 : 1;
        }

        var before = Settle();
        for (var i = 0; i < 100; i++)
        {
            // The periods of 7, 3 and 2 share no factor, so all 42 combinations of height, quality
            // and pause occur in 100 steps. They include empty screens: step 14 is 14 x 0 at
            // quality 3, paused.
            Change(i, i % 7 * 9, i % 3 + 1, paused: i % 2 == 0);
            stage.Take(frames: 1);
        }
        Assert.Equal(before, Settle());
    }

    /// <summary>Black, with a white wall over the right of the picture.</summary>
    static Stage EdgeStage(int quality)
    {
        var stage = new Stage(quality);
        stage.Floor.Enabled = false;
        stage.Camera.Background = Color.Black;
        stage.Camera.Transform.EulerAngles = default;
        // The wall spans x 4 to 64 and reaches 30 up and down, so the middle row crosses just its
        // left edge.
        stage.Box(new(34, 0, 0), new(60, 60, 0.01f), Stage.Glowing(Color.White));
        return stage;
    }

    /// <summary>How many pixels of the middle row lie well between its dark left and its bright right.</summary>
    static int EdgeWidth(Picture picture)
    {
        var row = Enumerable.Range(0, picture.Width).Select(x => picture[x, picture.Height / 2].G).ToArray();
        var (dark, bright) = (row[..(row.Length / 5)].Average(), row[^(row.Length / 5)..].Average());
        // The outer fifths of the row give the dark and bright levels, and 30 percent is cut off
        // at either end: between 0.1 and 0.6, pixels from 0.25 to 0.45 count.
        return row.Count(light => light > dark + (bright - dark) * 0.3f && light < bright - (bright - dark) * 0.3f);
    }

    /// <summary>
    /// The wall is white, so green alone can stand for its brightness.
    /// </summary>
    static float Brightest(Picture picture) => Enumerable.Range(0, picture.Width).Max(x => picture[x, picture.Height / 2].G);

    /// <summary>How many pixels of the middle row are neither black nor as bright as the wall.</summary>
    static int SoftPixels(Picture picture) => Enumerable.Range(0, picture.Width).Count(x => picture[x, picture.Height / 2].G is > 0.05f and < 0.7f);
}
