using Microsoft.Data.Sqlite;

namespace Starvane.Local;

/// <summary>
/// <c>services.db</c>. Work runs off the game's thread, in the order given, each piece on a connection of its own, so that installs can
/// share the file and one that was locked or missing works again as soon as it is not. A file that SQLite finds damaged is set aside
/// whole, under a name of its own that contains ".damaged", and a fresh one takes its place, so that the services work again at once.
/// </summary>
/// <param name="inPlace">For a folder inside the data folder: whether that is still the game's, which nothing is to make again.</param>
public sealed class ServicesDatabase(string folder, Logger? logger = null, Func<bool>? inPlace = null) : IDisposable
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS nodes(path TEXT PRIMARY KEY, json TEXT);
        CREATE TABLE IF NOT EXISTS scores(board TEXT, player TEXT, score INTEGER, PRIMARY KEY(board, player));
        CREATE TABLE IF NOT EXISTS achievements(id TEXT, player TEXT, percent REAL, PRIMARY KEY(id, player));
        CREATE TABLE IF NOT EXISTS ranking(
            development INTEGER, board INTEGER, period INTEGER, player TEXT, score INTEGER, payload TEXT, reached INTEGER,
            PRIMARY KEY(development, board, period, player));
        """;

    const int LockWaitSeconds = 2;

    // SQLite's primary result codes for a file that is not a database, or one whose pages contradict each other.
    const int Corrupt = 11, NotADatabase = 26;

    readonly Lock gate = new();
    Task last = Task.CompletedTask;

    public string FilePath { get; } = Path.Combine(folder, "services.db");

    /// <summary>Queues work from any thread. The task faults when the file is locked, damaged or cannot be written.</summary>
    public Task<T> Run<T>(Func<SqliteConnection, T> work)
    {
        lock (gate)
        {
            var next = last.ContinueWith(_ => Connected(work), TaskScheduler.Default);
            last = next;
            return next;
        }
    }

    /// <summary>Lets queued writes finish, but does not hold up an exit for long behind a lock.</summary>
    public void Dispose() => Task.WaitAny([last], TimeSpan.FromSeconds(LockWaitSeconds + 1));

    T Connected<T>(Func<SqliteConnection, T> work)
    {
        try
        {
            return Attempt(work);
        }
        catch (SqliteException failure) when (IsDamage(failure))
        {
            // Another install on the same folder may have set it aside already: only a file that is still damaged is moved.
            if (!Healthy())
                SetAside(failure);
            return Attempt(work);
        }
    }

    static bool IsDamage(SqliteException failure) => (failure.SqliteErrorCode & 0xFF) is Corrupt or NotADatabase;

    bool Healthy()
    {
        try
        {
            return Attempt(db => db.Query("PRAGMA quick_check", row => row.GetString(0)) is ["ok"]);
        }
        catch (SqliteException failure) when (IsDamage(failure))
        {
            return false;
        }
    }

    void SetAside(SqliteException failure)
    {
        var aside = FilePath + ".damaged";
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{FilePath}.damaged-{copy}";
        try
        {
            File.Move(FilePath, aside);
            logger?.Write(LogKind.Warning, $"{FilePath} is damaged ({failure.Message}) and was set aside as {aside}");
        }
        catch (FileNotFoundException)
        {
            // Set aside by another install meanwhile.
        }
    }

    T Attempt<T>(Func<SqliteConnection, T> work)
    {
        if (inPlace?.Invoke() == false)
            throw new DirectoryNotFoundException($"{folder} is in a data folder that has been removed or replaced");
        Directory.CreateDirectory(folder);
        var options = new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false, DefaultTimeout = LockWaitSeconds };
        using var connection = new SqliteConnection(options.ConnectionString);
        connection.Open();
        connection.Execute(Schema);
        return work(connection);
    }
}

/// <summary>SQL whose values are always parameters: <c>$1</c>, <c>$2</c> and so on.</summary>
public static class Sql
{
    public static int Execute(this SqliteConnection connection, string sql, params object[] values)
    {
        using var command = Command(connection, sql, values);
        return command.ExecuteNonQuery();
    }

    public static List<T> Query<T>(this SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(connection, sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    static SqliteCommand Command(SqliteConnection connection, string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
