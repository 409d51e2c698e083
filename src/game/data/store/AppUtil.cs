namespace Starvane.Game;

/// <summary>The record files in the data folder: one record a file, in the form of <see cref="RecordJson"/>.</summary>
public static class AppUtil
{
    // The player's records are written on the writer's thread (see AppDataMgr.Commit.cs). Whatever reads, deletes or writes
    // a file here at once waits for what was handed to it, so that it finds the files in the order the game left them.
    static DataFolder Folder
    {
        get
        {
            App.Current.Writer.Drain();
            return App.Current.Folder;
        }
    }

    /// <summary>Replaces the file whole, now. A failure is logged, answers false and leaves the old file as it was.</summary>
    public static bool SaveBinaryFile<T>(T record, string name) where T : class => Folder.Write(FileOf(name), RecordJson.Encode(record));

    public static bool ExistBinaryFile(string name) => Folder.Exists(FileOf(name));

    /// <summary>The record, or null when there is none. A file that is not such a record is set aside and counts as none.</summary>
    /// <exception cref="StartupException">The file is there but cannot be opened, or cannot be set aside.</exception>
    public static T? LoadBinaryData<T>(string name, Func<T, bool>? isSound = null) where T : class
    {
        if (Folder.ReadOrSetAside(FileOf(name)) is not { } bytes)
            return null;
        if (RecordJson.Read<T>(bytes) is { } record && isSound?.Invoke(record) != false)
            return record;
        Folder.SetAside(FileOf(name));
        return null;
    }

    /// <summary>
    /// Refuses a folder whose settings or records are there but cannot be read. The start stops at such a file anyway,
    /// and this way it does so before it has written anything.
    /// </summary>
    /// <exception cref="StartupException">One of them cannot be read, with what is wrong with it.</exception>
    public static void CheckReadable(DataFolder folder)
    {
        string[] records = [SaveDataName.User, SaveDataName.Statistics3rdUpdate, SaveDataName.Playing, SaveDataName.LastGame,
            SaveDataName.GameRecord, SaveDataName.AdsCount];
        foreach (var file in records.Select(FileOf).Prepend(Prefs.FileName))
        {
            try
            {
                folder.Read(file);
            }
            catch (DamagedFileException)
            {
                // It is set aside when it is loaded, as any damaged record is.
            }
        }
    }

    public static void DeleteBinaryFile(string name) => Folder.Delete(FileOf(name));

    internal static string FileOf(string name) => name + ".bytes";
}
