namespace Starvane.Game;

/// <summary>The record files in the data folder: one record a file, in the form of <see cref="RecordJson"/>.</summary>
public static class AppUtil
{
    static DataFolder Folder => App.Current.Folder;

    /// <summary>Replaces the file whole. A failure is logged, answers false and leaves the old file as it was.</summary>
    public static bool SaveBinaryFile<T>(T record, string name) where T : class => Folder.Write(FileOf(name), RecordJson.Write(record));

    public static bool ExistBinaryFile(string name) => Folder.Exists(FileOf(name));

    /// <summary>The record, or null when there is none. A file that is not such a record is set aside and counts as none.</summary>
    /// <exception cref="StartupException">The file is there but cannot be opened, or cannot be set aside.</exception>
    public static T? LoadBinaryData<T>(string name, Func<T, bool>? isSound = null) where T : class
    {
        if (Folder.Read(FileOf(name)) is not { } bytes)
            return null;
        if (RecordJson.Read<T>(bytes) is { } record && isSound?.Invoke(record) != false)
            return record;
        Folder.SetAside(FileOf(name));
        return null;
    }

    public static void DeleteBinaryFile(string name) => Folder.Delete(FileOf(name));

    static string FileOf(string name) => name + ".bytes";
}
