/*
 * Covers the menu with a consent panel and a timed title sequence, both on one canvas. Consent
 * stores the player's answer, hides its panel and then calls PlayVideo on the PlayVideoOnStart
 * component, which also holds the SKIP button and the panel. Title writes the sequence as cues and
 * tracks on a TimelinePlayer, with times in seconds from its start. Seal and Show add their own
 * tracks to that same timeline.
 */
namespace Hexwarden.Content;

/// <summary>What covers the menu on a first launch: the consent panel, then the title.</summary>
public static class OpeningScreens
{
    const int Personalised = 0, NotPersonalised = 1;

    static readonly (string Name, Color Glow)[] Seals =
        [("FOUNDRY YARD", Color.Hex(0xFF8A3C)), ("DROWNED CLOISTER", Color.Hex(0x3CF0D0)), ("ASHEN GATE", Color.Hex(0xB45CFF))];

    public static void Add()
    {
        // One above the dialogs, so that the opening covers them too.
        var canvas = Canvas.Create("Opening", CanvasOrder.Dialogs + 1);
        var stage = canvas.Sheet("Title", out var modal, dim: 1);
        // SKIP switches off the whole canvas, not just the title. It stays hidden until the cue at
        // time 0 shows it, once the timeline runs.
        var skip = stage.Button("SKIP", () => canvas.Object.SetActive(false), width: 200).At(TextAlign.BottomRight, -48, 48).Hidden();
        modal.Default = skip;
        modal.Back.Bind(skip.Submit);

        Title(canvas.Object.Add<TimelinePlayer>(), stage).Cue(0, () => skip.Object.SetActive(true));
        var opening = canvas.Object.Add(new PlayVideoOnStart { m_SkipButton = skip, m_LogEnabled = true });
        // Consent comes last because it needs the component whose PlayVideo it calls.
        opening.m_NPAGO = Consent(canvas, then: opening.PlayVideo);
    }

    static SceneObject Consent(UIRect canvas, Action then)
    {
        const float Width = 940, Margin = 52;
        var sheet = canvas.Sheet("Consent", out var modal, dim: 0).Hidden();
        var choice = sheet.Object.Add<SetNPAValue>();
        var card = sheet.Panel("Card").Sized(Width, 0).AsColumn(spacing: 30, padding: Margin).Enters();
        card.Label("BEFORE YOU BEGIN", TextStyle.Heading with { Size = 32 });
        card.Rule(Width - 2 * Margin);
        card.Paragraph("Hexwarden shows an advert between some rounds, and offers one in return for a second chance. May those adverts be personalised? The game plays the same either way.",
            Width - 2 * Margin);
        var answers = card.Row(Inputs.Height, spacing: 24);
        // The default button is the refusal, so confirming without moving the selection stores
        // NotPersonalised.
        modal.Default = answers.Button("NO, THANKS", () => Answer(NotPersonalised), ButtonKind.Primary, 360);
        answers.Button("PERSONALISE", () => Answer(Personalised), width: 360);
        return sheet.Object;

        // The answer is stored before the sequence starts, and the panel is gone by then.
        void Answer(int value)
        {
            choice.SetValue(value);
            sheet.Object.SetActive(false);
            then();
        }
    }

    /// <summary>Three seals light up and burst one by one; the name rises, and the dark lifts off the menu.</summary>
    static TimelinePlayer Title(TimelinePlayer timeline, UIRect stage)
    {
        // The seals stand at -400, 0 and 400. They light at 0.4, 0.8 and 1.2 seconds and burst at
        // 3.6, 4.3 and 5, so the last burst is over at 5.7, before they begin to fade at 5.85.
        for (var i = 0; i < Seals.Length; i++)
            Seal(timeline, stage, Seals[i].Name, Seals[i].Glow, x: (i - 1) * 400, lights: 0.4f + i * 0.4f, bursts: 3.6f + i * 0.7f);
        Show(timeline, Line("THREE PLACES WERE SEALED"), from: 0.6f, to: 3.3f);
        Show(timeline, Line("NONE OF THE SEALS HELD"), from: 3.6f, to: 6.3f);

        var name = MainMenu.Wordmark(stage, 124, TextAlign.Top);
        Show(timeline, name, from: 6.6f, to: 10.4f);
        // This group sits on the stage itself, so its alpha fades the backdrop and everything on
        // it between 10 and 11 seconds.
        var curtain = stage.Object.Add<CanvasGroup>();
        return timeline
            .Cue(6.6f, () => ControlLook.Sound(Stings.RoundStart))
            .Track(6.6f, 3.8f, t => name.Scale = new(0.92f + 0.08f * Motions.Settle(t)))
            .Track(10, 1, t => curtain.Alpha = 1 - t);

        UIRect Line(string words) => stage.Label(words, TextStyle.Title).At(TextAlign.Centre, 0, -230).Rect;
    }

    static void Seal(TimelinePlayer timeline, UIRect stage, string place, Color glow, float x, float lights, float bursts)
    {
        var seal = stage.Child(place).At(TextAlign.Centre, x, 90);
        seal.Shape(Frames.Honeycomb, glow.WithAlpha(0.6f)).Sized(520, 520);
        var badge = seal.Badge(Icons.Lock, 250, glow).Rect;
        seal.Label(place, TextStyle.Caption with { Size = 19 }, glow).At(TextAlign.Centre, 0, -170);
        var ring = seal.Icon(Frames.HexRing, 250, glow.WithAlpha(0));
        var skull = seal.Icon(Icons.Skull, 150, glow.WithAlpha(0));

        Show(timeline, seal, from: lights, to: 6.3f);
        // The lock shakes for half a second, up to 4 degrees, growing as t does. At the burst it
        // vanishes, the ring swells while it fades, and the skull comes up in its place.
        timeline
            .Track(bursts - 0.5f, 0.5f, t => badge.Angle = MathF.Sin(t * 50) * 4 * t)
            .Cue(bursts, () =>
            {
                badge.Object.SetActive(false);
                ControlLook.Sound(ImpactSounds.GroundSlam[0]);
            })
            .Track(bursts, 0.7f, t => (ring.Rect.Scale, ring.Alpha, skull.Alpha) = (new(1 + 1.6f * Motions.Settle(t)), 1 - t, Motions.Settle(t)));
    }

    static void Show(TimelinePlayer timeline, UIRect what, float from, float to)
    {
        const float Fade = 0.45f;
        var group = what.Object.Add(new CanvasGroup { Alpha = 0 });
        // Both fades write the same alpha, so a span has to be at least 0.9 seconds to keep them
        // apart. From 0.6 to 3.3 it is fully lit between 1.05 and 2.85.
        timeline.Track(from, Fade, t => group.Alpha = t).Track(to - Fade, Fade, t => group.Alpha = 1 - t);
    }
}
