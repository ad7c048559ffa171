/// <summary>
/// Tells the player, once, what the start found wrong with the data folder: that the saved progress could not be read,
/// and where the file was kept; that progress cannot be saved there, and why. Without it the player would find an empty
/// wallet, or lose a session's progress, with no word of why: the log is not where anybody looks.
/// </summary>
public sealed class DataFolderNotice : Component
{
    static readonly HostLocal<bool> FolderChecked = new(() => false);

    public static string TextFor(KeptProfile kept) => kept.PartlyRead
        ? $"Part of your saved progress could not be read, so some of it may be missing. The file is kept, untouched, at\n{kept.Path}"
        : $"Your saved progress could not be read, so the game starts afresh. The file is kept, untouched, at\n{kept.Path}";

    public static string TextFor(string whyWritesFail) =>
        $"Your progress cannot be saved in the data folder, so what you earn may be lost when the game closes.\n{whyWritesFail}";

    // Started after the profile, whose first write of this start is the one that moves the file aside.
    protected override void OnStarted()
    {
        var kept = SaveManager.TakeKeptProfile();
        var whyWritesFail = FirstCheckOfFolder();
        if (kept is not null || whyWritesFail is not null)
            StartRoutine(TellOnceInView(kept, whyWritesFail));
    }

    /// <summary>
    /// Once the opening screens are closed: they lie over the menu while the game starts, and a question beneath them
    /// would be neither seen nor answerable.
    /// </summary>
    static IEnumerator<Wait> TellOnceInView(KeptProfile? kept, string? whyWritesFail)
    {
        var opening = Scenes.Find<PlayVideoOnStart>();
        while (opening.IsAlive() && opening!.Object.IsActive)
            yield return Wait.NextFrame;
        if (kept is not null && whyWritesFail is not null)
            DialogManager.Instance.ShowQuestion(DialogManager.DialogType.OK, TextFor(kept), () => Tell(TextFor(whyWritesFail)));
        else
            Tell(kept is not null ? TextFor(kept) : TextFor(whyWritesFail!));
    }

    /// <summary>
    /// Why progress cannot be saved, at the first menu of this run only. A folder that already holds a profile and the
    /// preferences gets no write of them at start, so where none has failed, the first step of one is tried.
    /// </summary>
    static string? FirstCheckOfFolder()
    {
        if (FolderChecked.Value)
            return null;
        FolderChecked.Value = true;
        var folder = DataFolder.Current;
        if (folder.WhyWritesFail is null)
            folder.TryWrite(SaveSystem.FileOf(SaveManager.ProfileName));
        return folder.WhyWritesFail;
    }

    static void Tell(string text) => DialogManager.Instance.ShowQuestion(DialogManager.DialogType.OK, text);
}
