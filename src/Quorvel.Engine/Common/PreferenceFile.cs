/*
 * Parses the preferences once, at construction, and answers each read with a converted value or
 * the caller's fallback. Problems with the file or a value are logged rather than thrown.
 */
namespace Quorvel.Engine;

internal sealed class PreferenceFile(string dataFolder)
{
    private readonly DataNode? values = Open(Path.Combine(dataFolder, "Preferences.yaml"));

    public T Read<T>(string key, T fallback, Func<DataNode, T> convert)
    {
        try
        {
            // No file and no such key both end in the fallback, without a log entry.
            return values?[key] is { } value ? convert(value) : fallback;
        }
        catch (ContentException problem)
        {
            // A value that will not convert is logged again on each read, as nothing remembers the
            // failure.
            Log.Error(problem.Message);
            return fallback;
        }
    }

    private static DataNode? Open(string path)
    {
        try
        {
            return File.Exists(path) ? Yaml.Parse(File.ReadAllText(path), path) : null;
        }
        catch (Exception problem) when (problem is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Error(problem.Message);
            return null;
        }
    }
}
