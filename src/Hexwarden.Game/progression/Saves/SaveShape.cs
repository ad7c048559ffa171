using System.Text.Json;

/// <summary>
/// The members that the writer puts into each object of a record. The reader takes a fresh value in silence for a
/// member that is missing or misspelt, so a text with other members than these, which one flipped bit in a name is
/// enough to make, has to be told apart here.
/// </summary>
static class SaveShape
{
    const string Crates = nameof(SaveData2.m_CrateConfigs);

    static readonly JsonElement Written = JsonDocument.Parse(JsonSerializer.Serialize(new SaveData2(), SaveJson.Default.SaveData2)).RootElement.Clone();

    /// <summary>What is amiss with the members of a record, or null when they are exactly those that the game writes.</summary>
    public static string? Fault(JsonElement record, bool isVersion1)
    {
        List<string> faults = [];
        Compare(Written, record, "the record", faults, isVersion1 ? null : Crates);
        return faults.Count == 0 ? null : string.Join("; ", faults.Take(3)) + (faults.Count > 3 ? $"; and {faults.Count - 3} more" : "");
    }

    /// <param name="optional">A member that the text may leave out: older records had no crates, and their crates are not read.</param>
    static void Compare(JsonElement written, JsonElement found, string where, List<string> faults, string? optional = null)
    {
        if (written.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
            return;
        if (found.ValueKind != written.ValueKind)
        {
            faults.Add($"{where} is {found.ValueKind.ToString().ToLowerInvariant()}, not {written.ValueKind.ToString().ToLowerInvariant()}");
            return;
        }

        if (written.ValueKind == JsonValueKind.Array)
        {
            // The writer makes every entry of an array alike.
            if (written.GetArrayLength() > 0)
            {
                foreach (var (index, entry) in found.EnumerateArray().Index())
                    Compare(written[0], entry, $"{where}[{index}]", faults);
            }
            return;
        }

        HashSet<string> seen = new(StringComparer.Ordinal);
        foreach (var member in found.EnumerateObject())
        {
            if (!seen.Add(member.Name))
                faults.Add($"\"{member.Name}\" twice in {where}");
            else if (written.TryGetProperty(member.Name, out var shape))
                Compare(shape, member.Value, member.Name, faults);
            else if (member.Name != optional)
                faults.Add($"unknown member \"{member.Name}\" in {where}");
        }
        foreach (var member in written.EnumerateObject())
        {
            if (!seen.Contains(member.Name) && member.Name != optional)
                faults.Add($"no \"{member.Name}\" in {where}");
        }
    }
}
