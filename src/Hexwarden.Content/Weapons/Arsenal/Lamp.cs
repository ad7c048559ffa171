/*
 * Defines a hand-held light by hanging a spotlight on the weapon's root and giving it to a
 * Flashlight component to switch.
 */
using Gunframe;
using Gunframe.Equipment;

namespace Hexwarden.Content;

public sealed class Lamp() : HeldDesign("Flashlight")
{
    public static readonly Lamp Design = new() { Description = "For dark corners.", Model = () => WeaponModels.Flashlight, Crosshair = Crosshair.Dot };

    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim)
    {
        // Sits 0.3 ahead of the model's place at the hip, so the beam starts in front of the
        // model.
        var beam = root.AddChild("Beam", model.HipOffset + Vector3.Forward * 0.3f);
        beam.Add(new Light { Kind = LightKind.Spot, SpotAngle = 50 });
        // One sound serves for both on and off. It comes 0.05 seconds in, together with the nod
        // and within the 0.15 that switching takes.
        var click = Cue.Sound(0.05f, HandlingSounds.Switch);
        return root.Add(new Flashlight
        {
            Light = beam.Add(new LightEffect { m_Intensity = 9, m_Range = 18, m_Color = Color.Hex(0xFFF2D0), m_FadeInTime = 0.08f, m_FadeOutTime = 0.08f }),
            LightFadeIn = true,
            m_GeneralInfo =
            {
                EquipmentInfo = new FlashlightInfo
                {
                    FlashlightSettings = { SwitchDuration = 0.15f, SwitchOnClip = click, SwitchOffClip = click, SwitchPressCamForce = Cue.Nod(0.05f, 0.15f) },
                },
            },
        });
    }
}
