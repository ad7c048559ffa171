namespace Gunframe;

/// <summary>What each of the scene's layers holds in this game.</summary>
public static class Layers
{
    public const int Default = SceneLayers.Default;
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

    /// <summary>What the enemies' walkable surfaces are baked from: the ground, the buildings, and the barriers that close them in.</summary>
    public static readonly LayerMask NavScenery = LayerMask.Of(Ground, Buildings, Barrier);
}
