using System.Diagnostics.CodeAnalysis;

namespace Hexwarden.Engine;

/// <summary>Something that a reference can outlive.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Lets a reference to something destroyed count as no reference.</summary>
public static class Destroyables
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
