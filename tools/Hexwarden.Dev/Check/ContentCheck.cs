/*
 * Drives the whole check of the content in one headless host. Each scene is loaded, inspected
 * object by object, run for a moment and tested for reachable points; then the templates are
 * inspected, including those discovered on the way. Warnings logged meanwhile become findings
 * under the current subject, so the subject must be set before the work it describes.
 */
using System.Reflection;
using Hexwarden.Content;

namespace Hexwarden.Dev;

/// <summary>Builds every scene and template, and names each mistake in them.</summary>
public static class ContentCheck
{
    /// <summary>Long enough for whatever a scene does by itself as it opens.</summary>
    const float OpeningSeconds = 2;

    public static Findings Run(params Template[] otherTemplates)
    {
        var findings = new Findings();
        // An exception in play must not end the run, or the scenes after it would go unchecked.
        using var host = new GameHost(new HostOptions
        {
            FailOnException = false,
            LogSink = (level, text) =>
            {
                if (level >= LogLevel.Warning)
                    findings.Add("log", text);
            },
        });
        GameContent.Install();

        var known = DeclaredTemplates().Concat(otherTemplates).ToHashSet();
        var waiting = new Queue<Template>(known);
        // A template is queued only when first met, so templates that refer to each other cannot
        // keep the loop below going.
        var objects = new ObjectCheck(findings, template =>
        {
            if (known.Add(template))
                waiting.Enqueue(template);
        });

        var scenes = Scenes.All.ToArray();
        foreach (var (done, scene) in scenes.Index())
        {
            Progress.Show("scenes checked", done, scenes.Length);
            findings.Subject = $"scene {scene.Name}";
            Scenes.Load(scene);
            host.Step(0);
            // Inspected before the opening seconds run, so that the objects are seen as the scene
            // built them.
            foreach (var root in Scenes.Roots.ToArray())
                objects.Inspect(root.Object);
            host.Run(OpeningSeconds);
            ReachCheck.Inspect(findings);
        }

        Progress.Show("templates");
        findings.Subject = "template";
        while (waiting.TryDequeue(out var template))
            objects.Inspect(template.Prototype);
        // Has to come last: the placed types are complete only after every scene and queued
        // template has been inspected.
        findings.Unused = [.. UsageCheck.Unused(objects.Placed).Select(type => type.FullName!).Order(StringComparer.Ordinal)];
        return findings;
    }

    /// <summary>The templates in the content's static fields and properties.</summary>
    static IEnumerable<Template> DeclaredTemplates()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // A static member of an open generic type has no value to read without type arguments, so
        // those types are passed over. Members that hold null drop out at the end.
        return typeof(GameContent).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Static).Where(field => field.FieldType.IsAssignableTo(typeof(Template))).Select(field => field.GetValue(null))
                .Concat(type.GetProperties(Static).Where(property => property.PropertyType.IsAssignableTo(typeof(Template))).Select(property => property.GetValue(null))))
            .OfType<Template>();
    }
}
