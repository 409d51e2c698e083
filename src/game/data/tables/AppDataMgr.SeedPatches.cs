/*
 * Brings seed tables up to the versions that the configuration asks for. CheckTablePathch starts
 * one routine, which takes the outdated files in turn; Patch downloads a file, checks it in the
 * background, then stores it and puts its tables in force. A file that fails leaves the current
 * tables in use and still outdated, so a later check tries it again.
 */
namespace Starvane.Game;

// Newer seed tables, downloaded when the configuration names them.
public sealed partial class AppDataMgr
{
    Routine? patchRun;

    public void CheckTablePathch()
    {
        if (!SeedFile.All.Any(IsOutdated))
            return;
        Log.Info("======Table File Patch Start!");
        // A second check during a running patch must not start another routine on the same files.
        if (patchRun is not { Running: true })
            patchRun = StartRoutine(Do_PatchTableData());
    }

    IEnumerator<Wait> Do_PatchTableData()
    {
        foreach (var file in SeedFile.All.Where(IsOutdated))
            yield return Wait.For(Patch(file));
    }

    IEnumerator<Wait> Patch(SeedFile file)
    {
        byte[]? downloaded = null;
        var folder = Toolkit.DevMode ? "table_dev" : "table";
        yield return Download($"{folder}/v{Versions(file).Wanted}/{file.Name}.json", got => downloaded = got);
        yield return Wait.Frame;

        // Without a download, the patch already in the data folder is tried instead.
        var bytes = downloaded ?? ReadPatch(file);
        if (bytes is null)
            Log.Info(NotDownloaded);
        if (bytes is null or [])
            yield break;

        // Fetched before the background work starts, so that the worker does not read this
        // object's fields.
        var inForce = TablesInForce(file);
        var reading = App.InBackground(() => file.Read(bytes) is { } read && SeedFile.CanReplace(read, inForce) ? read : null);
        yield return Wait.Until(() => reading.IsCompleted);
        // The wait above has seen the task complete, so Result does not block the frame.
        if (reading.Result is not { } tables)
        {
            Log.Error($"{file.Title} Seed Table Data Patch Load Error!");
            yield break;
        }

        // Only now is it known to be a seed table, and fit to replace the last good patch.
        if (downloaded is not null)
            App.Folder.Write(PatchPath(file), downloaded);
        UseSeedTables(file, tables);
        Toolkit.LogSetUserProperty($"seed_{file.Title.ToLowerInvariant()}_ver", tables[0].version);
    }

    /// <summary>
    /// For the winning file the order must match the indexes in UseSeedTables, from 0 to 3.
    /// </summary>
    Table_Seed[] TablesInForce(SeedFile file) =>
        file == SeedFile.Level ? [TableData_SeedLevel]
        : file == SeedFile.Daily ? [TableData_SeedDaily]
        : [TableData_SeedWinning, TableData_SeedWinning3Draw, TableData_SeedWinningVegas, TableData_SeedWinningVegas3Draw];

    bool IsOutdated(SeedFile file) => Versions(file).Loaded < Versions(file).Wanted;

    (int Loaded, int Wanted) Versions(SeedFile file) =>
        file == SeedFile.Level ? (TableData_SeedLevel.version, NowConfigData.version_seed_level)
        : file == SeedFile.Daily ? (TableData_SeedDaily.version, NowConfigData.version_seed_daily)
        : (TableData_SeedWinning.version, NowConfigData.version_seed_winning);
}
