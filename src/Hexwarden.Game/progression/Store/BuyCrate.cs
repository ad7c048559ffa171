/// <summary>On a button of the store: sells one kind of supply crate.</summary>
public sealed class BuyCrate : Component
{
    public readonly EventList m_OnBought = new();
    public CrateConfig m_Config = null!;
    public Text m_Heading = null!, m_Description = null!, m_EnergyCellsRequired = null!, m_AvailableInInventory = null!;

    int Price => m_Config.UnlockEnergyCellsRequired;

    public void OnBuyCrate() => Purchase.Ask($"Would you like to spend {Price} energy cells to buy {m_Config.Description}?", Buy);

    protected override void OnEnabled()
    {
        (m_Heading.Value, m_Description.Value) = (m_Config.DisplayName, m_Config.Description);
        m_EnergyCellsRequired.Show(Price);
        ShowStock();
        // Removed again in OnDisabled; otherwise each further showing would add a listener, and
        // one press would ask several times.
        Require<Button>().Clicked.AddListener(OnBuyCrate);
    }

    protected override void OnDisabled() => Get<Button>()?.Clicked.RemoveListener(OnBuyCrate);

    void Buy()
    {
        // OnBuyCrate asks without looking at the balance, so the check falls here, after the yes.
        // At a price of 20, 19 cells are refused and exactly 20 are enough.
        if (SaveManager.Instance.GetEnergyCells() < Price)
        {
            DialogManager.Instance.ShowQuestion(DialogManager.DialogType.OK, "Not enough energy cells.");
            return;
        }

        // Cells and stock both change before Settle, so that one save carries the payment and the
        // crate together.
        SaveManager.Instance.SubEnergyCells(Price);
        m_Config.m_AvailableInInventory = Maths.AddSaturated(m_Config.m_AvailableInInventory, 1);
        Purchase.Settle();
        ShowStock();
        m_OnBought.Invoke();
    }

    void ShowStock() => m_AvailableInInventory.Value = $"AVAILABLE IN INVENTORY: {m_Config.m_AvailableInInventory}";
}
