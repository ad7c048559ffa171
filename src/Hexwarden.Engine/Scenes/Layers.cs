/*
 * Names layer numbers, which are bit positions and not masks: Ground is 8, and LayerMask.Of turns
 * it into 256.
 */
namespace Hexwarden.Engine;

/// <summary>The 32 layers by which physics and cameras tell objects apart.</summary>
public static class Layers
{
    /// <summary>
    /// Matches the 32 bits of the int in LayerMask. C# shifts an int by the count modulo 32, so a
    /// layer 32 would alias layer 0.
    /// </summary>
    public const int Count = 32;

    public const int Default = 0;
    public const int Effects = 1;
    public const int IgnoreRays = 2;
    public const int Water = 4;
    public const int Interface = 5;
    public const int Ground = 8;
    public const int Zombies = 9;
    public const int Buildings = 10;
    public const int ZombieDead = 11;
    public const int Explosive = 12;
    public const int FireBall = 13;
    public const int Player = 14;
    public const int Hitbox = 15;
    public const int FirstPerson = 16;
    public const int Pickup = 17;
    public const int Projectile = 18;
    public const int Debris = 19;
    public const int EnemyAttack = 20;
    public const int Sun = 21;
    public const int Preview = 22;
    public const int Barrier = 23;
}
