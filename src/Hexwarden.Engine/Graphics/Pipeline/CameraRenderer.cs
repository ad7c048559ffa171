/*
 * Turns one camera's view into a picture. Render collects what is visible, publishes the view and
 * its lights, has DrawScene fill a light target, and leaves image effects and tone mapping to
 * Finish. The stages pass textures to the shaders through the shared globals, so each must bind
 * what the next one reads. The queues, effects and targets held here are overwritten by every
 * Render, which is why a nested camera needs another instance.
 */
namespace Hexwarden.Engine;

/// <summary>Draws one camera from culling to its last image effect. A camera drawn from within another gets a renderer of its own.</summary>
sealed class CameraRenderer(GraphicsSystem system, Painter painter)
{
    const float SkyDistance = 60000;
    const float HeldNear = 0.02f, HeldFar = 20;

    /// <summary>Where a sky that is only rehearsed is drawn.</summary>
    static readonly Rect Corner = new(0, 0, 1, 1);

    static readonly ShaderProperty SaturationId = "_VolumeSaturation";
    static readonly Material ToneMapping = new(Shader.Named("ToneMap"));
    /// <summary>
    /// Bound as the depth texture while there are no distances to read, so that a shader sampling
    /// it finds everything as far off as the sky.
    /// </summary>
    static readonly Texture NothingNear = new("No depth", 1, 1, () => BitConverter.GetBytes(SkyDistance), TextureFormat.RFloat) { Filter = TextureFilter.Point };

    readonly VisibleSet visible = new(system);
    readonly SceneLights lights = new(system);
    readonly CameraTargets targets = new(system.Pool);
    readonly List<ImageEffect> effects = [];
    readonly IGraphicsDevice device = painter.Device;
    readonly PropertyBlock globals = system.Globals;

    public void Render(Camera camera)
    {
        visible.Collect(camera);
        foreach (var renderer in visible.Listeners)
            renderer.RaiseWillDraw(camera);
        camera.RaisePreDraw();

        // Only now: the callbacks may have drawn other cameras, which publish their own.
        ViewUniforms.Publish(globals, camera, camera.Atmosphere ?? system.Surroundings.Atmosphere);
        lights.Publish(camera);

        // A depth target gets the opaque queue alone, with no colour attachment, and is done
        // before any temporary target is borrowed.
        if (camera.Target is { HoldsDepth: true } depthMap)
        {
            device.Target([], depthMap);
            device.ClearDepth();
            visible.Opaque.Draw(painter);
            return;
        }

        targets.Begin(camera.PixelWidth, camera.PixelHeight);
        try
        {
            // The effects must be known before a target is chosen: only without any can an HDR
            // target be drawn into directly. A camera for the screen has a null Target, so it
            // always borrows one and goes through Finish.
            FindEffects(camera);
            var direct = camera.Target?.Format == RenderTexture.Hdr && effects.Count == 0;
            var light = direct ? camera.Target! : targets.Borrow(RenderTexture.Hdr, TextureFilter.Linear);
            DrawScene(camera, light);
            if (!direct)
                Finish(camera, light);
        }
        finally
        {
            targets.End();
        }
    }

    void DrawScene(Camera camera, RenderTexture light)
    {
        var depth = camera.Path == RenderPath.Deferred ? targets.Borrow(TextureFormat.RFloat) : null;
        globals.SetTexture(CameraTextures.Light, light);
        globals.SetTexture(CameraTextures.Depth, depth ?? NothingNear);
        device.Target([light], targets.DepthBuffer);
        device.ClearDepth();
        if (camera.Background is { } background)
            device.ClearColor(0, LinearLight.From(background));

        if (depth != null)
            DrawDeferred(camera, light, depth);
        visible.Opaque.Draw(painter);
        // The colour was not cleared in this case, so the full-screen sky has to cover what the
        // borrowed target held before.
        if (camera.Background == null)
        {
            painter.Draw(Mesh.FullScreen, system.Surroundings.SkyBox, 0, [Matrix4x4.Identity]);
            foreach (var sky in system.RehearsedSkies)
                painter.Draw(Mesh.FullScreen, sky, 0, [Matrix4x4.Identity], clip: Corner);
        }
        Replay(camera, CameraEvent.AfterOpaqueEffects, light);
        visible.Transparent.Draw(painter);
        DrawHeld(camera, light, depth);
    }

    void DrawDeferred(Camera camera, RenderTexture light, RenderTexture depth)
    {
        RenderTexture albedo = targets.Borrow(TextureFormat.Rgba8), specular = targets.Borrow(TextureFormat.Rgba8), normals = targets.Borrow(TextureFormat.Rgb10A2);
        globals.SetTexture(CameraTextures.Albedo, albedo);
        globals.SetTexture(CameraTextures.Specular, specular);
        globals.SetTexture(CameraTextures.Normals, normals);

        // Distance is also written as a colour, since the depth buffer cannot be read while it is being tested against.
        device.Target([albedo, specular, normals, light, depth], targets.DepthBuffer);
        // Attachment 4 is depth, the fifth in the list above. Pixels that no geometry touches keep
        // the sky's distance.
        device.ClearColor(4, new Vector4(SkyDistance));
        visible.Geometry.Draw(painter);
        Replay(camera, CameraEvent.BeforeReflections, light);
        lights.Draw(painter);
    }

    void DrawHeld(Camera camera, RenderTexture light, RenderTexture? depth)
    {
        if (visible.HeldOpaque.IsEmpty && visible.HeldTransparent.IsEmpty)
            return;

        globals.SetMatrix(ViewUniforms.ViewProjection, camera.View * Projections.Perspective(camera.HeldFieldOfView, camera.Aspect, HeldNear, HeldFar));
        globals.SetFloat(ViewUniforms.DepthSign, -1);
        // The depth texture is about to be an attachment, and a texture must not be read while it
        // is being written. Held opaque things add their distances to it; transparent ones draw
        // into light alone.
        globals.SetTexture(CameraTextures.Depth, NothingNear);
        if (depth != null)
            device.Target([light, depth], targets.DepthBuffer);
        visible.HeldOpaque.Draw(painter);
        device.Target([light], targets.DepthBuffer);
        visible.HeldTransparent.Draw(painter);
        // The image effects come after this, so the scene's own depth and projection are put back
        // for them.
        globals.SetTexture(CameraTextures.Depth, depth ?? NothingNear);
        globals.SetMatrix(ViewUniforms.ViewProjection, camera.ViewProjection);
    }

    void Replay(Camera camera, CameraEvent now, RenderTexture light)
    {
        foreach (var (when, buffer) in camera.CommandBuffers)
        {
            if (when == now)
                buffer.Replay(painter, targets);
        }
        // Needed even when no buffer matched: DrawDeferred relies on it to leave its five
        // attachments before the lights are drawn. A replayed buffer may also have bound a target
        // of its own.
        device.Target([light], targets.DepthBuffer);
    }

    void FindEffects(Camera camera)
    {
        effects.Clear();
        foreach (var component in camera.Object.Components)
        {
            if (component is ImageEffect { IsRunning: true, IsNeeded: true } effect)
                effects.Add(effect);
        }
    }

    void Finish(Camera camera, RenderTexture picture)
    {
        globals.SetFloat(SaturationId, camera.Subject == null ? PostVolume.Saturation : 1);
        var keepsLight = camera.Target?.Format == RenderTexture.Hdr;
        var toneMapped = false;
        foreach (var effect in effects)
        {
            toneMapped |= effect.ToneMaps;
            // The last effect may write straight to the final target only if the picture is tone
            // mapped by then or the target keeps HDR light. For the screen with two effects of
            // which the first tone maps, the first fills an Rgba8 temporary and the second the
            // screen. If neither does, both fill HDR temporaries and the blit below tone maps.
            if (effect == effects[^1] && (toneMapped || keepsLight))
            {
                effect.Apply(camera, picture, camera.Target);
                return;
            }
            var next = targets.Borrow(toneMapped ? TextureFormat.Rgba8 : RenderTexture.Hdr, TextureFilter.Linear);
            effect.Apply(camera, picture, next);
            picture = next;
        }
        painter.Blit(picture, camera.Target, ToneMapping);
    }
}
