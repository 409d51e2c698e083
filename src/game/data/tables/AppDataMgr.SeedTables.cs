namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    public Table_Seed TableData_SeedLevel = null!;
    public Table_Seed TableData_SeedDaily = null!;
    public Table_Seed TableData_SeedWinning = null!;
    public Table_Seed TableData_SeedWinning3Draw = null!;
    public Table_Seed TableData_SeedWinningVegas = null!;
    public Table_Seed TableData_SeedWinningVegas3Draw = null!;

    Task<List<Table_Seed[]?>>? seedFilesAhead;

    /// <summary>Where the downloaded versions of the seed files lie in the data folder.</summary>
    public static string PatchFolder => App.Device.IsMobile ? "Table" : "testResource/Table";

    public static string PatchPath(SeedFile file) => $"{PatchFolder}/{file.Name}.json";

    /// <summary>Starts to parse the seed files, a megabyte of numbers, so that the next reading of them need not hold up a frame.</summary>
    public Task ReadSeedTablesAhead() => seedFilesAhead = App.InBackground(SeedFileReader());

    /// <summary>Reads each seed file from its downloaded patch when that is a whole seed table, else from the built-in one.</summary>
    public void SetDefaultTablePatchData()
    {
        var read = seedFilesAhead?.Result ?? SeedFileReader()();
        seedFilesAhead = null;
        foreach (var (file, tables) in SeedFile.All.Zip(read))
        {
            if (tables is null)
            {
                Log.Error($"{file.Title} Seed Table Data Load Error!");
                return;
            }
            UseSeedTables(file, tables);
        }
    }

    /// <summary>The slow part of the reading, as work that any thread may do.</summary>
    static Func<List<Table_Seed[]?>> SeedFileReader()
    {
        var resources = App.Resources;
        var patches = SeedFile.All.Select(ReadPatch).ToList();
        return () => [.. SeedFile.All.Zip(patches, Read)];

        Table_Seed[]? Read(SeedFile file, byte[]? patch)
        {
            var (patched, builtIn) = (patch is null ? null : file.Read(patch), file.Read(resources.Text(PathTableData.Folder + file.Name) ?? ""));
            return patched is null || (builtIn is not null && !SeedFile.CanReplace(patched, builtIn)) ? builtIn : patched;
        }
    }

    static byte[]? ReadPatch(SeedFile file) => ReadCache(() => App.Folder.Read(PatchPath(file)));

    void UseSeedTables(SeedFile file, Table_Seed[] tables)
    {
        if (file == SeedFile.Level)
        {
            TableData_SeedLevel = tables[0];
        }
        else if (file == SeedFile.Daily)
        {
            TableData_SeedDaily = tables[0];
        }
        else
        {
            TableData_SeedWinning = tables[0];
            TableData_SeedWinning3Draw = tables[1];
            TableData_SeedWinningVegas = tables[2];
            TableData_SeedWinningVegas3Draw = tables[3];
        }
    }
}
