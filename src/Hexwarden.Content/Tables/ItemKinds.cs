/*
 * Holds the category names under which Armoury.Register files the items, and the property
 * definitions that items share, so that a property's name and type are written in one place.
 */
using Gunframe.Items;

namespace Hexwarden.Content;

/// <summary>The categories and properties of the item database.</summary>
public static class ItemKinds
{
    public const string Weapons = "Weapons";
    public const string Ammunition = "Ammunition";
    public const string Heals = "Heals";

    public static readonly ItemPropertyDefinition Loaded = new("Ammo", ItemPropertyType.Integer);
    public static readonly ItemPropertyDefinition FireMode = new("Fire Mode", ItemPropertyType.Integer);
    public static readonly ItemPropertyDefinition AmmoType = new("Ammo Type", ItemPropertyType.ItemId);
    public static readonly ItemPropertyDefinition Skin = new("Skin ID", ItemPropertyType.Integer);

    /// <summary>
    /// Joins a definition's name and type to a fixed value: AmmoType.StartingAt(Ammo.Shell.Id)
    /// carries the value 4.
    /// </summary>
    public static ItemPropertyInfo StartingAt(this ItemPropertyDefinition property, int value) =>
        new() { m_Name = property.Name, m_Type = property.Type, m_FixedValue = value };
}
