/*
 * Defines a held compass by handing the rose of its model to a Compass component.
 */
using Gunframe.Equipment;

namespace Hexwarden.Content;

public sealed class HandCompass() : HeldDesign("Compass")
{
    public static readonly HandCompass Design = new() { Description = "The red end is north.", Model = () => CompassModel.Shared, Crosshair = Crosshair.Dot, IconYaw = 150 };

    /// <summary>
    /// The model must contain a node named CompassModel.Rose; if it is missing, nothing here
    /// reports it.
    /// </summary>
    protected override EquipmentItem AddItem(SceneObject root, WeaponModel model, ViewModel view, Transform aim) => root.Add(new Compass
    {
        CompassRose = view.Root.Transform.FindDeep(CompassModel.Rose)!,
        m_GeneralInfo = { EquipmentInfo = new CompassInfo() },
    });
}
