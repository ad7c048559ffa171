/*
 * Walks every component under a root and follows its public fields into the plain game objects and
 * lists they hold. Unset fields, destroyed references and animation clips that don't fit their
 * object become findings, while templates are handed to the caller instead of being entered. The
 * two field methods call each other, and a set of objects already seen, kept across roots, ends
 * cycles.
 */
using System.Collections;
using System.Reflection;

namespace Hexwarden.Dev;

/// <summary>Looks over built objects for what would only fail in play, and collects the templates that they lead to.</summary>
sealed class ObjectCheck(Findings findings, Action<Template> templateFound)
{
    readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compared by reference, since two records with equal values are still separate objects to
    /// look into.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>The types of all components met so far.</summary>
    public HashSet<Type> Placed { get; } = [];

    public void Inspect(SceneObject root)
    {
        // Inactive objects count too, as their mistakes would show only once something switched
        // them on.
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            Placed.Add(component.GetType());
            InspectFields(component, component, "");
            if (component is Animator { Controller: { } controller })
                InspectClips(component.Object, controller);
            if (component is GpuCrowd.GpuCrowd body)
                CrowdCheck.Inspect(body, findings);
        }
    }

    static bool IsGameType(Type type) => type.Assembly == typeof(World).Assembly;

    void InspectFields(object holder, Component owner, string prefix)
    {
        // Types from other assemblies, strings among them, are not entered. An object shared by
        // several components is reported under the first one that leads to it.
        if (!IsGameType(holder.GetType()) || !seen.Add(holder))
            return;
        foreach (var field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(holder);
            // Only a field declared as non-nullable is a mistake when null; one marked nullable
            // may be empty.
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                findings.Add(owner, $"{prefix}{field.Name} is not set");
            InspectValue(value, owner, prefix + field.Name);
        }

        // Records hold their templates in properties.
        foreach (var property in holder.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(property => property.PropertyType.IsAssignableTo(typeof(Template))))
            InspectValue(property.GetValue(holder), owner, prefix + property.Name);
    }

    /// <summary>
    /// The name grows with the path: a null m_AttackName in an item of the list m_AttackParams is
    /// reported as "m_AttackParams[].m_AttackName is not set".
    /// </summary>
    void InspectValue(object? value, Component owner, string name)
    {
        // The order matters: a template is handed on before the test for destroyed objects, and a
        // live component stops here because it is inspected as part of its own tree.
        switch (value)
        {
            case Template template:
                templateFound(template);
                break;
            case IDestroyable { IsDestroyed: true }:
                findings.Add(owner, $"{name} refers to something destroyed");
                break;
            case IList items:
                foreach (var item in items)
                    InspectValue(item, owner, $"{name}[]");
                break;
            case not (null or Component or Enum):
                InspectFields(value, owner, $"{name}.");
                break;
        }
    }

    void InspectClips(SceneObject animated, AnimationController controller)
    {
        // Events and track paths are both names resolved against the animated object, so renaming
        // a method or a child can break a clip without a compile error.
        foreach (var clip in controller.Clips)
        {
            foreach (var cue in clip.Events.Where(cue => !NamedCalls.HasReceiver(animated, cue.Name)))
                findings.Add(animated, $"nothing receives the event {cue.Name} of the clip {clip.Name}");
            foreach (var track in clip.Tracks.Where(track => animated.Transform.Find(track.Path) is null))
                findings.Add(animated, $"the clip {clip.Name} moves {track.Path}, which is not there");
        }
    }
}
