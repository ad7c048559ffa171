using System.Buffers.Binary;
using System.Text;

namespace Hexwarden.Engine;

/// <summary>Reads little-endian fields from a file's bytes, and trusts no count in them. Every fault names the file and the field.</summary>
public sealed class CheckedReader(byte[] bytes, string fileName)
{
    int position;

    public InvalidDataException Fault(string fault) => new($"{fileName}: {fault} (at byte {position}).");

    public ReadOnlySpan<byte> Bytes(int count, string field)
    {
        if (count < 0 || count > bytes.Length - position)
            throw Fault($"the file ends within {field}");
        position += count;
        return bytes.AsSpan(position - count, count);
    }

    public bool Bool(string field) => Bytes(1, field)[0] != 0;

    public int Int(string field) => BinaryPrimitives.ReadInt32LittleEndian(Bytes(4, field));

    public int Int(string field, int min, int max = int.MaxValue) =>
        Int(field) is var value && value >= min && value <= max ? value : throw Fault($"{field} is {value}, outside {min} to {max}");

    /// <summary>A count of things that follow, each of at least so many bytes.</summary>
    public int Count(string field, int bytesEach) => Fitting(Int(field), field, bytesEach);

    public int Fitting(int count, string field, int bytesEach) =>
        count >= 0 && (long)count * bytesEach <= bytes.Length - position ? count : throw Fault($"{field} is {count}, which does not fit the {bytes.Length - position} bytes left");

    public float Float(string field) =>
        BinaryPrimitives.ReadSingleLittleEndian(Bytes(4, field)) is var value && float.IsFinite(value) ? value : throw Fault($"{field} is not a number");

    public Vector3 Vector(string field) => new(Float(field), Float(field), Float(field));

    /// <summary>UTF-8 after its length in groups of seven bits, as <see cref="BinaryWriter"/> writes it.</summary>
    public string Text(string field)
    {
        var length = 0;
        for (var shift = 0; shift < 28; shift += 7)
        {
            var group = Bytes(1, field)[0];
            length |= (group & 0x7F) << shift;
            if (group < 0x80)
                return Encoding.UTF8.GetString(Bytes(length, field));
        }
        throw Fault($"the length of {field} has no end");
    }
}
