using Gunframe;

namespace Hexwarden.Content;

/// <summary>Fits cameras and suns with what makes the finished picture.</summary>
public static class PictureRig
{
    const uint NearShadowDistance = 24;
    const float ArenaShadowHalfSize = 76;

    /// <summary>Decals, the refraction grab, motion blur and the post-processing stack, which starts on the look of that arena.</summary>
    public static PostProcessingScriptable EquipCamera(SceneObject camera, int arenaID = 0)
    {
        camera.Add<DeferredDecalRenderer>();
        camera.Add(new DeferredFog { m_OnDemand = true });
        camera.Add<MotionBlur>();
        return camera.Add(new PostProcessingScriptable { m_PPSettingsPath = PostProfiles.ForArena(arenaID).m_Path });
    }

    /// <summary>Shadows and light shafts. The map of the static scenery is centred on the sun's object.</summary>
    public static void EquipSun(Light sun)
    {
        if (sun.Get<CascadedShadowRenderer>() != null)
            return;

        var casters = ~LayerMask.Of(Layers.Effects, Layers.Water, Layers.Interface, Layers.FirstPerson, Layers.Sun, Layers.Preview);
        var layerDistances = new float[SceneLayers.Count];
        layerDistances[Layers.Debris] = layerDistances[Layers.Projectile] = 10;

        sun.Object.Layer = Layers.Sun;
        sun.Object.AddChild(PostProcessingScriptable.SunObjectName);
        sun.Object.Add(new ShadowController { m_ShadowDistance = 45 });
        sun.Object.Add(new LayerShadowCullDistances { m_LayerCullDistances = layerDistances });
        sun.Object.Add(new CascadedShadowRenderer
        {
            // One near cascade rather than two: they take turns, and a shadow redrawn every third frame visibly stutters.
            m_Cascades = 2,
            m_ManualCascadeDistances = true,
            m_SplitDepths = [0, NearShadowDistance, 0],
            m_shadowResolutions = [CascadedShadowRenderer.EShadowResolution.x1536, CascadedShadowRenderer.EShadowResolution.x2048],
            m_LayerMask = [casters, casters],
            m_LODBias = [0.75f, 100],
            farPlane = ArenaShadowHalfSize,
        });
    }

    /// <summary>Gives an arena its sun's shadows and, unless it has chosen one, its post-processing look.</summary>
    public static void EquipArena(VisualAmbiance arena)
    {
        arena.m_PostProcessingSettings ??= PostProfiles.ForArena(arena.sceneIdx);
        if (arena.m_SunProperties.m_SunLight is { } sun)
            EquipSun(sun);
    }
}
