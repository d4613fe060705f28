/*
 * Collects written bytes in a growing list and reads from an array at a moving index. Numbers are
 * the base that the other overloads build on; text and byte arrays get a four-byte length in
 * front. A record is a name, a type tag and a value, which GraphNode reads back by choosing a
 * reader from the tag.
 */
using System.Buffers.Binary;
using System.Linq.Expressions;

namespace Quorvel.Game;

/// <summary>Writes or reads the values of one node stream: little-endian, no padding, one byte a character.</summary>
public sealed partial class VantorSerializer
{
    private readonly List<byte> byteStream = [];
    private byte[]? byteArray;
    private int index;

    /// <summary>Makes a writer.</summary>
    public VantorSerializer() { }

    /// <summary>Makes a reader.</summary>
    public VantorSerializer(byte[] bytes)
    {
        byteArray = bytes;
        // The list gets the bytes too, because ByteArray compares lengths: with an empty list it
        // would replace the given array with an empty one.
        byteStream.AddRange(bytes);
    }

    /// <summary>
    /// The list only grows, so an equal length means the cached array is current. After 8 cached
    /// bytes, writing an int makes the count 12 and the next access builds a new array.
    /// </summary>
    public byte[] ByteArray => byteArray?.Length == byteStream.Count ? byteArray : byteArray = [.. byteStream];

    /// <summary>Whether the text comes back unchanged from a stream, which keeps only U+0000 to U+00FF.</summary>
    public static bool CanStore(string text) => text.All(character => character <= byte.MaxValue);

    /// <summary>
    /// The lambda must be a bare member access: () =&gt; label gives "label", while a body wrapped
    /// in a conversion fails the cast.
    /// </summary>
    public static string GetVariableName<T>(Expression<Func<T>> fieldAccess) =>
        ((MemberExpression)fieldAccess.Body).Member.Name;

    public void Serialize(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        byteStream.AddRange(bytes);
    }

    public void Serialize(long value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        byteStream.AddRange(bytes);
    }

    public void Serialize(float value) => Serialize(BitConverter.SingleToInt32Bits(value));

    public void Serialize(double value) => Serialize(BitConverter.DoubleToInt64Bits(value));

    public void Serialize(bool value) => byteStream.Add(value ? (byte)1 : (byte)0);

    /// <summary>
    /// Null is stored as empty text and reads back as such. The cast keeps only the low byte, so
    /// U+0141 would turn into "A"; CanStore tells beforehand whether text survives.
    /// </summary>
    public void Serialize(string? value) => Serialize((value ?? "").Select(character => (byte)character).ToArray());

    public void Serialize(Type value) => Serialize(TypeTags.Of(value));

    public void Serialize(Vector2 value) => SerializeFloats(value.X, value.Y);

    public void Serialize(Vector3 value) => SerializeFloats(value.X, value.Y, value.Z);

    public void Serialize(Quaternion value) => SerializeFloats(value.X, value.Y, value.Z, value.W);

    public void Serialize(Rect value) => SerializeFloats(value.X, value.Y, value.Width, value.Height);

    public void Serialize(byte[] value)
    {
        Serialize(value.Length);
        byteStream.AddRange(value);
    }

    /// <summary>Writes one record. Cast an enumeration to int first.</summary>
    public void SerializeNameValue(string name, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        // The runtime class of a Type object is a subclass of Type, whose tag would not resolve on
        // reading.
        Type kind = value is Type ? typeof(Type) : value.GetType();
        // The writer is only chosen here, and runs after the name and the tag. An unsupported
        // value adds no bytes of its own, and DeserializeByType reads none for such a kind, so the
        // next record stays aligned.
        Action writeValue = value switch
        {
            int number => () => Serialize(number),
            long number => () => Serialize(number),
            float number => () => Serialize(number),
            double number => () => Serialize(number),
            bool flag => () => Serialize(flag),
            string text => () => Serialize(text),
            Type type => () => Serialize(type),
            Vector2 vector => () => Serialize(vector),
            Vector3 vector => () => Serialize(vector),
            Quaternion rotation => () => Serialize(rotation),
            Rect rect => () => Serialize(rect),
            _ => () => Log.Warning($"{name} is of type {kind.FullName} which is not supported for serialisation"),
        };

        Serialize(name);
        Serialize(kind);
        writeValue();
    }

    private void SerializeFloats(params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            Serialize(value);
    }
}
