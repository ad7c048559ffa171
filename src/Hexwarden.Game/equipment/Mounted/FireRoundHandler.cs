/// <summary>Beside a gun model's animator: passes each shot of the firing clip up to whatever works the gun.</summary>
public sealed class FireRoundHandler : Component
{
    public void OnFireRound()
    {
        GetInParents<SimpleWeaponController>()?.OnFireRound();
        GetInParents<AIWeaponController>()?.OnFireRound();
    }
}
