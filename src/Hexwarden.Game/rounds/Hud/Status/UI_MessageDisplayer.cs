namespace Gunframe;

/// <summary>The HUD's feed of short messages, which are made under its own object and fade away.</summary>
public sealed class UI_MessageDisplayer : Singleton<UI_MessageDisplayer>
{
    /// <summary>A line with a text and a canvas group.</summary>
    public Template m_MessageTemplate = null!;

    public Color m_BaseMessageColor = Color.Yellow;
    public float m_FadeDelay = 3;
    public float m_FadeSpeed = 0.3f;

    /// <param name="color">Clear black stands for the base colour.</param>
    public void PushMessage(string message, Color color, int lineHeight)
    {
        var line = m_MessageTemplate.Create(Transform);
        if (line.GetInChildren<Text>() is not { } text || line.Get<CanvasGroup>() is not { } group)
            return;
        var ink = color == Color.Clear ? m_BaseMessageColor : color;
        (text.Value, text.Color, group.Alpha) = (message.ToUpperInvariant(), ink.WithAlpha(1), ink.A);
        text.Rect.Size = text.Rect.Size with { Y = lineHeight };
        StartRoutine(FadeAway(group));
    }

    IEnumerator<Wait> FadeAway(CanvasGroup line)
    {
        yield return Wait.Seconds(m_FadeDelay);
        while ((line.Alpha -= m_FadeSpeed * Time.Delta) > 0)
            yield return Wait.NextFrame;
        line.Object.Destroy();
    }
}
