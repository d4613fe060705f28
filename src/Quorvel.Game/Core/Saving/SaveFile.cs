namespace Quorvel.Game;

/// <summary>The save on disk: replaced in one step, backed up, and never overwritten when it is damaged.</summary>
public sealed class SaveFile(string path)
{
    private bool isDamaged;

    /// <summary>The last write failed: the game is not saved beyond the last one that worked.</summary>
    public bool IsFailing { get; private set; }

    private string BackupPath => path + ".bak";
    private string TemporaryPath => path + ".tmp";

    /// <summary>The saved tables; with the main file damaged or missing the backup's, or else whatever could be read.</summary>
    public SaveData Read()
    {
        var data = new SaveData();
        SetAsideObstacle(BackupPath);
        if (SetAsideObstacle(path))
            isDamaged = true;
        else if (File.Exists(path) && TryRead(path, data))
            return data;
        else if (File.Exists(path))
            isDamaged = true;

        // A save that went missing while its backup stayed is worth more than a new game.
        if (ReadBackup() is { } backup)
            data = backup;
        if (isDamaged || File.Exists(BackupPath))
            Write(data);
        return data;
    }

    /// <summary>A failure is logged, leaves the old save as it was and sets <see cref="IsFailing"/>.</summary>
    public void Write(SaveData data)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SetAsideObstacle(TemporaryPath);
            SetAsideObstacle(BackupPath);
            if (SetAsideObstacle(path))
                isDamaged = false;
            using (var stream = File.Create(TemporaryPath))
            {
                SaveFormat.Write(stream, data);
                stream.Flush(flushToDisk: true);
            }

            SwapIn();
            IsFailing = false;
            Log.Info("Saved to " + path);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            IsFailing = true;
            Log.Error($"Could not save to {path}: {fault.Message}");
        }
    }

    private void SwapIn()
    {
        if (!File.Exists(path))
        {
            File.Move(TemporaryPath, path);
        }
        else if (isDamaged)
        {
            string aside = UnusedDamagedPath();
            File.Replace(TemporaryPath, path, aside);
            Log.Warning("The damaged save is kept as " + aside);
        }
        else
        {
            File.Replace(TemporaryPath, path, BackupPath);
        }

        isDamaged = false;
    }

    private SaveData? ReadBackup()
    {
        if (!File.Exists(BackupPath))
            return null;

        var backup = new SaveData();
        if (TryRead(BackupPath, backup))
        {
            Log.Warning("Continuing from the backup " + BackupPath);
            return backup;
        }

        SetAside(BackupPath);
        return null;
    }

    /// <summary>
    /// A folder where one of the save's files belongs would make every save fail, and a pipe would hang the game on
    /// opening it: either is moved aside like a damaged save. So is an empty file, which holds no save either. A link
    /// is taken to be meant.
    /// </summary>
    /// <returns>Whether there was such an obstacle.</returns>
    private bool SetAsideObstacle(string file)
    {
        var found = new FileInfo(file);
        bool isObstacle = Directory.Exists(file) || found is { Exists: true, LinkTarget: null, Length: 0 };
        if (isObstacle)
            SetAside(file);
        return isObstacle;
    }

    private void SetAside(string file)
    {
        try
        {
            string aside = UnusedDamagedPath();
            if (Directory.Exists(file))
                Directory.Move(file, aside);
            else
                File.Move(file, aside);
            Log.Warning($"{file} was in the way of the save and is kept as {aside}");
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"Could not set {file} aside: {fault.Message}");
        }
    }

    private string UnusedDamagedPath() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));

    private static bool TryRead(string file, SaveData data)
    {
        try
        {
            using var stream = File.OpenRead(file);
            SaveFormat.Read(stream, data);
            return true;
        }
        catch (Exception fault) when (fault is InvalidDataException || IsFileFault(fault))
        {
            Log.Error($"The save {file} is damaged: {fault.Message}");
            return false;
        }
    }

    private static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
