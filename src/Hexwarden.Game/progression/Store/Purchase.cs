/// <summary>The two questions of a purchase: whether to spend and, if the balance falls short, whether to visit the store.</summary>
public static class Purchase
{
    public static void WithEnergyCells(int price, string purpose, Button? storeButton, Action buy)
    {
        var shortfall = price - SaveManager.Instance.GetEnergyCells();
        Ask($"Spend {Count(price, "energy cell")} to {purpose}?", shortfall <= 0 ? buy : OfferStore(Count(shortfall, "energy cell"), storeButton, OpenStoreByIdx.EnergyCellTab));
    }

    public static void WithSkillPoints(int price, int balance, Button? storeButton, Action buy) =>
        Ask($"Spend {Count(price, "skill point")} to learn it?", balance >= price ? buy : OfferStore(Count(price - balance, "skill point"), storeButton, OpenStoreByIdx.SkillPointTab));

    public static void Ask(string question, Action yes) => DialogManager.Instance.ShowQuestion(DialogManager.DialogType.YesCancel, question, yes);

    /// <summary>Saves what was bought, with the cloud copy, and shows the new balance.</summary>
    /// <returns>Whether it was saved: when it was not, the player has been told so, and no success may be shown over that.</returns>
    public static bool Settle()
    {
        var saved = SaveManager.Instance.SaveProfileData(true);
        PlayerUIUpdater.Instance.UpdateUI();
        return saved;
    }

    /// <summary>Says "1 skill point" and "3 skill points", as the questions are read as sentences.</summary>
    static string Count(int amount, string unit) => amount == 1 ? $"1 {unit}" : $"{amount} {unit}s";

    static Action OfferStore(string missing, Button? storeButton, int tab) => () => Ask($"You are short of {missing}. Would you like to buy more?", () =>
    {
        storeButton?.Clicked.Invoke();
        OpenStoreByIdx.Instance.OpenStoreIdx(tab);
    });
}
