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

    /// <summary>A worker is still reading the sounds, and settings made now wait for them.</summary>
    private bool IsStillReading => library is null && readAhead is { IsCompleted: false };

    // Each in a method of its own: a lambda over the setter's own parameters would make the setter allocate its
    // closure on every call, and the game sets parameters every tick.
    private void KeepSwitch(string? eventName, string value, SceneObject? emitter) =>
        settingsMeanwhile.Add(() => SetSwitch(eventName, value, emitter));

    private void KeepParameter(string? eventName, SoundParameter parameter, float value, SceneObject? emitter) =>
        settingsMeanwhile.Add(() => SetParameter(eventName, parameter, value, emitter));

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
