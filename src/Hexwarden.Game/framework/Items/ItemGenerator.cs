namespace Gunframe.Items;

/// <summary>A rule for picking an item and an amount of it, as loot containers do.</summary>
public sealed class ItemGenerator
{
    public enum Method { Specific, RandomFromCategory, Random }

    const int MostItems = 100;

    public Method GenerateMethod;
    public string Category = "";
    public string Name = "";
    public (int Min, int Max) CountRange = (1, MostItems);

    public int GetRandomCount() => Math.Clamp(Rng.Range(CountRange.Min, CountRange.Max + 1), 1, MostItems);
}
