/*
 * Reads one YAML document by recursive descent over YamlDotNet's events. Parse opens the stream,
 * Read turns the next event into a scalar, list or mapping node, and ReadEntries calls Read for
 * each key and value. Every node carries the file and line where it starts, and the parser's own
 * failures leave Parse as a ContentException with a position.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quorvel.Engine;

/// <summary>Turns YAML text into <see cref="DataNode"/>s.</summary>
public static class Yaml
{
    private const int DeepestNesting = 64;

    // Every kind of node that content writes, so that the reader's code is all loaded.
    private const string EveryKind = """
        a: 1
        b: [x, "y", { c: 'z' }]
        d:
          - e: ~
        """;

    /// <summary>
    /// Lazy starts the task once, however often PrepareInBackground is called.
    /// </summary>
    private static readonly Lazy<Task> prepared = new(() =>
        Task.Run(() => Parse(EveryKind, nameof(PrepareInBackground)))
    );

    /// <summary>
    /// The reader's first document costs some 20 ms, most of it compiling a pattern that checks tag handles: a worker
    /// takes that on ahead, as early as a program can ask.
    /// </summary>
    public static void PrepareInBackground() => _ = prepared.Value;

    public static DataNode Parse(string text, string file)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<StreamStart>();
            // Text without a document, such as an empty file, gives a null node and not an error.
            if (!parser.TryConsume<DocumentStart>(out _))
                return new DataNode(new Origin(file), text: null);

            var document = Read(parser, file, 0);
            parser.Consume<DocumentEnd>();
            // Fails on a second document in the same text.
            parser.Consume<StreamEnd>();
            return document;
        }
        catch (YamlException problem)
        {
            throw new ContentException(new Origin(file, (int)problem.Start.Line), $"malformed YAML: {problem.Message}");
        }
        catch (Exception problem) when (problem is InvalidOperationException or ArgumentException)
        {
            throw new ContentException(Here(parser, file), "malformed YAML: is a bracket or a quote left open?");
        }
    }

    private static Origin Here(Parser parser, string file) => new(file, (int)(parser.Current?.Start.Line ?? 1));

    private static DataNode Read(Parser parser, string file, int depth)
    {
        // Called only to make sure an event is loaded, so that the origin has the line of the node
        // about to be read.
        parser.Accept<ParsingEvent>(out _);
        var origin = Here(parser, file);
        // The root has depth 0, so depth 64 still passes and 65 throws. The limit bounds the
        // recursion, as a stack overflow could not be caught.
        if (depth > DeepestNesting)
            throw new ContentException(origin, "nested too deeply");

        if (parser.TryConsume<Scalar>(out var scalar))
        {
            bool isPlain = scalar.Style == ScalarStyle.Plain;
            // The alternatives form one pattern under isPlain: a bare null, ~ or nothing becomes
            // null, while a quoted "null" stays text.
            return new DataNode(origin, isPlain && scalar.Value is "" or "~" or "null" ? null : scalar.Value, !isPlain);
        }
        if (parser.TryConsume<SequenceStart>(out _))
        {
            List<DataNode> items = [];
            while (!parser.TryConsume<SequenceEnd>(out _))
                items.Add(Read(parser, file, depth + 1));
            return new DataNode(origin, items);
        }
        if (parser.TryConsume<MappingStart>(out _))
            return new DataNode(origin, ReadEntries(parser, file, depth + 1));

        throw new ContentException(origin, "YAML aliases are not supported; use a template");
    }

    private static List<(DataNode, DataNode)> ReadEntries(Parser parser, string file, int depth)
    {
        List<(DataNode, DataNode)> entries = [];
        HashSet<string> seen = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(parser, file, depth);
            // Compares exact text, so a and A may stand side by side, but a second a throws at its
            // own line.
            if (!seen.Add(key.Text))
                throw key.Error($"'{key.Text}' is given twice");
            entries.Add((key, Read(parser, file, depth)));
        }
        return entries;
    }
}
