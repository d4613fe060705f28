namespace Quorvel.Game;

/// <summary>The save on disk: replaced in one step, backed up, and never overwritten when it is damaged.</summary>
public sealed class SaveFile(string path)
{
    private bool isDamaged;

    private string BackupPath => path + ".bak";
    private string TemporaryPath => path + ".tmp";

    /// <summary>The saved tables; after damage the backup's, or else whatever could be read.</summary>
    public SaveData Read()
    {
        var data = new SaveData();
        if (!File.Exists(path) || TryRead(path, data))
            return data;

        isDamaged = true;
        data = ReadBackup() ?? data;
        Write(data);
        return data;
    }

    /// <summary>A failure is logged and leaves the old save as it was.</summary>
    public void Write(SaveData data)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(TemporaryPath))
            {
                SaveFormat.Write(stream, data);
                stream.Flush(flushToDisk: true);
            }

            SwapIn();
            Log.Info("Saved to " + path);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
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

        try
        {
            File.Move(BackupPath, UnusedDamagedPath());
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"Could not set {BackupPath} aside: {fault.Message}");
        }

        return null;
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
