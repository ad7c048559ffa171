using Gunframe;

/// <summary>Flashes the jump button when the player hits an enemy in the air.</summary>
public sealed class PlayerDoubleJumpListener : Component
{
    public void OnShotEnemyInAir(bool bHit)
    {
        if (bHit)
            Require<UIAnimator>().Play("ButtonAnim");
    }

    protected override void OnStarted() => GameManager.Instance?.CurrentPlayer?.ShotEnemyInAir.AddChangeListener(OnShotEnemyInAir);
}
