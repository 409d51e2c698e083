using Microsoft.Data.Sqlite;

namespace Starvane.Local;

/// <summary>
/// <c>services.db</c>. Work runs off the game's thread, in the order given, each piece on a connection of its own, so that installs can
/// share the file and one that was locked or missing works again as soon as it is not. A damaged file is never written over.
/// </summary>
public sealed class ServicesDatabase(string folder) : IDisposable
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
