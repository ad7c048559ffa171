/// <summary>The two questions of a purchase: whether to spend and, if the balance falls short, whether to visit the store.</summary>
public static class Purchase
{
    /// <param name="purpose">"Unlock" or "Upgrade", as the question says it.</param>
    public static void WithEnergyCells(int price, string purpose, Button? storeButton, Action buy)
    {
        var shortfall = price - SaveManager.Instance.GetEnergyCells();
        Ask($"Spend {price} Energy Cells To {purpose}?", shortfall <= 0 ? buy : OfferStore($"{shortfall} Energy Cells", storeButton, OpenStoreByIdx.EnergyCellTab));
    }

    public static void WithSkillPoints(int price, int balance, Button? storeButton, Action buy) =>
        Ask($"Spend {price} SKILL POINTS TO UPGRADE?", balance >= price ? buy : OfferStore($"{price - balance} SKILL POINT(S)", storeButton, OpenStoreByIdx.SkillPointTab));

    public static void Ask(string question, Action yes) => DialogManager.Instance.ShowQuestion(DialogManager.DialogType.YesCancel, question, yes);

    /// <summary>Saves what was bought, with the cloud copy, and shows the new balance.</summary>
    public static void Settle()
    {
        SaveManager.Instance.SaveProfileData(true);
        PlayerUIUpdater.Instance.UpdateUI();
    }

    static Action OfferStore(string missing, Button? storeButton, int tab) => () => Ask($"You are short of {missing}. Would you like to buy more?", () =>
    {
        storeButton?.Clicked.Invoke();
        OpenStoreByIdx.Instance.OpenStoreIdx(tab);
    });
}
