/// <summary>The two questions of a purchase: whether to spend and, if the balance falls short, whether to visit the store.</summary>
public static class Purchase
{
    public static void WithEnergyCells(int price, string question, Button? storeButton, Action buy)
    {
        var shortfall = price - SaveManager.Instance.GetEnergyCells();
        Ask(question, shortfall <= 0 ? buy : OfferStore($"You are short of {shortfall} Energy Cells. Would you like to buy more?", storeButton, OpenStoreByIdx.EnergyCellTab));
    }

    public static void WithSkillPoints(int price, int balance, Button? storeButton, Action buy) =>
        Ask($"Spend {price} SKILL POINTS TO UPGRADE?",
            balance >= price ? buy : OfferStore($"You are short of {price - balance} SKILL POINT(S). Would you like to buy more?", storeButton, OpenStoreByIdx.SkillPointTab));

    public static void Ask(string question, Action yes) => DialogManager.Instance.ShowQuestion(DialogManager.DialogType.YesCancel, question, yes);

    /// <summary>Saves what was bought, with the cloud copy, and shows the new balance.</summary>
    /// <returns>Whether it was saved: when it was not, the player has been told so, and no success may be shown over that.</returns>
    public static bool Settle()
    {
        var saved = SaveManager.Instance.SaveProfileData(true);
        PlayerUIUpdater.Instance.UpdateUI();
        return saved;
    }

    static Action OfferStore(string question, Button? storeButton, int tab) => () => Ask(question, () =>
    {
        storeButton?.Clicked.Invoke();
        OpenStoreByIdx.Instance.OpenStoreIdx(tab);
    });
}
