/*
 * Reads a file through the delegate it was given, as bytes, text or YAML. Failures to read become
 * content errors that name the file.
 */
using System.Text;

namespace Quorvel.Engine;

/// <summary>One file of the content.</summary>
public sealed class ContentFile(string path, string shownAs, Func<byte[]> read)
{
    public string Path => path;
    public Origin Origin => new(shownAs);

    public byte[] ReadBytes()
    {
        try
        {
            // Runs the delegate on each call; only Data keeps its result.
            return read();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(Origin, problem.Message);
        }
    }

    /// <summary>
    /// Decoding keeps a leading byte order mark, so it is trimmed here before the text is parsed.
    /// </summary>
    public string ReadText() => Encoding.UTF8.GetString(ReadBytes()).TrimStart('\uFEFF');

    /// <summary>The file as YAML, parsed once.</summary>
    public DataNode Data => field ??= Yaml.Parse(ReadText(), shownAs);
}
