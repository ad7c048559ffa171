namespace Gunframe;

/// <summary>The HUD's feed of short messages.</summary>
public sealed class UI_MessageDisplayer : Singleton<UI_MessageDisplayer>
{
    /// <summary>Raised with each line's text, colour and height, for the screen that shows the feed.</summary>
    public event Action<string, Color, int>? LinePushed;

    public Color m_BaseMessageColor = Color.Yellow;

    /// <param name="color">Clear black stands for the base colour.</param>
    public void PushMessage(string message, Color color, int lineHeight) =>
        LinePushed?.Invoke(message.ToUpperInvariant(), color == Color.Clear ? m_BaseMessageColor : color, lineHeight);
}
