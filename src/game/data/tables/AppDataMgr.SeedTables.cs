using System.Text;

namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    public Table_Seed TableData_SeedLevel = null!;
    public Table_Seed TableData_SeedDaily = null!;
    public Table_Seed TableData_SeedWinning = null!;
    public Table_Seed TableData_SeedWinning3Draw = null!;
    public Table_Seed TableData_SeedWinningVegas = null!;
    public Table_Seed TableData_SeedWinningVegas3Draw = null!;

    /// <summary>Where the downloaded version of a seed file lies in the data folder.</summary>
    public static string PatchPath(SeedFile file) => $"{(App.Device.IsMobile ? "" : "testResource/")}Table/{file.Name}.json";

    /// <summary>Reads each seed file from its downloaded patch when that is a seed table, else from the built-in one.</summary>
    public void SetDefaultTablePatchData()
    {
        foreach (var file in SeedFile.All)
        {
            if ((ReadPatch(file) ?? file.Read(App.Resources.Text(PathTableData.Folder + file.Name) ?? "")) is not { } tables)
            {
                Log.Error($"{file.Title} Seed Table Data Load Error!");
                return;
            }
            UseSeedTables(file, tables);
        }
    }

    static Table_Seed[]? ReadPatch(SeedFile file) =>
        ReadCache(() => App.Folder.Read(PatchPath(file))) is { } bytes ? file.Read(Encoding.UTF8.GetString(bytes)) : null;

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
