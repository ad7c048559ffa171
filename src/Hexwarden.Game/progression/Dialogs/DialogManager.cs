/// <summary>Puts the game's questions to the player. There is no queue: a question takes a free dialog of its type or is dropped.</summary>
public sealed class DialogManager : Singleton<DialogManager>
{
    public enum DialogType
    {
        YesCancel, OK, Cancel, Purchase, Unlock, SaveConflict,
        FirstEnergyCell, FirstTimePlay, FirstTimerRound, FirstSkillPoint, GrenadeUnlock,
    }

    public readonly EventList m_OnShowQuestion = new();

    ILookup<DialogType, QuestionDialog>? dialogHash;

    public void ShowQuestion(DialogType dialogType, string questionTest = "", Action? okAction = null, Action? cancelAction = null,
        bool shouldHideOnOK = true, Sprite? sprite = null, bool noEvents = false)
    {
        if (!Dialogs.Contains(dialogType))
            return;
        if (!noEvents)
            m_OnShowQuestion.Invoke();
        if (Dialogs[dialogType].FirstOrDefault(candidate => !candidate.Object.ActiveSelf) is not { } dialog)
            return;

        dialog.Object.SetActive(true);
        switch (dialogType)
        {
            case DialogType.YesCancel:
                dialog.ShowQuestion(questionTest, okAction, cancelAction, shouldHideOnOK);
                break;
            case DialogType.OK or DialogType.Unlock:
                dialog.ShowQuestion(questionTest, okAction, dialogType == DialogType.Unlock ? sprite : null);
                break;
            case >= DialogType.FirstEnergyCell:
                dialog.ShowFirstTimeEnergyCellDialog(okAction);
                break;
        }
    }

    public void ShowSaveConflict(string cloudText, string localText, Action? cloudAction, Action? localAction)
    {
        Log.Info("Opening Save Conflict Dialog");
        if (Dialogs[DialogType.SaveConflict].FirstOrDefault() is not { } dialog)
            return;
        m_OnShowQuestion.Invoke();
        dialog.Object.SetActive(true);
        dialog.ShowSaveConflictDialog(cloudText, localText, cloudAction, localAction);
    }

    // Filled on first use, since a question may come from a component that is created before this one.
    ILookup<DialogType, QuestionDialog> Dialogs => dialogHash ??= GetAllInChildren<QuestionDialog>(includeInactive: true).ToLookup(dialog => dialog.m_DialogType);
}
