using Gunframe.Items;

namespace Gunframe.UserInterface;

/// <summary>Counts the healing items and hints at using one. It hides itself from a player who has no pouch for them.</summary>
public sealed class UI_HealsInfo : UserInterfaceBehaviour
{
    public Text m_HealsAmountText = null!;
    public string m_HealsContainerName = ItemContainer.HealsPouch;
    public float m_LowHealthThreshold;
    public CanvasGroup m_HealCanvas = null!;

    public override void OnPostAttachment()
    {
        if (PlayerStorage?.GetContainerWithName(m_HealsContainerName) is not { } pouch)
        {
            Object.SetActive(false);
            return;
        }
        pouch.Changed.AddListener(_ => Count(pouch));
        Player!.Healing.AddStopListener(() => Count(pouch));
        Player.Health.AddChangeListener(Hint);
        Count(pouch);
        Hint(Player.Health.Val);
    }

    void Count(ItemContainer pouch) => m_HealsAmountText.Value = $"x {pouch.Sum(slot => slot.Item?.CurrentStackSize ?? 0)}";

    void Hint(float health) => m_HealCanvas.Alpha = health != 0 && health < m_LowHealthThreshold ? 1 : 0;
}
