using System.Buffers.Binary;
using System.Numerics;
using System.Text.Json;

namespace Shopfront.Platform;

/// <summary>
/// Turns the store's value types into a type tag and a database value and back. Floats travel as their raw
/// bits so that negative zero and subnormals come back exactly as they were saved.
/// </summary>
internal static class SaveValueCodec
{
    public const string TextTag = "text";
    public const string FloatTag = "float";
    public const string IntTag = "int";
    public const string BoolTag = "bool";
    public const string ColorTag = "color";
    public const string PositionTag = "position";
    public const string RotationTag = "rotation";
    public const string TextListTag = "textlist";

    public static string? TagOf(Type type)
    {
        if (type == typeof(string)) { return TextTag; }
        if (type == typeof(float)) { return FloatTag; }
        if (type == typeof(int)) { return IntTag; }
        if (type == typeof(bool)) { return BoolTag; }
        if (type == typeof(Color)) { return ColorTag; }
        if (type == typeof(Vector3)) { return PositionTag; }
        if (type == typeof(Quaternion)) { return RotationTag; }
        if (type == typeof(List<string>)) { return TextListTag; }
        return null;
    }

    public static string RequireTag(Type type) =>
        TagOf(type) ?? throw new NotSupportedException(
            $"the save store keeps text, float, int, bool, Color, Vector3, Quaternion and List<string>, not {type.Name}");

    /// <summary>The database value for a value of a supported type; a missing text or list is saved empty.</summary>
    public static object Encode<T>(T value) => value switch
    {
        string s => s,
        float f => (long)BitConverter.SingleToInt32Bits(f),
        int i => (long)i,
        bool b => b ? 1L : 0L,
        Color c => Floats(c.r, c.g, c.b, c.a),
        Vector3 v => Floats(v.X, v.Y, v.Z),
        Quaternion q => Floats(q.X, q.Y, q.Z, q.W),
        List<string> list => JsonSerializer.Serialize(list),
        null when typeof(T) == typeof(string) => string.Empty,
        null when typeof(T) == typeof(List<string>) => "[]",
        _ => throw new NotSupportedException($"cannot save a {typeof(T).Name}"),
    };

    /// <summary>Reads back a stored value; false when the stored bytes do not have the shape the tag promises.</summary>
    public static bool TryDecode(string tag, object raw, out object value)
    {
        value = null!;
        switch (tag)
        {
            case TextTag when raw is string s:
                value = s;
                return true;
            case FloatTag when raw is long bits:
                value = BitConverter.Int32BitsToSingle(unchecked((int)bits));
                return true;
            case IntTag when raw is long i && i is >= int.MinValue and <= int.MaxValue:
                value = (int)i;
                return true;
            case BoolTag when raw is long b:
                value = b != 0;
                return true;
            case ColorTag when raw is byte[] { Length: 16 } c:
                value = new Color(FloatAt(c, 0), FloatAt(c, 1), FloatAt(c, 2), FloatAt(c, 3));
                return true;
            case PositionTag when raw is byte[] { Length: 12 } p:
                value = new Vector3(FloatAt(p, 0), FloatAt(p, 1), FloatAt(p, 2));
                return true;
            case RotationTag when raw is byte[] { Length: 16 } q:
                value = new Quaternion(FloatAt(q, 0), FloatAt(q, 1), FloatAt(q, 2), FloatAt(q, 3));
                return true;
            case TextListTag when raw is string json:
                try
                {
                    var list = JsonSerializer.Deserialize<List<string>>(json);
                    if (list is null || list.Contains(null!))
                    {
                        return false;
                    }

                    value = list;
                    return true;
                }
                catch (JsonException)
                {
                    return false;
                }

            default:
                return false;
        }
    }

    /// <summary>False for a float, colour, position or rotation holding a NaN or an infinity.</summary>
    public static bool IsFinite<T>(T value) => value switch
    {
        float f => float.IsFinite(f),
        Color c => float.IsFinite(c.r) && float.IsFinite(c.g) && float.IsFinite(c.b) && float.IsFinite(c.a),
        Vector3 v => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z),
        Quaternion q => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W),
        _ => true,
    };

    /// <summary>The same test on a stored row; a row that does not decode is left to the load to report.</summary>
    public static bool IsFiniteStored(string tag, object raw) =>
        tag is not (FloatTag or ColorTag or PositionTag or RotationTag) || !TryDecode(tag, raw, out object value) || IsFinite(value);

    private static byte[] Floats(params ReadOnlySpan<float> values)
    {
        var bytes = new byte[values.Length * 4];
        for (int i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(i * 4), BitConverter.SingleToInt32Bits(values[i]));
        }

        return bytes;
    }

    private static float FloatAt(byte[] bytes, int index) =>
        BitConverter.Int32BitsToSingle(BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(index * 4)));
}
