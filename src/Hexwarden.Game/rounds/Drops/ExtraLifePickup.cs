using Gunframe;

/// <summary>The extra lives that a round ends with. They are saved at once.</summary>
public sealed class ExtraLifePickup : BoonPickup
{
    protected override string Label => "EXTRA LIFE";

    protected override bool TryGive(Humanoid humanoid)
    {
        humanoid.ExtraLives.Set(Maths.AddSaturated(humanoid.ExtraLives.Val, m_Amount));
        SaveManager.Instance.saveData.ExtraLives = humanoid.ExtraLives.Val;
        SaveManager.Instance.SaveProfileData(true);
        World.Instance.m_GameplayManager?.OnExtraLifePickup();
        return true;
    }
}
