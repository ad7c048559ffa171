/*
 * Searches the content assembly's static members for the attribute and turns each marked one into
 * exhibits, working lazily and afresh whenever All is enumerated.
 */
using System.Reflection;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>Finds what the content has marked <see cref="ExhibitedAttribute"/>.</summary>
public static class Exhibits
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<Exhibit> All => typeof(GameContent).Assembly.GetTypes()
        .SelectMany(type => type.GetMembers(Static))
        .Where(member => member.IsDefined(typeof(ExhibitedAttribute)))
        .SelectMany(ExhibitsOf);

    static IEnumerable<Exhibit> ExhibitsOf(MemberInfo member)
    {
        var name = $"{member.DeclaringType!.Name}.{member.Name}";
        var getter = member as MethodInfo ?? (member as PropertyInfo)?.GetMethod;
        // A member that returns a scene object is wrapped, not called, so that listing the
        // exhibits builds no models; that waits for Build.
        if (getter?.ReturnType == typeof(SceneObject))
            return [new Exhibit(name, getter.CreateDelegate<Func<SceneObject>>())];

        // Other members are read at once. Exhibits keep the names they came with, and a null value
        // ends in the exception below.
        return (getter != null ? getter.Invoke(null, null) : ((FieldInfo)member).GetValue(null)) switch
        {
            Exhibit exhibit => [exhibit],
            IEnumerable<Exhibit> exhibits => exhibits,
            Template template => [new Exhibit(template.Name, () => template.Create())],
            _ => throw new InvalidOperationException($"{name} is exhibited, but gives no scene object, template or exhibit."),
        };
    }
}
