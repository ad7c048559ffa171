namespace Hexwarden.Content;

/// <summary>The few ways in which things on screen move.</summary>
public static class Motions
{
    /// <summary>Quick at first, then settling.</summary>
    public static float Settle(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>Fades in from an offset on <paramref name="show"/> and back out on <paramref name="hide"/>. It starts hidden; place it first.</summary>
    public static UIAnimator Slides(this UIRect rect, Vector2 from, string show = UIAnimator.Show, string hide = UIAnimator.Hide, float seconds = 0.2f)
    {
        var group = rect.Get<CanvasGroup>() ?? rect.Object.Add<CanvasGroup>();
        var home = rect.Position;
        group.Alpha = 0;
        return AnimatorOf(rect).With(show, seconds, t => Pose(Settle(t))).With(hide, seconds, t => Pose(MathF.Min(group.Alpha, 1 - t)));

        void Pose(float shown) => (group.Alpha, rect.Position) = (shown, home + from * (1 - shown));
    }

    /// <summary>Rises into view whenever it is made active.</summary>
    public static UIRect Enters(this UIRect rect) => rect.With(it => it.Slides(new(0, -28)).Entrance = UIAnimator.Show);

    /// <summary>Swells and shrinks back when the named motion is played.</summary>
    public static UIAnimator Pops(this UIRect rect, string name, float swell = 0.3f) =>
        AnimatorOf(rect).With(name, 0.35f, t => rect.Scale = new(1 + swell * (1 - Settle(t))));

    static UIAnimator AnimatorOf(UIRect rect) => rect.Get<UIAnimator>() ?? rect.Object.Add<UIAnimator>();
}
