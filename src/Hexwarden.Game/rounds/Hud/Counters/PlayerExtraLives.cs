using Gunframe;

/// <summary>Shows the player's extra lives on the label of its object.</summary>
public sealed class PlayerExtraLives : Component
{
    public void OnExtraLivesChange(int value) => Require<Text>().Show(value);

    protected override void OnStarted()
    {
        GameManager.Instance?.CurrentPlayer?.ExtraLives.AddChangeListener(OnExtraLivesChange);
        OnExtraLivesChange(SaveManager.Instance.saveData.ExtraLives);
    }
}
