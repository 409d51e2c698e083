namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    const string NotDownloaded = "File downloaded But not exist.";

    /// <summary>Starts a download from the cloud storage. The wait ends once its bytes, or null, have been handed over.</summary>
    static Wait Download(string storagePath, Action<byte[]?> receive)
    {
        var ended = false;
        Toolkit.LoadStorageFile(storagePath, bytes =>
        {
            ended = true;
            receive(bytes);
        });
        return Wait.Until(() => ended);
    }
}
