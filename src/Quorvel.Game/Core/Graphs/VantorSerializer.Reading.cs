/*
 * Decodes values from the byte array at a shared position, index. Every read ends in Take, which
 * checks the length and advances, and larger values are built from smaller ones. Plain values
 * carry no mark of their kind, so they must be read in the order and kinds in which they were
 * written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvel.Game;

// Every reader throws InvalidDataException when its value would run past the end.
public sealed partial class VantorSerializer
{
    public bool HasUnreadBytes => byteArray is not null && index < byteArray.Length;

    public int DeserializeInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long DeserializeLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public float DeserializeFloat() => BitConverter.Int32BitsToSingle(DeserializeInt());

    public double DeserializeDouble() => BitConverter.Int64BitsToDouble(DeserializeLong());

    public bool DeserializeBool() => Take(1)[0] != 0;

    /// <summary>
    /// The length prefix counts bytes, which equals characters because Latin-1 uses one byte for
    /// each.
    /// </summary>
    public string DeserializeString() => Encoding.Latin1.GetString(Take(DeserializeInt()));

    /// <summary>
    /// An unknown tag gives null, yet its bytes are consumed, so reading can go on behind it.
    /// </summary>
    public Type? DeserializeType() => TypeTags.Resolve(DeserializeString());

    /// <summary>
    /// Arguments are evaluated from left to right, so X is read before Y, as it was written. The
    /// larger values below rely on the same order.
    /// </summary>
    public Vector2 DeserializeVector2() => new(DeserializeFloat(), DeserializeFloat());

    public Vector3 DeserializeVector3() => new(DeserializeVector2(), DeserializeFloat());

    public Quaternion DeserializeQuaternion() => new(DeserializeVector3(), DeserializeFloat());

    public Rect DeserializeRect() =>
        new(DeserializeFloat(), DeserializeFloat(), DeserializeFloat(), DeserializeFloat());

    public byte[] DeserializeByteArray() => Take(DeserializeInt()).ToArray();

    public string PeekString()
    {
        int start = index;
        string text = DeserializeString();
        index = start;
        return text;
    }

    /// <summary>Reads a value of the given kind. Any other type reads nothing and gives null.</summary>
    public object? DeserializeByType(Type? type) =>
        type switch
        {
            _ when type == typeof(int) => DeserializeInt(),
            _ when type == typeof(long) => DeserializeLong(),
            _ when type == typeof(float) => DeserializeFloat(),
            _ when type == typeof(double) => DeserializeDouble(),
            _ when type == typeof(bool) => DeserializeBool(),
            _ when type == typeof(string) => DeserializeString(),
            _ when type == typeof(Type) => DeserializeType(),
            _ when type == typeof(Vector2) => DeserializeVector2(),
            _ when type == typeof(Vector3) => DeserializeVector3(),
            _ when type == typeof(Quaternion) => DeserializeQuaternion(),
            _ when type == typeof(Rect) => DeserializeRect(),
            _ => null,
        };

    private ReadOnlySpan<byte> Take(int count)
    {
        // Comparing with the bytes left, not adding to index, keeps a huge count from overflowing.
        // With 10 bytes and index 8, a count of 4 exceeds the 2 left and throws before index
        // moves.
        if (count < 0 || count > ByteArray.Length - index)
            throw new InvalidDataException($"the node stream has no {count} bytes left at offset {index}");

        index += count;
        return ByteArray.AsSpan(index - count, count);
    }
}
