/*
 * Fills in the three textures of the published games, one picture at a time.
 * SetOtherGameImageDownCheck walks the list and waits for LoadPicture three times per game.
 * LoadPicture tries the cached file, then the cloud storage, and calls back only with a picture
 * that decoded, so a texture stays as it was when both fail.
 */
namespace Starvane.Game;

// The pictures of the more-games list: each is downloaded once, and read from the device ever after.
public sealed partial class AppDataMgr
{
    IEnumerator<Wait> SetOtherGameImageDownCheck()
    {
        // The cloud can replace the list while this runs; its new entries are then taken up too.
        HashSet<OtherGameData> seen = [];
        // Add returns true only for an entry not seen yet, so Find picks the next game and marks
        // it in one step.
        while (List_OtherGameData.Find(seen.Add) is { } game)
        {
            yield return Wait.For(LoadPicture(game.ImgUrl_Icon, picture => game.Texture_Icon = picture));
            yield return Wait.For(LoadPicture(game.ImgUrl_Inter, picture => game.Texture_Inter = picture));
            yield return Wait.For(LoadPicture(game.ImgUrl_Main, picture => game.Texture_Main = picture));
        }
        EndRoutine_Enum(Name_Routine.SetOtherGameImageDownCheck);
    }

    static IEnumerator<Wait> LoadPicture(string storagePath, Action<Picture> loaded)
    {
        if (PublishedPicture.CacheFile(storagePath) is not { } file)
        {
            Log.Warning($"\"{storagePath}\" does not name a picture.");
            yield break;
        }

        Picture? picture = null;
        if (ReadCache(() => App.Folder.Read(file)) is { } cached)
            yield return Wait.For(Decode(cached));
        // A cached file that does not decode also ends up here, and a good download then
        // overwrites it.
        if (picture is null)
        {
            byte[]? downloaded = null;
            yield return Download(storagePath, bytes => downloaded = bytes);
            yield return Wait.Frame;
            if (downloaded is not null)
                yield return Wait.For(Decode(downloaded));
            // Only bytes that decoded are kept, so a broken download is tried again on the next
            // run.
            if (picture is not null)
                App.Folder.Write(file, downloaded!);
        }

        if (picture is null)
            Log.Info(NotDownloaded);
        else
            loaded(picture);

        IEnumerator<Wait> Decode(byte[] bytes)
        {
            var decoding = App.InBackground(() => PublishedPicture.Decode(bytes));
            yield return Wait.Until(() => decoding.IsCompleted);
            picture = decoding.Result;
        }
    }
}
