/*
 * Writes a conversation to bytes and reads it back. The durations and tables carry no labels, so
 * both directions must handle the same values in the same order: minimum duration, time per
 * letter, the bool, int, float and string tables, then the nodes. Node links are restored only at
 * the end, by the conversation itself, once everything else is in place.
 */
namespace Quorvel.Game;

/// <summary>A compiled conversation on disk: its two durations, its variables as records, then its node stream.</summary>
public sealed class ConversationFile() : FileAssetLoader<Conversation>(Folder, Extension)
{
    public const string Folder = "graphs/conversations";
    public const string Extension = ".talk.asset";

    /// <summary>A conversation remembers how far it has come, so each scene gets its own.</summary>
    public override AssetLife Life => AssetLife.OneScene;

    public static byte[] Write(Conversation conversation)
    {
        var writer = new VantorSerializer();
        writer.Serialize(conversation.minimumDuration);
        writer.Serialize(conversation.durationPerLetter);
        // The table's value type picks the Serialize overload, so each table is written in its own
        // format.
        WriteTable(writer, conversation.localBools, writer.Serialize);
        WriteTable(writer, conversation.localInts, writer.Serialize);
        WriteTable(writer, conversation.localFloats, writer.Serialize);
        WriteTable(writer, conversation.localString, writer.Serialize);
        // Fills serializedNodes from the live node list; without it the next line would write
        // stale or empty bytes.
        conversation.OnBeforeSerialize();
        writer.Serialize(conversation.serializedNodes);
        return writer.ByteArray;
    }

    /// <summary>A damaged file is an error, but only costs its character their voice: the scene still loads.</summary>
    protected override Conversation Read(ContentLibrary content, string name, ContentFile file)
    {
        // Covers graph faults too, such as a loop of forks or an edge before its parent. The empty
        // conversation returned has no nodes, so starting it enters nothing. Other kinds of
        // exception pass through.
        try
        {
            return Read(new VantorSerializer(file.ReadBytes()));
        }
        catch (Exception problem) when (problem is InvalidDataException or ArgumentException)
        {
            Log.Error($"{file.Origin}: the conversation is damaged: {problem.Message}");
            return new Conversation();
        }
    }

    private static Conversation Read(VantorSerializer reader)
    {
        // Initialisers run in written order, so swapping these two would swap the durations.
        var conversation = new Conversation
        {
            minimumDuration = reader.DeserializeFloat(),
            durationPerLetter = reader.DeserializeFloat(),
        };
        ReadTable(reader, conversation.localBools, reader.DeserializeBool);
        ReadTable(reader, conversation.localInts, reader.DeserializeInt);
        ReadTable(reader, conversation.localFloats, reader.DeserializeFloat);
        ReadTable(reader, conversation.localString, reader.DeserializeString);
        conversation.serializedNodes = reader.DeserializeByteArray();
        // Needs the table lists and the node bytes already filled, as it rebuilds the nodes from
        // them.
        conversation.OnAfterDeserialize();
        return conversation;
    }

    private static void WriteTable<T>(VantorSerializer writer, VariableDictionary<T> table, Action<T> writeValue)
    {
        writer.Serialize(table.names.Count);
        foreach ((string name, T value) in table.names.Zip(table.values))
        {
            writer.Serialize(name);
            writeValue(value);
        }
    }

    private static void ReadTable<T>(VantorSerializer reader, VariableDictionary<T> table, Func<T> readValue)
    {
        // Names and values are parallel lists, so each round must add one to both. A count of zero
        // leaves the table empty.
        for (int left = reader.DeserializeInt(); left > 0; left--)
        {
            table.names.Add(reader.DeserializeString());
            table.values.Add(readValue());
        }
    }
}
