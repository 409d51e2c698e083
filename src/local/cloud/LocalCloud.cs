namespace Starvane.Local;

/// <summary>The realtime database, as the table <c>nodes</c>: one row a document.</summary>
public sealed class LocalCloud(ServicesDatabase database, Outages outages) : ICloud, ICloudDatabase
{
    public Task<int> CheckDependencies() => Task.FromResult(outages.Has(Outage.Cloud) ? ICloud.UnavailableOther : ICloud.Available);

    public void EnableOfflinePersistence()
    {
        // Every document is on this computer's disk already.
    }

    public Task<string?> Read(string path) => outages.Unless(Outage.DatabaseReads, () => database.Run(db =>
        db.Query("SELECT json FROM nodes WHERE path = $1", row => row.IsDBNull(0) ? null : row.GetString(0), path).FirstOrDefault()));

    public Task Write(string path, string json) => outages.Unless(Outage.DatabaseWrites, () => database.Run(db =>
        db.Execute("INSERT OR REPLACE INTO nodes(path, json) VALUES($1, $2)", path, json)));
}
