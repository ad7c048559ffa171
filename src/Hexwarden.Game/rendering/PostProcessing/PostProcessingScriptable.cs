/*
 * Builds one material around the profile's shader and draws each frame through it. Creation
 * subscribes to the pause sources and loads the profile; the first Apply that finds a shader makes
 * the chain, and no keyword can be switched before that. Apply then goes through Compose, between
 * Begin and End, when the lighting quality exceeds 1, and otherwise runs the single Fast pass.
 * Keywords and values stay on the material between frames, so a setting holds until something
 * writes it again.
 */
using Gunframe;

/// <summary>
/// Turns the light that the gameplay camera gathered into the picture on the screen. While paused it also leaves a sharp and
/// a blurred copy of that picture in global textures, for the screens that are drawn over it.
/// </summary>
public sealed class PostProcessingScriptable : ImageEffect
{
    public const string SunObjectName = "GodRaysDirection";

    const float SunDistance = 5000;
    const float PausedFocusDistance = 0.044f, PausedAperture = 500;
    /// <summary>
    /// A speed of 13 or less gives no streak, 15 gives (15 - 13) * 0.03 = 0.06, and from about 16.3
    /// upwards the result stays at 0.1.
    /// </summary>
    const float DashBlurFromSpeed = 13, DashBlurPerSpeed = 0.03f, MostDashBlur = 0.1f;

    public PostProcessSettings? m_PPSettings;

    /// <summary>When not empty, the profile is loaded from here.</summary>
    public string m_PPSettingsPath = "";

    public Texture? m_LensDirtTexture;
    public Texture? m_LUT;
    public Transform? m_tSun;

    /// <summary>A horizontal smear, as of a fast pan. Call <see cref="SetShaderParams"/> after writing it.</summary>
    public float m_MotionBlurAmt;

    PostChain? m_Chain;
    bool m_bIsPaused;
    RenderTexture? m_CurrRT, m_BlurCurrRT;
    string m_sCurrentLensDirtPath = "", m_sLUTPath = "";
    Matrix4x4 m_previousVPMatrix;

    public override bool ToneMaps => true;

    /// <summary>Whether it leaves the two copies for a screen over the game.</summary>
    public bool IsPaused => m_bIsPaused;

    /// <summary>
    /// The callers share one flag rather than a count, so the last call wins: a single false ends
    /// the pause even if another source had sent true.
    /// </summary>
    public void OnPause(bool value)
    {
        m_bIsPaused = value;
        SetShaderParams();
    }

    /// <summary>
    /// Writes into the profile object itself, so the value outlasts this component for whoever else
    /// holds that profile; OnStarted sets it back to 0.
    /// </summary>
    public void SetAberration(float aberration) => m_PPSettings?.m_Aberration = aberration;

    /// <summary>
    /// Call it again after changing the profile, the textures or the sun, since only the depth of
    /// field pair is also switched while drawing. Before the chain exists it does nothing.
    /// </summary>
    public void SetShaderParams()
    {
        if (m_PPSettings is not { } profile || m_Chain == null)
            return;
        Switch("BLOOM_ON", "BLOOM_OFF", profile.HasBloom);
        Switch("LENS_FLARES_ON", "LENS_FLARES_OFF", profile.HasLensFlares);
        Switch("LENS_DIRT_ON", "LENS_DIRT_OFF", profile is { m_bLensDirt: true, m_fLensDirtMultiplier: > 0 });
        Switch("COLOR_GRADING_ON", "COLOR_GRADING_OFF", m_LUT != null);
        Switch("GODRAYS_ON", "GODRAYS_OFF", profile.m_bGodRays && m_tSun.IsAlive());
        Switch("SMART_BLUR", "SIMPLE_BLUR", profile.m_bSmartBlur);
        Switch("CAMERA_HORIZONTAL_BLUR_ON", "CAMERA_HORIZONTAL_BLUR_OFF", m_MotionBlurAmt != 0);
        SwitchDepthOfField(profile.m_bDOF || m_bIsPaused);
    }

    /// <summary>Finds the sun and loads the textures that the profile names.</summary>
    public void Refresh()
    {
        m_tSun = Scenes.FindNamed(SunObjectName)?.Transform ?? m_tSun;
        if (m_PPSettings is not { } profile)
            return;
        Reload(ref m_LensDirtTexture, ref m_sCurrentLensDirtPath, profile.m_LensDirtPath, profile.m_bLensDirt, profile.m_LensDirtTexture);
        Reload(ref m_LUT, ref m_sLUTPath, profile.m_LUTPath, profile.m_fColorGradingMult > 0, profile.m_LUT);
    }

    public void RefreshAssets()
    {
        // The load happens inside the condition: its result replaces the assigned profile even
        // when null, which turns the effect off. An empty path keeps the assigned one.
        if (m_PPSettingsPath != "" && (m_PPSettings = Resources.Load<PostProcessSettings>(m_PPSettingsPath)) == null)
            Enabled = false;
        else
            Refresh();
    }

    public override void Apply(Camera camera, RenderTexture source, RenderTexture? destination)
    {
        if (m_Chain == null && m_PPSettings?.m_PPShader is { } shader)
        {
            m_Chain = new PostChain(new Material(shader));
            SetShaderParams();
        }
        if (m_Chain is not { } chain || m_PPSettings is not { } profile)
        {
            Graphics.Blit(source, destination);
            Enabled = false;
            return;
        }

        if (GameSettings.LightingQuality > 1)
        {
            chain.Begin(source, profile);
            Compose(camera, chain, profile, source, destination);
            chain.End();
            return;
        }

        // The single pass grades as well, bloom-only profile or not.
        SetGrading(chain.Material, profile);
        // Nothing is blurred on this route, so both global names receive the same sharp copy. A
        // bloom-only profile leaves no copies, paused or not.
        if (m_bIsPaused && !profile.m_BloomOnly)
        {
            var sharp = chain.Run(PostPass.Fast, source, PauseCopies(source).Sharp);
            ShowPaused(profile, sharp, sharp, destination);
        }
        else
        {
            Graphics.Blit(source, destination, chain.Material, (int)PostPass.Fast);
        }
    }

    /// <summary>How far the picture streaks outwards during a dash at that speed.</summary>
    public static float DashBlur(float speed) => Maths.Clamp((speed - DashBlurFromSpeed) * DashBlurPerSpeed, 0, MostDashBlur);

    protected override void OnEnabled() => m_MotionBlurAmt = 0;

    protected override void OnDisabled() => m_MotionBlurAmt = 0;

    protected override void OnStarted()
    {
        m_MotionBlurAmt = 0;
        if (QualityLevel.m_iQualityLevel < (int)QualityLevel.EQuality.EHighLOD_LowPP)
        {
            Enabled = false;
            return;
        }
        RefreshAssets();
        SetAberration(0);
    }

    protected override void OnLateUpdate()
    {
        Graphics.Globals.SetKeyword("DISTORT_ON", true);
        Graphics.Globals.SetKeyword("DISTORT_OFF", false);
        // Published before the new matrix is stored; the other way round, shaders would get the
        // current matrix as the previous one and see no camera motion.
        Graphics.Globals.SetMatrix("_PrevViewProjMatrix", m_previousVPMatrix);
        m_previousVPMatrix = Require<Camera>().ViewProjection;
    }

    protected override void OnCreated()
    {
        PauseGameHandler.OnPauseEvent += OnPause;
        WeaponUnlocker.m_OnAboutToPickup += OnPause;
        RoundCompleteUIHandler.m_OnRoundCompleteEvent.AddListener(OnPause);
        RefreshAssets();
    }

    protected override void OnDestroyed()
    {
        PauseGameHandler.OnPauseEvent -= OnPause;
        WeaponUnlocker.m_OnAboutToPickup -= OnPause;
        RoundCompleteUIHandler.m_OnRoundCompleteEvent.RemoveListener(OnPause);
        ReturnPauseCopies();
    }

    void Compose(Camera camera, PostChain chain, PostProcessSettings profile, RenderTexture source, RenderTexture? destination)
    {
        chain.Glow(m_LensDirtTexture);
        if (profile.m_BloomOnly)
        {
            // Its composite grades nothing, so the grading stays as the last full frame left it.
            chain.FullBlur();
            Graphics.Blit(source, destination, chain.Material, (int)PostPass.CompositeBloomOnly);
            return;
        }

        SetGrading(chain.Material, profile);

        var volume = PostVolume.DepthOfField;
        // A pause overrides both other sources. Otherwise a volume beats the profile, and turns
        // the effect on even where the profile has it off.
        if (m_bIsPaused)
            chain.DepthOfField(PausedFocusDistance, PausedAperture, bokeh: true);
        else if (volume != null || profile.m_bDOF)
            chain.DepthOfField(volume?.FocusDistance ?? profile.m_fFocusDistance, volume?.Aperture ?? profile.m_fApature, profile.m_bBokeh);
        // The sun shines along its forward axis, so it lies the opposite way: with a forward of
        // (0, -1, 0) the point projected is (0, 5000, 0).
        if (profile.m_bGodRays && m_tSun.OrNull() is { } sun)
            chain.GodRays(camera.WorldToViewport(sun.Forward * -SunDistance));

        var dashing = !m_bIsPaused && GameManager.Instance?.CurrentPlayer is { Dash.Active: true } player ? player : null;
        // Zero is written when nobody dashes, because the material would otherwise keep the
        // streaks of the last dash.
        chain.Material.SetVector("_RadialBlur", dashing == null ? default : new Vector4(1, DashBlur(dashing.Velocity.Get().Length()), 0, 0));
        // Off while paused, so that the first composite below comes out sharp; the second runs
        // once the pair is switched on. Swapping the two would put the blur into the sharp copy.
        SwitchDepthOfField(!m_bIsPaused && (volume != null || profile.m_bDOF));
        if (!m_bIsPaused)
        {
            Graphics.Blit(source, destination, chain.Material, (int)PostPass.Composite);
            return;
        }

        var (sharp, blurred) = PauseCopies(source);
        chain.Run(PostPass.Composite, source, sharp);
        SwitchDepthOfField(true);
        chain.Run(PostPass.Composite, source, blurred);
        ShowPaused(profile, sharp, chain.Blur(blurred, blurred, 2, 2), destination);
    }

    void SetGrading(Material material, PostProcessSettings profile)
    {
        material.SetTexture("_LUTexture", m_LUT);
        // Adding 1 to the exposure multiplies this by about 2.718; the default of 2 gives 7.389 *
        // 1024, about 7566.
        material.SetFloat("_Exposure", MathF.Exp(profile.m_fExposure) * 1024);
        material.SetFloat("_Brightness", profile.m_fBrightness);
        material.SetFloat("_Contrast", profile.m_fContrast);
        material.SetFloat("_Saturation", profile.m_fSaturation);
        material.SetFloat("_ColorGradingMult", profile.m_fColorGradingMult);
        material.SetFloat("_MotionBlurAmt", m_MotionBlurAmt);
        material.SetFloat("_AberrationAmt", profile.m_Aberration);
    }

    (RenderTexture Sharp, RenderTexture Blurred) PauseCopies(RenderTexture frame)
    {
        // With no copy yet the first comparison is already true, so the second never touches null.
        // A 1920 by 1080 frame gets a blurred copy of 960 by 540.
        if (m_CurrRT?.Width != frame.Width || m_CurrRT.Height != frame.Height)
            ReturnPauseCopies();
        return (m_CurrRT ??= RenderTexture.Borrow(frame.Width, frame.Height, RenderTexture.Hdr),
            m_BlurCurrRT ??= RenderTexture.Borrow(frame.Width / 2, frame.Height / 2, RenderTexture.Hdr));
    }

    void ReturnPauseCopies()
    {
        // A screen that reads the copies must not be left with a target that the pool lends to someone else.
        if (m_PPSettings is { } profile)
        {
            Forget(profile.m_GrabTextureName, m_CurrRT);
            // The Fast route publishes the sharp copy under the blurred name as well, so that name
            // is checked against both targets.
            Forget(profile.m_GrabTextureBlurredName, m_CurrRT);
            Forget(profile.m_GrabTextureBlurredName, m_BlurCurrRT);
        }
        RenderTexture.Return(m_CurrRT);
        RenderTexture.Return(m_BlurCurrRT);
        m_CurrRT = m_BlurCurrRT = null;
    }

    void SwitchDepthOfField(bool on) => Switch("DOF_ON", "DOF_OFF", on);

    void Switch(string onKeyword, string offKeyword, bool on)
    {
        m_Chain!.Material.SetKeyword(onKeyword, on);
        m_Chain.Material.SetKeyword(offKeyword, !on);
    }

    static void ShowPaused(PostProcessSettings profile, RenderTexture sharp, RenderTexture blurred, RenderTexture? destination)
    {
        Graphics.Globals.SetTexture(profile.m_GrabTextureName, sharp);
        Graphics.Globals.SetTexture(profile.m_GrabTextureBlurredName, blurred);
        Graphics.Blit(sharp, destination);
    }

    static void Forget(string name, RenderTexture? copy)
    {
        // Clears the name only while it still holds this copy, so a texture that something else
        // put there stays.
        if (copy != null && Graphics.Globals.GetTexture(name) == copy)
            Graphics.Globals.SetTexture(name, null);
    }

    /// <summary>
    /// An empty path drops the texture, whatever was assigned. An unwanted one is not loaded, but
    /// an earlier one stays. The profile's own texture is only tested for null: when it is set, an
    /// unchanged path skips the load.
    /// </summary>
    static void Reload(ref Texture? loaded, ref string loadedPath, string path, bool wanted, Texture? profilesOwn)
    {
        if (path == "")
            (loaded, loadedPath) = (null, "");
        else if (wanted && (profilesOwn == null || path != loadedPath))
            (loaded, loadedPath) = (Resources.Load<Texture>(path), path);
    }
}
