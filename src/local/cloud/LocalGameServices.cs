/*
 * Signs one account in and keeps its scores and achievements in the services database.
 * Authenticate and SignOut change IsAuthenticated, and PlayerId follows from it; the reports and
 * the lists take the player's column from PlayerId at the moment they are called. Reports go
 * through Report and screens through ShowList, and both queue their SQL on the database and leave
 * the outcome to callbacks.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Starvane.Local;

/// <summary>
/// The game services of one account. Every run starts signed out. A board keeps the player's last report, since the game reports its
/// bests and only it knows which way is better; an achievement keeps the furthest progress.
/// </summary>
public sealed class LocalGameServices(App app, string account, ServicesDatabase database, Outages outages) : IGameServices
{
    public bool IsAuthenticated { get; private set; }
    public string PlayerId => IsAuthenticated ? IdOf(account) : "";
    public string PlayerName => IsAuthenticated ? account : "";

    // An account here is only a name.
    public SKImage? PlayerPicture => null;

    /// <summary>
    /// The first 16 hex digits of the name's hash, so the same account finds its rows again in
    /// every run.
    /// </summary>
    public static string IdOf(string account) => "p_" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(account)))[..16];

    public void Authenticate(Action<bool> done) => app.Post(() =>
    {
        bool success = account != "" && !outages.Has(Outage.SignIn | Outage.Network);
        // A failed attempt does not sign out a player who is already signed in, although done
        // still gets false.
        IsAuthenticated |= success;
        done(success);
    });

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(string boardId, long score, Action<bool> done) =>
        Report("INSERT OR REPLACE INTO scores(board, player, score) VALUES($1, $2, $3)", boardId, score, done);

    /// <summary>
    /// With 70 stored, a report of 40 leaves 70 and a report of 85 makes it 85.
    /// </summary>
    public void ReportProgress(string achievementId, double percent) => Report(
        "INSERT INTO achievements(id, player, percent) VALUES($1, $2, $3) ON CONFLICT DO UPDATE SET percent = max(percent, $3)",
        achievementId,
        percent);

    /// <summary>
    /// Steps count as percentage points and the sum stops at 100: 95 and 10 more give 100.
    /// </summary>
    public void IncrementAchievement(string achievementId, int steps) => Report(
        "INSERT INTO achievements(id, player, percent) VALUES($1, $2, min(100, $3))"
            + " ON CONFLICT DO UPDATE SET percent = min(100, percent + $3)",
        achievementId,
        steps);

    /// <summary>
    /// The cast drops the fraction, so 99.6 shows as 99% and not as complete.
    /// </summary>
    public void ShowAchievements() => ShowList(
        "KEY_SERVICES_ACHIEVEMENTS",
        "SELECT id, CAST(percent AS INTEGER) || '%' FROM achievements WHERE player = $1 ORDER BY id",
        PlayerId);

    /// <summary>
    /// An empty board id lists all of the player's boards; any other gives one row at most.
    /// </summary>
    public void ShowLeaderboard(string boardId) => ShowList(
        "KEY_SERVICES_SCORES",
        "SELECT board, score FROM scores WHERE player = $1 AND $2 IN ('', board) ORDER BY board",
        PlayerId,
        boardId);

    static (string, string) NameAndValue(SqliteDataReader row) => (row.GetString(0), row.GetString(1));

    /// <summary>
    /// The statements passed in must number their values alike: $1 the id, $2 the player, $3 the
    /// value.
    /// </summary>
    void Report(string sql, string id, object value, Action<bool>? done = null)
    {
        // Taken before the work is queued, so that a sign-out meanwhile cannot change whose row is
        // written.
        string player = PlayerId;
        var write = outages.Unless(Outage.DatabaseWrites, () => database.Run(db => db.Execute(sql, id, player, value)));
        Quorl_AppHelper.WhenDone(write, $"Reporting {id} failed", () => done?.Invoke(true), () => done?.Invoke(false));
    }

    void ShowList(string title, string sql, params object[] values)
    {
        var read = outages.Unless(Outage.DatabaseReads, () => database.Run(db => db.Query(sql, NameAndValue, values)));
        Quorl_AppHelper.WhenDone(read, "Reading the game services failed", () => app.Overlay.Add(new ListSheet(title, read.Result)));
    }
}
