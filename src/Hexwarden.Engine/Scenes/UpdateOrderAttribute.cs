namespace Hexwarden.Engine;

/// <summary>Lower orders run each hook first; the default is 0. Equal orders run in the order in which they were enabled.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
