/*
 * Plays effects in the running host and pastes captured moments into one picture per sheet,
 * effects downwards and time rightwards. Sheets holds what to show and how; Draw shrinks the
 * screen to one frame, furnishes a stage that the sheet's effects share, and has Strip create,
 * step and capture each effect in turn. Since Strip steps the current host, time moves on for
 * whatever else lives in it.
 */
using Hexwarden.Content;
using Hexwarden.Desktop;

namespace Hexwarden.Dev;

/// <summary>Plays each catalogue of effects over a bare floor and draws one strip in time per effect. The running host needs a graphics device.</summary>
public static class EffectSheets
{
    public const int FrameSize = 240;
    const float Step = 1 / 120f;

    static readonly float[] Instant = [0.01f, 0.03f, 0.05f, 0.1f, 0.2f, 0.4f];
    static readonly float[] Brief = [0.02f, 0.08f, 0.18f, 0.35f, 0.7f, 1.3f];
    static readonly Quaternion Rightwards = Rotation.Look(new Vector3(1, 0, 0.3f), Vector3.Up);

    /// <param name="Distance">Metres from the camera.</param>
    /// <param name="Speed">For things that fly, metres a second; the camera goes along.</param>
    internal sealed record Sheet(string Name, Template[] Effects, float Distance, float[] Times, Quaternion Turn, float Speed = 0);

    /// <summary>
    /// Built anew at each reading. Effects that take arguments, such as Impacts.Bullet for each
    /// surface or Airborne.Embers, are added by hand because TemplatesOf finds only properties.
    /// Union also drops repeated templates.
    /// </summary>
    internal static Sheet[] Sheets =>
    [
        new("MuzzleFlashes", TemplatesOf(typeof(MuzzleFlashes)), 1.4f, Instant, Rightwards),
        new("Tracers", TemplatesOf(typeof(Tracers)), 14, Instant, Rotation.Euler(0, 25, 0)),
        new("Impacts", [.. Enum.GetValues<SurfaceKind>().Select(Impacts.Bullet).Union(TemplatesOf(typeof(Impacts)))], 3.5f, Brief, Rotation.Euler(-70, 90, 0)),
        new("Explosions", TemplatesOf(typeof(Explosions)), 13, Brief, Quaternion.Identity),
        new("Bursts", [.. TemplatesOf(typeof(Bursts)), Glows.Pickup(Color.Hex(0x40d0ff))], 4.5f, Brief, Quaternion.Identity),
        new("Flight", TemplatesOf(typeof(Flight)), 5, Brief, Rightwards, Speed: 16),
        new("Airborne", [.. TemplatesOf(typeof(Airborne)), Airborne.Embers(new Vector3(10, 4, 10))], 7, Brief, Rotation.Euler(0, 40, 0)),
    ];

    /// <summary>Writes every sheet whose name contains <paramref name="filter"/>, and says how many there were.</summary>
    public static int WriteAll(string? filter, string folder)
    {
        // The prefix takes part in the match, so "effects" picks each sheet and "tracer" just one.
        Sheet[] chosen = [.. Sheets.Where(sheet => $"Effects-{sheet.Name}".Contains(filter ?? "", StringComparison.OrdinalIgnoreCase))];
        foreach (var (done, sheet) in chosen.Index())
        {
            Progress.Show("effect sheets", done, chosen.Length);
            var path = Path.Combine(folder, $"Effects-{sheet.Name}.png");
            Draw(sheet).Save(path);
            Console.WriteLine($"{path}: {string.Join(", ", sheet.Effects.Select(effect => effect.Name))}");
        }
        return chosen.Length;
    }

    /// <summary>One row of frames for each effect. The host's screen must hold a frame, since effects are drawn only by the camera on it.</summary>
    internal static Picture Draw(Sheet sheet)
    {
        if (Screen.Width < FrameSize || Screen.Height < FrameSize)
            throw new InvalidOperationException($"The effects need a screen of at least {FrameSize} x {FrameSize} pixels, not {Screen.Width} x {Screen.Height}.");
        var (width, height) = (Screen.Width, Screen.Height);
        // Frames are captured from the screen, so it takes the size of a cell here and gets its
        // old size back once the stage is gone.
        Screen.Resize(FrameSize, FrameSize);
        var stage = new SceneObject("Stage");
        var camera = Furnish(stage);
        var picture = new Picture(FrameSize * sheet.Times.Length, FrameSize * sheet.Effects.Length);
        foreach (var (row, effect) in sheet.Effects.Index())
            picture.Paste(Strip(sheet, effect, camera), 0, row * FrameSize);
        stage.DestroyNow();
        Screen.Resize(width, height);
        return picture;
    }

    /// <summary>
    /// Reads the public properties without an instance, so a catalogue's have to be static; values
    /// that are not templates are passed over.
    /// </summary>
    static Template[] TemplatesOf(Type catalogue) => [.. catalogue.GetProperties().Select(property => property.GetValue(null)).OfType<Template>()];

    static Camera Furnish(SceneObject stage)
    {
        var floor = stage.AddChild("Floor", new Vector3(0, -1, 0));
        floor.Transform.LocalScale = new Vector3(200, 1, 200);
        floor.Add(new MeshRenderer { Mesh = Mesh.Cube, Material = Material.Standard(new Color(0.3f, 0.31f, 0.34f)) });
        stage.AddChild("Sun", default, new Vector3(35, 60, 0)).Add(new Light { Kind = LightKind.Sun, Intensity = 1.5f });
        return stage.AddChild("Camera").Add(new Camera { FieldOfView = 55 });
    }

    /// <summary>
    /// Runs one effect through the sheet's moments without restarting it, so these must ascend by
    /// more than a step, or a column could repeat the picture before it.
    /// </summary>
    static Picture Strip(Sheet sheet, Template template, Camera camera)
    {
        var strip = new Picture(FrameSize * sheet.Times.Length, FrameSize);
        var effect = template.Create(Vector3.Zero, sheet.Turn);
        var (time, place) = (0f, Vector3.Zero);
        foreach (var (column, moment) in sheet.Times.Index())
        {
            for (; time < moment; time += Step)
            {
                place += sheet.Turn * Vector3.Forward * (sheet.Speed * Step);
                // An effect may end on its own before the last moment; the camera carries on
                // without it.
                if (!effect.IsDestroyed)
                    effect.Transform.Position = place;
                camera.Transform.SetPose(place + new Vector3(0, 0.35f, -0.94f) * sheet.Distance, Rotation.Euler(13, 0, 0));
                // Draws only the step that reaches the moment. For 0.01 the first step ends at
                // 0.0083 and is not drawn; the second ends at 0.0167 and is. The last step of a
                // strip thus leaves drawing switched on.
                Graphics.Suspended = time + Step < moment;
                GameHost.Current.Step(Step);
            }
            strip.Paste(Graphics.Capture(), column * FrameSize, 0);
        }
        effect.DestroyNow();
        return strip;
    }
}
