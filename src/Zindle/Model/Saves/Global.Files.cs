using Zindle.Engine.Platform;

namespace Zindle.Model;

// The save files. No failure leaves this class: it goes to the debug log, and play goes on.
public sealed partial class Global
{
    private static IFileStore Files => Runtime.Current.Files;

    private static T CreateDefault<T>()
        where T : class, ISaveRecord, new()
    {
        var record = new T();
        record.SetDefaults();
        return record;
    }

    private static T? LoadWithBackup<T>(SavePath path)
        where T : class, ISaveRecord, new() => LoadSaveData<T>(path.Main) ?? LoadSaveData<T>(path.Backup);

    /// <summary>The record in a file; null when the file is missing or unreadable.</summary>
    private static T? LoadSaveData<T>(string filePath)
        where T : class, ISaveRecord, new()
    {
        // Read over the defaults, which stay for the members that an older file lacks.
        T record = CreateDefault<T>();
        if (!TryRead(filePath, record))
        {
            return null;
        }

        record.BringIntoRange();
        return record;
    }

    private static bool TryRead(string filePath, ISaveRecord record)
    {
        try
        {
            if (!Files.Exists(filePath))
            {
                return false;
            }

            using Stream stream = Files.OpenRead(filePath);
            NrbfReader.Decode(stream, record);
            return true;
        }
        catch (Exception failure)
        {
            // A damaged stream can make the decoder throw nearly any kind of exception.
            Runtime.Log($"Could not read {filePath}: {failure}");
            return false;
        }
    }

    /// <summary>
    /// Nothing is touched until the new record is whole on the disk, and each rename is one step. So wherever this is
    /// cut off, the last finished save is the main file, or the backup while there is no main file.
    /// </summary>
    private static bool SaveSaveData<T>(SavePath? path, T record)
        where T : class, ISaveRecord, new()
    {
        if (path is null)
        {
            return false;
        }

        try
        {
            Files.Write(path.Temporary, NrbfWriter.Encode(record));

            // A damaged main file is simply replaced: as the backup it would push out the only good copy.
            if (TryRead(path.Main, new T()))
            {
                Files.Move(path.Main, path.Backup);
            }

            Files.Move(path.Temporary, path.Main);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Runtime.Log($"Could not save {path.Main}: {failure}");
            DeletaGameSaveData(path.Temporary);
            return false;
        }
    }

    private static void DeleteWithBackup(SavePath path)
    {
        DeletaGameSaveData(path.Main);
        DeletaGameSaveData(path.Backup);
        DeletaGameSaveData(path.Temporary);
    }

    private static void DeletaGameSaveData(string filePath)
    {
        try
        {
            Files.Delete(filePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Runtime.Log($"Could not delete {filePath}: {failure}");
        }
    }
}
