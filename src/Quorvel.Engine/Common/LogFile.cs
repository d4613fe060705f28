/*
 * Listens to Log.Written from construction until Dispose and writes each message as a line. Write,
 * WriteRepeats and WriteLine run under one lock, since messages may come from different threads
 * and share the last message and its repeat count. Once opening or writing fails, the file is
 * dropped for good and lines go to stderr.
 */
namespace Quorvel.Engine;

/// <summary>Writes the log to Quorvel.log, folding immediate repeats; to stderr when the file cannot be written.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? file;
    /// <summary>
    /// Starts with a null message, so the first real message cannot count as a repeat.
    /// </summary>
    private (LogLevel Level, string? Message) last;
    private int repeats;

    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "Quorvel.log");
            // Each run starts an empty file, and the sharing mode lets other programs open it
            // meanwhile.
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            GiveUpOnFile(problem);
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            // A pending count must be written before the file closes, as no later message will
            // bring it out.
            WriteRepeats();
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (last == (level, message))
            {
                // Only counted here: three equal messages in a row give one line, then "(repeated
                // 2 more times)" when a different message arrives or the log is disposed.
                repeats++;
                return;
            }
            WriteRepeats();
            last = (level, message);
            WriteLine(level == LogLevel.Info ? message : $"{level.ToString().ToUpperInvariant()} {message}");
        }
    }

    private void WriteRepeats()
    {
        if (repeats > 0)
            WriteLine($"(repeated {repeats} more times)");
        repeats = 0;
    }

    private void WriteLine(string line)
    {
        try
        {
            file?.WriteLine(line);
            file?.Flush();
        }
        catch (IOException problem)
        {
            GiveUpOnFile(problem);
        }
        // Tested after the attempt, so the very line whose writing failed still reaches stderr.
        if (file is null)
            Console.Error.WriteLine(line);
    }

    private void GiveUpOnFile(Exception problem)
    {
        file = null;
        Console.Error.WriteLine($"ERROR The log cannot be written and goes here instead: {problem.Message}");
    }
}
