/*
 * Turns the three tables of a SaveData into bytes and back. Write puts the three counts ahead of
 * the entries and Read takes everything in the same order, so the two must change together. Read
 * fills the caller's tables as it goes and reports short, overlong or undecodable input as
 * InvalidDataException, which SaveFile treats as a damaged save. Both leave the stream open for
 * the caller.
 */
using System.Text;

namespace Quorvel.Game;

/// <summary>The bytes of a save: three counts, then the int, float and string entries as key and value.</summary>
public static class SaveFormat
{
    /// <summary>
    /// Throws on invalid bytes, where Encoding.UTF8 would put in replacement characters and let a
    /// damaged key pass as text.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public static void Write(Stream stream, SaveData data)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(data.SavedInt.Count);
        writer.Write(data.SavedFloat.Count);
        writer.Write(data.SavedString.Count);
        WriteTable(writer, data.SavedInt, writer.Write);
        WriteTable(writer, data.SavedFloat, writer.Write);
        WriteTable(writer, data.SavedString, writer.Write);
    }

    /// <summary>Reads a save. When it is damaged, <paramref name="data"/> keeps the entries before the damage.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole save.</exception>
    public static void Read(Stream stream, SaveData data)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            int ints = ReadCount(reader);
            int floats = ReadCount(reader);
            int strings = ReadCount(reader);
            ReadTable(reader, ints, data.SavedInt, reader.ReadInt32);
            ReadTable(reader, floats, data.SavedFloat, reader.ReadSingle);
            ReadTable(reader, strings, data.SavedString, () => ReadString(reader));
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("it ends too early");
        }
        catch (Exception fault) when (fault is FormatException or DecoderFallbackException)
        {
            // FormatException comes from a malformed length prefix, DecoderFallbackException from
            // StrictUtf8.
            throw new InvalidDataException("it holds unreadable text");
        }

        // A save with empty tables is exactly 12 bytes, three counts of zero; a thirteenth byte
        // would be refused here.
        if (stream.Position < stream.Length)
            throw new InvalidDataException("it goes on after its last entry");
    }

    private static void WriteTable<T>(BinaryWriter writer, Dictionary<string, T> table, Action<T> writeValue)
    {
        foreach (var (key, value) in table)
        {
            writer.Write(key);
            writeValue(value);
        }
    }

    private static void ReadTable<T>(BinaryReader reader, int count, Dictionary<string, T> table, Func<T> readValue)
    {
        // The index is evaluated before the right-hand side, so the key is read before its value,
        // as written. A repeated key takes the later value instead of throwing.
        for (int i = 0; i < count; i++)
            table[ReadString(reader)] = readValue();
    }

    private static int ReadCount(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        // Every entry takes at least one byte, so in a 40-byte file a count of 41 is refused
        // before any entry is read.
        return count <= reader.BaseStream.Length
            ? count
            : throw new InvalidDataException($"it cannot hold {count} entries");
    }

    private static string ReadString(BinaryReader reader)
    {
        int length = reader.Read7BitEncodedInt();
        // Checked before reading, because ReadBytes returns a shorter array at the end of the
        // stream instead of throwing, and a cut-off string would pass as whole.
        if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new EndOfStreamException();

        return StrictUtf8.GetString(reader.ReadBytes(length));
    }
}
