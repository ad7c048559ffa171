/// <summary>
/// Tells the player, once, that the saved progress could not be read and where the file was kept. Without it the player
/// would find an empty wallet and no word of why: the log is not where anybody looks.
/// </summary>
public sealed class KeptProfileNotice : Component
{
    public static string TextFor(KeptProfile kept) => kept.PartlyRead
        ? $"Part of your saved progress could not be read, so some of it may be missing. The file is kept, untouched, at\n{kept.Path}"
        : $"Your saved progress could not be read, so the game starts afresh. The file is kept, untouched, at\n{kept.Path}";

    // Started after the profile, whose first write of this start is the one that moves the file aside.
    protected override void OnStarted()
    {
        if (SaveManager.TakeKeptProfile() is { } kept)
            DialogManager.Instance.ShowQuestion(DialogManager.DialogType.OK, TextFor(kept));
    }
}
