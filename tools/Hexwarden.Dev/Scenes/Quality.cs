using System.CommandLine;

namespace Hexwarden.Dev;

/// <summary>In the order of the lighting-quality setting's values.</summary>
enum Quality { Low, Medium, High }

static class QualityChoice
{
    public static Option<Quality> Option { get; } = new("--quality") { Description = "The lighting quality", DefaultValueFactory = _ => Quality.High };

    /// <summary>Call before the scene loads, which reads the settings.</summary>
    public static void Store(Quality quality) => Preferences.SetFloat(nameof(GameSettings.ESetting.LightingQuality), (int)quality);
}
