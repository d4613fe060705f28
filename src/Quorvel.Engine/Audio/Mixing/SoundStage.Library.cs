namespace Quorvel.Engine;

// The sounds, read once, perhaps on a worker.
public sealed partial class SoundStage
{
    private readonly List<Action> settingsMeanwhile = [];
    private Task<SoundLibrary>? readAhead;
    private SoundLibrary? library;

    private SoundLibrary Library
    {
        get
        {
            if (library is null)
            {
                library = ReadLibrary();
                settingsMeanwhile.ForEach(setting => setting());
                settingsMeanwhile.Clear();
            }
            return library;
        }
    }

    /// <summary>
    /// Reads the sounds on a worker, so that the start of the game does not wait for all of them: volumes and switches
    /// set meanwhile wait for them instead, and the first sound wanted takes them. A fault in the files is reported
    /// then, all the same.
    /// </summary>
    public void ReadAhead() => readAhead ??= Task.Run(() => SoundLibrary.Of(content));

    /// <summary>Keeps a setting for when the sounds are in, while a worker still reads them.</summary>
    private bool Meanwhile(Action setting)
    {
        if (library is not null || readAhead is not { IsCompleted: false })
            return false;
        settingsMeanwhile.Add(setting);
        return true;
    }

    private SoundLibrary ReadLibrary()
    {
        try
        {
            return readAhead?.GetAwaiter().GetResult() ?? SoundLibrary.Of(content);
        }
        catch (ContentException problem)
        {
            Log.Error($"{problem.Message}; playing on without sound");
            return new SoundLibrary();
        }
    }
}
