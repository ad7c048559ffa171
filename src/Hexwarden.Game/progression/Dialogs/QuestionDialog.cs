/// <summary>One dialog of the <see cref="DialogManager"/>. Its buttons answer only for its latest showing.</summary>
public sealed class QuestionDialog : Component
{
    public readonly EventList m_OnDialogEvent = new();
    /// <summary>
    /// Raised only by the OK button of a first-time dialog, after the dialog is hidden and before
    /// the caller's action.
    /// </summary>
    public readonly EventList m_OnDialogCloseEvent = new();
    public DialogManager.DialogType m_DialogType;
    public Button m_OKButton = null!;
    public Button? m_CancelButton;
    public Text? m_QuestionText;
    public Image? m_Image;
    public Text? m_CloudText;
    public Text? m_LocalText;

    public void ShowQuestion(string questionText, Action? okAction, Action? cancelAction, bool shouldHideOnOk)
    {
        m_QuestionText?.Value = questionText;
        // Hiding comes first, so the action finds this dialog free and can open another question
        // of the same type in it. Without hiding, the dialog stays active and the manager passes
        // it over until something calls HideSelf.
        Answer(m_OKButton, shouldHideOnOk ? HideSelf + okAction : okAction);
        Answer(m_CancelButton, HideSelf + cancelAction);
    }

    public void ShowQuestion(string questionText, Action? okAction, Sprite? sprite)
    {
        m_OnDialogEvent.Invoke();
        // Without a sprite the image keeps what it last showed.
        if (sprite is not null)
            m_Image?.Sprite = sprite;
        m_QuestionText?.Value = questionText;
        Answer(m_OKButton, HideSelf + okAction);
    }

    /// <summary>The form of every first-time dialog, whose words are the scene's.</summary>
    public void ShowFirstTimeEnergyCellDialog(Action? okAction)
    {
        m_OnDialogEvent.Invoke();
        Answer(m_OKButton, HideSelf + (m_OnDialogCloseEvent.Invoke + okAction));
    }

    public void ShowSaveConflictDialog(string cloudText, string localText, Action? cloudAction, Action? localAction)
    {
        m_CloudText?.Value = cloudText;
        m_LocalText?.Value = localText;
        // Neither button hides this dialog: cancelling the confirmation brings the player back to
        // the same choice, with both buttons still working.
        Answer(m_OKButton, () => Confirm("This will replace your local data from cloud data. Are you sure you want to continue?", cloudAction));
        Answer(m_CancelButton, () => Confirm("Are you sure you want to use local data?", localAction));
    }

    public void HideSelf() => Object.SetActive(false);

    static void Answer(Button? button, Action? action)
    {
        // Cleared even when the action is null, or the button would still run the action of an
        // earlier showing.
        button?.Clicked.RemoveAllListeners();
        if (action is not null)
            button?.Clicked.AddListener(action);
    }

    /// <summary>
    /// On yes, the confirmation hides itself, then this dialog hides, then the action runs.
    /// </summary>
    void Confirm(string question, Action? action) => DialogManager.Instance.ShowQuestion(DialogManager.DialogType.YesCancel, question, HideSelf + action);
}
