namespace Starvane.Tests;

/// <summary>Runs the data manager by itself, without the title or the table.</summary>
static class DataLoading
{
    /// <summary>Ends any running game without warning, starts it anew and begins to load its data.</summary>
    public static AppDataMgr BeginLoad(this Harness game)
    {
        game.Kill();
        game.LaunchBare().StartServices();
        AppDataMgr.Instance.LoadLocalConfig();
        AppDataMgr.Instance.InitGameData();
        return AppDataMgr.Instance;
    }

    public static void Load(this Harness game)
    {
        var data = game.BeginLoad();
        game.Until(() => data.LoadedData || game.App.Failure is not null);
    }

    public static void PutFile(this Harness game, string name, string text)
    {
        var path = Path.Combine(game.Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public static IEnumerable<string> Files(this Harness game, string pattern) => Directory.GetFiles(game.Folder, pattern).Order();
}
