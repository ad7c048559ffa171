/// <summary>The base of every enemy's brain.</summary>
public class EnemyController : StateMachine
{
    /// <summary>What touching this enemy costs the player just now.</summary>
    public virtual float GetCollideDamage() => 0;
}
