namespace Gunframe.Items;

/// <summary>A rule for picking an item, as loot containers do.</summary>
public sealed class ItemGenerator
{
    public enum Method { Specific, RandomFromCategory, Random }

    public Method GenerateMethod;
    public string Category = "";
    public string Name = "";
}
