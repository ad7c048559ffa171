/*
 * Walks the raw IL of a method one instruction at a time and yields each method that an
 * instruction names, marking those named by a constructor call. Operands have to be skipped by
 * their exact size, since one wrong step would make the next operand byte read as an opcode.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Hexwarden.Dev;

/// <summary>Reads from a method's compiled body what it calls.</summary>
static class MethodCalls
{
    const byte TwoBytePrefix = 0xFE;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static IEnumerable<(MethodBase Target, bool Constructs)> In(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens inside generic code may refer to type parameters, which can be resolved only with
        // these arguments.
        var (ofType, ofMethod) = (method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : []);
        for (var at = 0; at < body.Length;)
        {
            // Two-byte opcodes are keyed by their signed value: the bytes FE 16 give 0xFE16, which
            // is -490 as a short.
            var code = Codes[body[at] == TwoBytePrefix ? (short)(TwoBytePrefix << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            // This operand also belongs to instructions that load a method's address, so methods
            // made into delegates are yielded as well.
            if (code.OperandType == OperandType.InlineMethod)
                yield return (method.Module.ResolveMethod(BitConverter.ToInt32(body, at), ofType, ofMethod)!, code == OpCodes.Newobj);
            // A switch holds a count and then 4 bytes for each target: 3 targets take 16 bytes.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
                _ => 4,
            };
        }
    }
}
