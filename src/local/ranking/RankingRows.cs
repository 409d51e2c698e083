using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Starvane.Local;

/// <summary>Each player's best value by group and period. Of two equal values, the one that was reached first ranks higher.</summary>
public sealed class RankingRows(ServicesDatabase database)
{
    const string Ranked = """
        SELECT player, place, score, payload FROM (
            SELECT *, row_number() OVER (ORDER BY score DESC, reached) AS place
            FROM ranking WHERE development = $1 AND board = $2 AND period = $3)
        """;

    /// <summary>Developer mode's group ids overlap the live ones, so its rows are kept apart.</summary>
    public bool Development { get; set; }

    int FirstAllTimeGroup => Development ? 12 : 14;

    /// <summary>The payload always follows, so that a new nickname or tier shows without a new best.</summary>
    public Task Submit(int group, int period, string player, int score, string payload) => database.Run(db => db.Execute(
        """
        INSERT INTO ranking(development, board, period, player, score, payload, reached)
        VALUES($1, $2, $3, $4, $5, $6, (SELECT ifnull(max(reached), 0) + 1 FROM ranking))
        ON CONFLICT DO UPDATE SET payload = $6, score = max(score, $5), reached = iif($5 > score, excluded.reached, reached)
        """,
        [.. Board(group, period), player, score, payload]));

    public Task<List<JsonObject>> Between(int group, int period, int first, int last) => database.Run(db =>
        db.Query(Ranked + " WHERE place BETWEEN $4 AND $5 ORDER BY place", Entry, [.. Board(group, period), first, last]));

    public Task<List<JsonObject>> Of(int group, int period, string player) =>
        database.Run(db => db.Query(Ranked + " WHERE player = $4", Entry, [.. Board(group, period), player]));

    public Task Remove(int group, string player) => database.Run(db =>
        db.Execute("DELETE FROM ranking WHERE development = $1 AND board = $2 AND player = $3", Development, group, player));

    object[] Board(int group, int period) => [Development, group, group >= FirstAllTimeGroup ? 0 : period];

    static JsonObject Entry(SqliteDataReader row) =>
        new() { ["uid"] = row.GetString(0), ["rank"] = row.GetInt64(1), ["score"] = row.GetInt64(2), ["payload"] = row.GetString(3) };
}
