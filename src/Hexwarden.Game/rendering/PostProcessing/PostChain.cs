/// <summary>The steps that prepare a frame's composite. Each leaves its result on the material; all targets go back at the frame's end.</summary>
sealed class PostChain(Material material)
{
    /// <summary>
    /// Blur steps are counted in 512ths of the picture's height, so a blur looks equally wide at
    /// any resolution.
    /// </summary>
    const float BlurUnit = 1f / 512;

    /// <summary>
    /// Levels 1 to 4 get the divisors 2, 4, 6 and 8, and the shader names that end in the same
    /// level number.
    /// </summary>
    static readonly (int Divisor, ShaderProperty Texture, ShaderProperty Intensity)[] BloomLevels =
        [.. Enumerable.Range(1, 4).Select(level => (level * 2, new ShaderProperty($"_BloomHQ{level}"), new ShaderProperty($"_BloomHQInt{level}")))];

    readonly List<RenderTexture> borrowed = [];
    PostProcessSettings profile = null!;
    RenderTexture frame = null!, half = null!, quarter = null!;

    public Material Material { get; } = material;

    float Aspect => (float)frame.Width / frame.Height;

    /// <summary>
    /// Has to come before the other steps: they take their sizes from the frame, their settings
    /// from the profile and often their input from the half and quarter copies made here.
    /// </summary>
    public void Begin(RenderTexture source, PostProcessSettings settings)
    {
        (frame, profile) = (source, settings);
        half = Run(PostPass.Downsample, frame, Borrow(2));
        quarter = Run(PostPass.Downsample, half, Borrow(4));
        // Dividing x by the aspect makes a step equally long both ways. At 1920 by 1080 it is 1920
        // / 910 across and 1080 / 512 down, about 2.1 pixels each.
        Material.SetVector("_BloomParams", new Vector4(BlurUnit / Aspect, BlurUnit, profile.m_fBloomIntensity, profile.m_fBloomThreshold));
    }

    /// <summary>
    /// Call it only after the composite is drawn, since the material still points at these targets.
    /// </summary>
    public void End()
    {
        foreach (var target in borrowed)
            RenderTexture.Return(target);
        borrowed.Clear();
    }

    /// <summary>Bloom, the glow on the lens's dirt and the streaks all start from what is brighter than the threshold.</summary>
    public void Glow(Texture? lensDirt)
    {
        // Runs even with bloom off, because the lens flares start from it too.
        var bright = Run(PostPass.BrightPass, quarter, Borrow(profile.m_bHQBloom ? 2 : 8));
        var bloom = !profile.HasBloom ? null
            : profile.m_bHQBloom ? LayeredBloom(bright)
            : Blur(bright, Borrow(8), profile.m_fBloomBlurSize, profile.m_iBloomIterations);
        // The glow is blurred whenever the dirt has a strength; only the composite's keyword also asks for the switch.
        var dirty = bloom != null && profile.m_fLensDirtMultiplier > 0;
        // Clear takes the place of a missing result, so that the material does not keep a target
        // returned in an earlier frame.
        Material.SetTexture("_Bloom", bloom ?? Texture.Clear);
        Material.SetTexture("_LensBlur", dirty ? Blur(bloom!, Borrow(8), profile.m_fLensDirtExtent, 1) : Texture.Clear);
        Material.SetTexture("_LensDirt", lensDirt ?? Texture.Clear);
        Material.SetFloat("_LensDirtIntensity", profile.m_fLensDirtMultiplier);
        if (profile.HasLensFlares)
            LensFlares(bright);
    }

    public void FullBlur() => Material.SetTexture("_RTFullBlur", Blur(quarter, Borrow(4), 4, 2));

    public void DepthOfField(float focusDistance, float aperture, bool bokeh)
    {
        var size = profile.m_fBokehSize;
        // The size follows the profile's switch, while the path below follows the argument.
        var divisor = profile.m_bBokeh ? 2 : 4;
        var blurred = Borrow(divisor);
        var focus = new Vector4(focusDistance, aperture, 0, 0);
        if (bokeh)
        {
            // This one property serves three readers in turn: the focus for the prepare pass, the
            // step lengths for the blur passes, and the focus again for the composite. Each pass
            // must run before the next value is set.
            Material.SetVector("_DOFParameter", focus);
            Run(PostPass.BokehPrepare, half, blurred);
            Material.SetVector("_DOFParameter", new Vector4(size * BlurUnit, size * BlurUnit * Aspect, 0, 1));
            Material.SetTexture("_VertBlurRT", Run(PostPass.BokehUp, blurred, Borrow(divisor)));
            // Writes over the target that both the up and the left-down pass read, so it must come
            // last.
            Run(PostPass.BokehFinal, Run(PostPass.BokehLeftDown, blurred, Borrow(divisor)), blurred);
        }
        else
        {
            Blur(quarter, blurred, size, 2);
        }
        Material.SetTexture("_DOFTexture", blurred);
        Material.SetVector("_DOFParameter", focus);
    }

    public void GodRays(Vector3 sunInViewport)
    {
        // Low works on the quarter copy and Medium on the half; any other quality takes the full
        // frame.
        var (divisor, source) = profile.m_GodRaysQuality switch
        {
            PostProcessSettings.EQuality.Low => (4, quarter),
            PostProcessSettings.EQuality.Medium => (2, half),
            _ => (1, frame),
        };
        var parameters = new Vector4(profile.m_fGodRaysExposure, 0, profile.m_fWeight, profile.m_fDensity);
        Material.SetVector("_ScreenLightPos", sunInViewport);
        Material.SetVector("_GodRaysParams", parameters);
        var mask = Run(PostPass.GodRaysMask, source, Borrow(divisor));
        var rays = Run(PostPass.GodRays, mask, Borrow(divisor));
        Material.SetVector("_GodRaysParams", parameters with { W = profile.m_fDensity * 1.5f });
        // The two targets swap roles: the inner pass refines the rays into the mask, which is no
        // longer needed, and the outer one refines that back into the rays. Both use one and a
        // half times the density.
        Material.SetTexture("_GodRaysOutput", Run(PostPass.GodRaysRefine, Run(PostPass.GodRaysRefine, rays, mask), rays));
    }

    /// <summary>Vertically and then horizontally, so many times over. The source may be the destination.</summary>
    public RenderTexture Blur(RenderTexture source, RenderTexture destination, float size, int iterations)
    {
        // The first step writes here and not to the destination, which is why source and
        // destination may be the same. The result never stays in it, so it goes back at once and
        // not through the borrowed list.
        var scratch = RenderTexture.Borrow(destination.Width, destination.Height, RenderTexture.Hdr);
        // Rounds after the first go on from the destination. With zero iterations nothing is drawn
        // into it.
        for (var i = 0; i < iterations; i++)
            BlurStep(BlurStep(i == 0 ? source : destination, scratch, new Vector2(0, size)), destination, new Vector2(size, 0));
        RenderTexture.Return(scratch);
        return destination;
    }

    public RenderTexture Run(PostPass pass, RenderTexture source, RenderTexture destination)
    {
        Graphics.Blit(source, destination, Material, (int)pass);
        return destination;
    }

    RenderTexture LayeredBloom(RenderTexture bright)
    {
        var level = bright;
        for (var i = 0; i < BloomLevels.Length; i++)
        {
            // Each level blurs the one before it, so the glow widens as the targets shrink. The
            // profile's size and intensity arrays need an entry for all four levels.
            level = Blur(level, Borrow(BloomLevels[i].Divisor), profile.m_fBloomBlurSizes[i], profile.m_iBloomIterations);
            Material.SetTexture(BloomLevels[i].Texture, level);
            Material.SetFloat(BloomLevels[i].Intensity, profile.m_fBloomIntensities[i]);
        }
        // The levels reach this pass through the material; the blit's own source is the untouched
        // frame.
        return Run(PostPass.HQBloomCombine, frame, Borrow(2));
    }

    void LensFlares(RenderTexture bright)
    {
        RenderTexture flare = Borrow(8), scratch = Borrow(8);
        for (var i = 0; i < profile.m_iLensFlareInterations; i++)
        {
            // Both steps are horizontal, which draws streaks. With a flare size of 1 the step is
            // 5, then 7.5, then 10, and two steps a round leave the result in flare.
            var step = new Vector2((0.5f * i + 1) * profile.m_fLensFlareSize * 5, 0);
            BlurStep(BlurStep(i == 0 ? bright : flare, scratch, step), flare, step);
        }
        Material.SetTexture("_LensFlare", flare);
        Material.SetColor("_LensFlareColor", profile.m_cLensFlareColor);
    }

    RenderTexture BlurStep(RenderTexture source, RenderTexture destination, Vector2 step)
    {
        // Set anew before each pass, since all blurs share the one material.
        Material.SetVector("_Offsets", new Vector4(step, 0, 0));
        return Run(PostPass.Blur, source, destination);
    }

    RenderTexture Borrow(int divisor)
    {
        // The divisor applies to the frame and not to the pass's source: 8 turns 1920 by 1080 into
        // 240 by 135. Whole-number division drops any remainder.
        borrowed.Add(RenderTexture.Borrow(frame.Width / divisor, frame.Height / divisor, RenderTexture.Hdr));
        return borrowed[^1];
    }
}
