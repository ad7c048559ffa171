/*
 * Defines a thrown weapon in two parts: the Bomb template that flies, bursts and burns, and the
 * item in the hand that spawns it partway through the throw.
 */
using Gunframe;
using Gunframe.Equipment;

namespace Hexwarden.Content;

/// <summary>The proving ground's throwable: a small blast that leaves a fire.</summary>
public sealed class Firebomb() : HeldDesign("Firebomb")
{
    public static readonly Firebomb Design = new() { Description = "Bursts where it lands, and burns.", Model = () => WeaponModels.Throwable, Crosshair = Crosshair.Ring };

    /// <summary>
    /// Goes off 0.05 seconds after it strikes something. The fire covers 1.6 metres, less than the
    /// 2.5 of the blast.
    /// </summary>
    static readonly Template<Projectile> Bomb = new("Firebomb", root =>
    {
        root.Adopt(Munitions.Grenade());
        root.Layer = Layers.Projectile;
        root.Add(new SphereCollider { Radius = 0.08f });
        root.Add(new RigidBody { Mass = 0.5f, Friction = 4 });
        root.Add(new Explosive { m_DetonateOnImpact = true, m_DetonationDelay = 0.05f });
        Hazards.AddExplosion(root, damage: 30, radius: 2.5f, Explosions.Fireball);
        Hazards.AddFire(root, radius: 1.6f);
    });

    /// <summary>
    /// The model in the hand vanishes at 52% of the throw clip and the bomb appears at 55%, so the
    /// two are not seen together. The sounds and the nod are in fixed seconds and do not follow the
    /// clip, so a clip of another length needs them retimed.
    /// </summary>
    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim) => root.Add(new ThrowingWeapon
    {
        FPObject = view.Root,
        m_GeneralInfo =
        {
            EquipmentInfo = new ThrowingWeaponInfo
            {
                Throwing =
                {
                    Projectile = Bomb,
                    ModelDisableDelay = 0.52f * model.Times.Throw,
                    SpawnDelay = 0.55f * model.Times.Throw,
                    SpawnOffset = new(0.15f, 0, 0.4f),
                    AngularSpeed = 9,
                    ThrowAudio = [Cue.Sound(0, HandlingSounds.PinPull), Cue.Sound(0.45f, HandlingSounds.Throw)],
                    ThrowCamForces = [Cue.Nod(0.5f, 0.8f)],
                },
            },
        },
    });
}
