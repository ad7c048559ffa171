/// <summary>The parent of the loadout's cards, whose order is the order of the holster.</summary>
public sealed class DragOrderContainer : Component
{
    public SceneObject? objectBeingDragged
    {
        get;
        set
        {
            field = value;

            // The grid would pull the card back into its cell on every frame.
            Get<GridLayout>()?.Enabled = value is null;
        }
    }

    /// <summary>Whether the drag that is ending moved a card.</summary>
    public bool m_Successful { get; set; }

    DragDropItem[] m_Items => field ??= [.. GetAllInChildren<DragDropItem>()];

    public void OnDropComplete(bool successful)
    {
        m_Successful = successful;
        foreach (var card in m_Items)
            card.SetOriginalColor();
        SaveManager.Instance.SaveProfileData(true);
    }

    // One sort for all: cards that each moved to their own slot would push the earlier ones out of theirs.
    protected override void OnEnabled()
    {
        foreach (var (place, card) in m_Items.OrderBy(card => card.Slot < 0 ? int.MaxValue : card.Slot).Index())
            card.Transform.SiblingIndex = place;
    }
}
