namespace Hexwarden.Content;

/// <summary>The numbers that count up, for the results of a round and for the profile's statistics.</summary>
public static class Counters
{
    const string Landing = "Land";

    /// <summary>A card with an icon, a number and a caption.</summary>
    public static ChallengeUIHandler Tally(this UIRect parent, string caption, Sprite icon)
    {
        var card = parent.Plate(caption).Sized(236, 214);
        card.Badge(icon, 76, Theme.Amber).At(TextAlign.Top, 0, -22);
        card.Label(caption, TextStyle.Caption).Within(212).At(TextAlign.Bottom, 0, 22);
        var number = card.Label("0", TextStyle.Figure).At(TextAlign.Centre, 0, -26);
        number.Object.Add<CanvasGroup>();
        number.Object.Add(new SoundSource { Group = MixerGroup.Interface });
        return number.Object.Add(new ChallengeUIHandler
        {
            m_Text = number,
            m_Animator = number.Rect.Pops(Landing, 0.45f),
            m_AnimName = Landing,
            m_ValueClip = InterfaceSounds.CountTick,
            m_AnimationClip = InterfaceSounds.Click,
        });
    }

    /// <summary>A strip with an icon, a caption and a number.</summary>
    public static SetTextIncremental Reward(this UIRect parent, string caption, Sprite icon, Color color, float width)
    {
        var strip = parent.Plate(caption).Sized(width, 88);
        strip.Icon(icon, 44, color).At(TextAlign.Left, 26);
        strip.Label(caption, TextStyle.Action).At(TextAlign.Left, 88);
        return Counting(strip.Label("0", TextStyle.Figure, color).At(TextAlign.Right, -28));
    }

    /// <summary>A strip with the level, the bar towards the next one and the experience.</summary>
    public static SetTextIncremental Experience(this UIRect parent, float width)
    {
        var strip = parent.Plate("Experience").Sized(width, 88);
        strip.Icon(Icons.Experience, 44, Theme.Amber).At(TextAlign.Left, 26);
        strip.Label("LEVEL", TextStyle.Action).At(TextAlign.Left, 88);
        var level = strip.Label("00", TextStyle.Figure, Theme.Amber).At(TextAlign.Left, 204);
        strip.Bar(Theme.Amber, out var fill).Sized(width - 560, 16).At(TextAlign.Left, 310);
        strip.Label("XP", TextStyle.Action).At(TextAlign.Right, -28);

        var counter = Counting(strip.Label("0", TextStyle.Figure).At(TextAlign.Right, -82));
        (counter.m_IsXP, counter.m_IncrementSpeed, counter.m_Progress, counter.m_LevelText) = (true, 1, fill, level);
        (counter.m_LevelIncrementAnim, counter.m_IncrementClip) = (Echo(level, TextStyle.Figure, Theme.Bone).Object, InterfaceSounds.LevelUp);
        return counter;
    }

    /// <summary>An unseen copy exactly over a label, which tints it while both swell for a moment when the number has grown.</summary>
    public static Text Echo(Text label, TextStyle style, Color color)
    {
        var echo = label.Rect.Label("", style, color);
        var group = echo.Object.Add(new CanvasGroup { Alpha = 0 });
        echo.Object.Add<UIAnimator>().With(SetTextIncremental.LevelUpState, 0.5f, t => (group.Alpha, label.Rect.Scale) = (1 - t * t, new(1 + 0.2f * (1 - Motions.Settle(t)))));
        return echo;
    }

    static SetTextIncremental Counting(Text number)
    {
        number.Object.Add(new SoundSource { Group = MixerGroup.Interface });
        return number.Object.Add(new SetTextIncremental { m_ValueClip = InterfaceSounds.CountTick });
    }
}
