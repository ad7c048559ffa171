namespace Skyvault.Internal;

/// <summary>The one slot of text that goes up as the saved game, and that the saved game comes down into.</summary>
public static class DataManager
{
    public const string Empty = "Empty";

    static readonly HostLocal<(string Text, bool Changed)> Slot = new(() => (Empty, false));

    public static string s_CustomSaveData => Slot.Value.Text;

    internal static bool IsChanged
    {
        get => Slot.Value.Changed;
        set => Slot.Value = Slot.Value with { Changed = value };
    }

    /// <summary>Answers the keys that changed.</summary>
    public static string[] SetCustomData(string value)
    {
        Slot.Value = (value, true);
        return ["Modified"];
    }
}
