namespace Hexwarden.Engine;

/// <summary>What a transition asks of one parameter. Flags and triggers are the numbers 0 and 1.</summary>
public readonly record struct Condition(int Parameter, float Value, bool IsTrigger)
{
    /// <summary>Holds from the trigger being set until a transition uses it up.</summary>
    public static Condition Trigger(string name) => new(Animator.Hash(name), 1, true);

    public static Condition Is(string name, float value) => new(Animator.Hash(name), value, false);

    public static Condition IsSet(string name) => Is(name, 1);

    public static Condition IsClear(string name) => Is(name, 0);
}
