namespace Gunframe;

/// <summary>Decides every change of an entity's health: resistance first, then armour, then health.</summary>
public class GenericVitals : EntityComponent
{
    const float FullHealth = 100;
    const float Ceiling = 1000;

    public DamageResistance m_DamageResistance = new();

    public override void OnEntityStart()
    {
        var profile = SaveManager.Instance;
        Entity.Health.Set(profile.GetPlayerHealth());
        Entity.Armour.Set(profile.GetPlayerArmour());
    }

    protected override void OnCreated() => Entity.ChangeHealth.SetTryer(Try_ChangeHealth);

    protected virtual bool Try_ChangeHealth(DamageInfo healthEventData)
    {
        float delta = healthEventData.Delta;
        if (Entity.Health.Val == 0 || float.IsNaN(delta) || (delta > 0 && Entity.Health.Val == FullHealth))
            return false;

        if (delta < 0)
        {
            delta *= 1 - m_DamageResistance.GetDamageResistance(healthEventData);

            // Armour first: the death listener runs inside the health write and must see both.
            float armour = Entity.Armour.Val;
            if (armour > 0)
            {
                Entity.Armour.Set(Math.Clamp(armour + delta, 0, Ceiling));
                delta += armour;
                if (delta >= 0)
                    return true;
            }
        }

        Entity.Health.Set(Math.Clamp(Entity.Health.Val + delta, 0, Ceiling));
        return true;
    }
}
