/*
 * Sets up a test stand at the given spot: heat haze and mist to look at, and a panel with a
 * monitor and resolution controls. Add builds the whole panel at once and only hides it, so that P
 * and the Modal's Back merely switch it. In the monitor one camera draws the spot into a texture
 * and a second passes that picture to the screen's Image. The preset buttons and the slider drive
 * one ResolutionScalingController, while - and + drive a separate DPIScaling.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The proving ground's trial of the picture components that the campaign has no use for. P opens its panel.</summary>
public static class PictureBench
{
    const int Order = 50;

    static readonly Color Glass = new(0.05f, 0.06f, 0.08f, 0.92f), Plate = new(0.2f, 0.22f, 0.27f), Amber = Color.Hex(0xFFB030);

    /// <param name="spot">A clear piece of floor, 3 m all round.</param>
    public static void Add(Vector3 spot)
    {
        var bench = new SceneObject("Picture bench");
        bench.Transform.Position = spot;
        bench.AddHeatHaze(default, new(2, 3), yaw: 90).Add<VelocityShaderParam>();
        var mist = bench.AddMist(Vector3.Up * 0.6f, new(6, 6), new Color(0.8f, 0.85f, 0.9f, 0.8f));
        mist.Add(new ChangeFogParams { fogRenderer = mist.Require<MeshRenderer>(), fogFar = 1, speed = 0.2f });

        var canvas = Canvas.Create("Picture panel", Order, bench.Transform);
        var panel = AddPanel(canvas, spot);
        panel.SetActive(false);
        panel.Add<Modal>().Back.Bind(() => panel.SetActive(false));
        // The shortcut sits on the bench, since on the panel it would be switched off along with
        // it and could not open it again.
        bench.Add(new KeyShortcut { Key = Key.P }).Pressed.Bind(() => panel.SetActive(!panel.ActiveSelf));
    }

    static SceneObject AddPanel(UIRect canvas, Vector3 spot)
    {
        var panel = canvas.Child("Panel").At(TextAlign.TopLeft, 40, -40).Sized(560, 620);
        panel.Object.Add(new Image { Color = Glass, CatchesPointer = true });
        AddMonitor(panel.Child("Monitor").At(TextAlign.Top, 0, -20).Sized(520, 292), spot);

        var presets = panel.Object.Add(new ResolutionScalingController { text = Label(panel.Child("Resolution").At(TextAlign.Bottom, 0, 170).Sized(520, 40), "Resolution: 1") });
        AddButton(panel, "Low", -175, 230, presets.SetLow);
        AddButton(panel, "Medium", 0, 230, presets.SetMedium);
        AddButton(panel, "High", 175, 230, presets.SetHigh);

        var track = panel.Child("Slider").At(TextAlign.Bottom, 0, 125).Sized(500, 24).Object;
        track.Add(new Image { Color = Plate, CatchesPointer = true });
        var filled = track.Require<UIRect>().Child("Filled").Stretched().Object.Add(new Image { Color = Amber });
        // The starting value is set before either handler is bound, so building the slider calls
        // neither of them.
        var slider = track.Add(new Slider { Min = 3, Max = 10, WholeNumbers = true, Value = 10 });
        slider.Changed.Bind(presets.ChangeResolution);
        slider.Changed.Bind(_ => filled.Fill = slider.Share);

        var steps = panel.Object.Add(new DPIScaling { resFactor = 1 });
        AddButton(panel, "-", -90, 30, steps.Lower);
        AddButton(panel, "+", 90, 30, steps.Raise);
        return panel.Object;
    }

    /// <summary>One camera watches the spot through fog; a second, which sees nothing itself, relays that picture to the image.</summary>
    static void AddMonitor(UIRect screen, Vector3 spot)
    {
        // Depth -2 comes before the relay's -1, so that the relay finds this frame's picture
        // ready. The 480 by 270 texture is 16:9, which fits the 520 by 292 screen closely.
        var watcher = screen.Object.AddChild("Watcher").Add(new Camera { Depth = -2, Target = new RenderTexture(480, 270), Layers = ~LayerMask.Of(Layers.Sun, Layers.FirstPerson, Layers.Preview) });
        // From 6 back and 2.5 up, a tilt of 12 degrees drops the view by about 1.28 on the way, so
        // it looks at a point some 1.2 above the spot.
        watcher.Transform.SetPose(spot + new Vector3(-6, 2.5f, 0), Rotation.Euler(12, 90, 0));
        watcher.Object.Add<DeferredFog>();
        watcher.Object.Add<RefractionProducer>();
        watcher.Object.Add(new VolumetricLightRenderer { m_Light = Scenes.FindAll<Light>(includeInactive: true).FirstOrDefault(light => light.Kind == LightKind.Sun), FogColor = Color.Grey, FogHeightScale = 2 });

        var relay = screen.Object.AddChild("Relay");
        // With no layers to draw, this camera has only its black background to give; the picture
        // comes from BlitFromRT.
        relay.Add(new Camera { Depth = -1, Layers = LayerMask.Nothing, Path = RenderPath.Forward, Background = Color.Black });
        relay.Add(new BlitFromRT { m_FromCameraRT = watcher });
        relay.Add(new SetRenderTexture { m_RawImage = screen.Object.Add<Image>() });
    }

    static void AddButton(UIRect panel, string caption, float x, float y, Action press)
    {
        var button = panel.Child(caption).At(TextAlign.Bottom, x, y).Sized(150, 56);
        button.Object.Add(new Skewed { Color = Plate, skewX = 8, CatchesPointer = true });
        button.Object.Add<Button>().Clicked.Bind(press);
        Label(button.Child("Caption").Stretched(), caption);
    }

    static Text Label(UIRect place, string text) => place.Object.Add(new Text { Value = text, Font = Lettering.Font });
}
