namespace Starvane.Game;

// Files in the data folder, and whole records in the cloud.
public sealed partial class Quorl_AppHelper
{
    public bool ExistBinaryFile(string path) => AppUtil.ExistBinaryFile(path);

    public bool SaveBinaryFile<T>(T value, string path) where T : class => AppUtil.SaveBinaryFile(value, path);

    public T? LoadBinaryData<T>(string path) where T : class => AppUtil.LoadBinaryData<T>(path);

    public void DeleteBinaryFile(string path) => AppUtil.DeleteBinaryFile(path);

    public bool SaveFilePersistentDataPath(byte[] bytes, string fileName) => App.Folder.Write(fileName, bytes);

    public void DeletePersistentDataPathFile(string fileName) => App.Folder.Delete(fileName);

    /// <summary>Downloads a file of the cloud storage into the data folder. A failure leaves an older file as it was.</summary>
    public void LoadStorageFileToSave(string storagePath, string fileName, Action<bool>? callBack) => LoadStorageFile(storagePath, bytes =>
    {
        bool saved = bytes != null && SaveFilePersistentDataPath(bytes, fileName);
        callBack?.Invoke(saved);
    });

    /// <summary>This user's record in a table of the database, to read or write; null while the database is not open.</summary>
    public CloudRef? CloudRecord(string table) => CloudDBroot?.Child(table).Entry(Quorl_UserID);
}
