/*
 * Lays out the whole overlay once, in the constructor, and exposes the pieces that the ride drives
 * from outside: its timelines fade Black, its cues show and hide BruteBar, and the health listener
 * fills BruteHealth. Only the radio plate is run from here, through Say.
 */
namespace Hexwarden.Content;

/// <summary>What is drawn over the ride: the opening's bars and title, the pilot's calls, the brute's health, and black.</summary>
public sealed class RideScreen
{
    const float CallSeconds = 4;

    readonly Text call;
    readonly UIAnimator radio;

    public RideScreen()
    {
        var canvas = Canvas.Create("Ride", CanvasOrder.Hud);
        Titles = canvas.Child("Titles").Stretched().Object;
        foreach (var edge in (TextAlign[])[TextAlign.Top, TextAlign.Bottom])
            Titles.Require<UIRect>().Shape(null, Color.Black).Sized(4000, 130).At(edge);
        Titles.Require<UIRect>().Label("PROLOGUE", TextStyle.Title, Theme.Amber).At(TextAlign.BottomLeft, 90, 56);
        Titles.Require<UIRect>().Label("THE MORNING THE SEALS BROKE", TextStyle.Caption).At(TextAlign.BottomLeft, 92, 22);

        var plate = canvas.Plate("Radio").Sized(1040, 64).At(TextAlign.Bottom, 0, 44);
        var fade = plate.Object.Add(new CanvasGroup { Alpha = 0 });
        call = plate.Label("", TextStyle.Body).Within(1000);
        // t runs from 0 to 1 over the 4 seconds. Multiplying by 14 and clamping gives full opacity
        // from t = 1/14, about 0.3 seconds in, and the same fade at the end.
        radio = plate.Object.Add<UIAnimator>().With("Call", CallSeconds, t => fade.Alpha = Maths.Clamp01(MathF.Min(t, 1 - t) * 14));

        BruteBar = canvas.Plate("Brute").Sized(680, 76).At(TextAlign.Top, 0, -32).Hidden();
        BruteBar.Label("HELL BRUTE", TextStyle.Action).At(TextAlign.Top, 0, -13);
        BruteBar.Bar(Theme.Danger, out var health).Sized(632, 16).At(TextAlign.Bottom, 0, 14);
        (BruteHealth, health.Fill) = (health, 1);

        // The lowest picture quality has no post-processing to go dark.
        Black = canvas.Shape(null, Color.Black).Stretched();
    }

    public SceneObject Titles { get; }
    public UIRect BruteBar { get; }
    public Image BruteHealth { get; }
    public Image Black { get; }

    public void Say(string words)
    {
        // There is one text for every call, so new words replace any still showing.
        call.Value = $"{"PILOT".In(Theme.Amber)}   {words}";
        radio.Play("Call");
        Audio.Play(InterfaceSounds.Notify, 0.5f);
    }
}
