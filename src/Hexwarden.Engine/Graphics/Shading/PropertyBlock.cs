/*
 * Stores shader values by interned property id, each as a run of floats, a texture or both, beside
 * one set of keywords. The typed setters end in SetNumbers, which flattens a value to floats in
 * its entry's reusable storage, and the typed getters read back through GetNumbers. An entry
 * outlives Clear with a length of 0, so an emptied value and one never set look the same to a
 * reader.
 */
using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>Named values and keywords for shaders. A draw looks in its own block, then its material, then the globals.</summary>
public class PropertyBlock
{
    readonly Dictionary<int, Entry> entries = [];

    public KeywordSet Keywords { get; private set; }

    /// <summary>
    /// Padded to four floats, so that GetVector can read it back too.
    /// </summary>
    public void SetFloat(ShaderProperty name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetVector(ShaderProperty name, Vector4 value) => SetNumbers(name, [value]);

    public void SetVector(ShaderProperty name, Vector3 value) => SetVector(name, new Vector4(value, 0));

    /// <summary>The shader receives the colour as linear light.</summary>
    public void SetColor(ShaderProperty name, Color value) => SetVector(name, LinearLight.From(value));

    public void SetMatrix(ShaderProperty name, Matrix4x4 value) => SetNumbers(name, [value]);

    public void SetFloats(ShaderProperty name, ReadOnlySpan<float> values) => SetNumbers(name, values);

    public void SetVectors(ShaderProperty name, ReadOnlySpan<Vector4> values) => SetNumbers(name, values);

    public void SetTexture(ShaderProperty name, Texture? texture) => EntryFor(name).Texture = texture;

    public void SetKeyword(string keyword, bool on) => SetKeywords(KeywordSet.Of(keyword), on);

    public void SetKeywords(KeywordSet keywords, bool on) => Keywords = Keywords.With(keywords, on);

    public bool HasKeyword(string keyword) => Keywords.Contains(KeywordSet.Of(keyword));

    /// <summary>
    /// Reads the first float of whatever is stored, be it a vector, a matrix or an array.
    /// </summary>
    public float GetFloat(ShaderProperty name, float fallback = 0) => GetNumbers(name) is [var first, ..] ? first : fallback;

    /// <summary>
    /// A value of fewer than four floats, such as a short array from SetFloats, counts as unset
    /// here.
    /// </summary>
    public Vector4 GetVector(ShaderProperty name, Vector4 fallback = default) =>
        GetNumbers(name) is { Length: >= 4 } numbers ? new Vector4(numbers) : fallback;

    public Color GetColor(ShaderProperty name) => LinearLight.ToColor(GetVector(name));

    public Texture? GetTexture(ShaderProperty name) => entries.GetValueOrDefault(name.Id)?.Texture;

    /// <summary>The value as the device uploads it; empty when it is not set.</summary>
    public ReadOnlySpan<float> GetNumbers(ShaderProperty name) => entries.TryGetValue(name.Id, out var entry) ? entry.Numbers : [];

    /// <summary>Forgets every value but keeps its storage, so refilling a block each frame allocates nothing.</summary>
    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Clear();
        Keywords = default;
    }

    public void CopyFrom(PropertyBlock other)
    {
        // Without this, values that the other block lacks would survive the copy.
        Clear();
        Keywords = other.Keywords;
        foreach (var (id, source) in other.entries)
        {
            var entry = CollectionsMarshal.GetValueRefOrAddDefault(entries, id, out _) ??= new Entry();
            // The numbers are copied, so later changes to either block stay its own; the texture
            // below is shared by reference.
            source.Numbers.CopyTo(entry.Resize(source.Numbers.Length));
            entry.Texture = source.Texture;
        }
    }

    internal void CollectUnmade(HashSet<ILazyAsset> assets)
    {
        foreach (var entry in entries.Values)
        {
            if (entry.Texture is ILazyAsset { IsMade: false } asset and not RenderTexture)
                assets.Add(asset);
        }
    }

    void SetNumbers<T>(ShaderProperty name, ReadOnlySpan<T> values) where T : struct
    {
        // Reinterprets the memory without converting it: a Vector4 gives 4 floats and a Matrix4x4
        // gives 16. T must therefore consist of floats alone.
        var numbers = MemoryMarshal.Cast<T, float>(values);
        numbers.CopyTo(EntryFor(name).Resize(numbers.Length));
    }

    /// <summary>
    /// One look-up both finds and adds. The reference into the dictionary is used at once, because
    /// a later addition could leave it pointing at old storage.
    /// </summary>
    Entry EntryFor(ShaderProperty name) => CollectionsMarshal.GetValueRefOrAddDefault(entries, name.Id, out _) ??= new Entry();

    sealed class Entry
    {
        float[] storage = [];
        int length;

        public Texture? Texture { get; set; }
        public ReadOnlySpan<float> Numbers => storage.AsSpan(0, length);

        public Span<float> Resize(int count)
        {
            // At least doubles, so a slowly growing array seldom reallocates: from 4 floats, a
            // need of 5 gives 8, and a need of 12 gives 12. The old contents are dropped, so the
            // caller must fill the whole span.
            if (storage.Length < count)
                storage = new float[Math.Max(count, storage.Length * 2)];
            return storage.AsSpan(0, length = count);
        }

        public void Clear() => (length, Texture) = (0, null);
    }
}
