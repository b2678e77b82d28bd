using System.Globalization;

namespace Brawler.Game.Data;

/// <summary>One cell of a table. Numbers read alike in every locale; the text is never trimmed.</summary>
public sealed class TypeConvert(string? value, int column = 0)
{
    private readonly string? _Value = value;

    public bool IsEmpty => string.IsNullOrEmpty(_Value);

    public override string ToString() => _Value!;

    /// <summary>The pieces between the commas, empty ones included.</summary>
    public TypeConvert[] Split() => Array.ConvertAll(ToString().Split(','), piece => new TypeConvert(piece, column));

    public short ToInt16() => Parse<short>();

    public int ToInt32() => Parse<int>();

    public long ToInt64() => Parse<long>();

    public byte ToByte() => Parse<byte>();

    public sbyte ToSByte() => Parse<sbyte>();

    public ushort ToUInt16() => Parse<ushort>();

    public uint ToUInt32() => Parse<uint>();

    public ulong ToUInt64() => Parse<ulong>();

    public float ToSingle() => Parse<float>();

    public double ToDouble() => Parse<double>();

    /// <summary>"True" or "False", in any case.</summary>
    public bool ToBoolean() => Parse<bool>();

    /// <summary>A byte, which is true only when it is 1.</summary>
    public bool ToBool() => ToByte() == 1;

    public char ToChar() => Parse<char>();

    public DateTime ToDateTime() => Parse<DateTime>();

    /// <summary>The error to throw when this cell's text is of no use.</summary>
    public CellException Bad(string problem) => new(column, $"\"{_Value}\" {problem}");

    private T Parse<T>()
        where T : struct, IParsable<T>
    {
        if (_Value == null)
        {
            return default;
        }

        return T.TryParse(_Value, CultureInfo.InvariantCulture, out T result)
            ? result
            : throw Bad($"does not read as {typeof(T).Name}");
    }
}
