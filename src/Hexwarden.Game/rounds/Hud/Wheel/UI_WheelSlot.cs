/*
 * Colours one wedge of the item wheel and sounds its selection. Whether the wedge is selected is
 * kept by the base class, and SetSlotHighlights reads it only when called, so the colour follows a
 * selection at the next call.
 */
namespace Gunframe.UserInterface;

/// <summary>One wedge of the item wheel.</summary>
public sealed class UI_WheelSlot : UI_ItemSlotInterface
{
    public enum SelectionGraphicState { Normal, Highlighted }

    /// <summary>From and to, in degrees anticlockwise from the top.</summary>
    public Vector2 m_AngleCoverage;

    public Image m_SelectionGraphic = null!;
    public Color m_SelectionGraphicColor = Color.Grey;
    public Color m_SelectionGraphicSelectedColor = Color.White;
    public Color m_SelectionGraphicHighlightedColor = Color.Grey;
    public SoundPlayer m_HighlightAudio = new();

    public Vector2 AngleCoverage => m_AngleCoverage;

    /// <summary>
    /// Highlighting wins over selection, so IsSelected only decides the colour of a wedge in the
    /// Normal state.
    /// </summary>
    public void SetSlotHighlights(SelectionGraphicState state) => m_SelectionGraphic.Color =
        state == SelectionGraphicState.Highlighted ? m_SelectionGraphicHighlightedColor : IsSelected ? m_SelectionGraphicSelectedColor : m_SelectionGraphicColor;

    public override void Select()
    {
        base.Select();
        if (UIManager is { ItemWheel.Active: true })
            m_HighlightAudio.Play2D();
    }
}
