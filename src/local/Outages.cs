namespace Starvane.Local;

/// <summary>A part of the outside world that can be down.</summary>
[Flags]
public enum Outage
{
    None = 0,
    Network = 1,
    Cloud = 2,
    DatabaseReads = 4,
    DatabaseWrites = 8,
    Storage = 16,
    SignIn = 32,
    AdLoading = 64,
    AdDisplay = 128,
}

/// <summary>Which services fail from now on. Nothing is down in a real run; this is how the game is tried against a bad day.</summary>
public sealed class Outages : INetwork
{
    public Outage Down { get; set; }

    public bool IsReachable => !Has(Outage.Network);

    public bool Has(Outage outage) => (Down & outage) != 0;

    /// <summary>Starts a call that needs the network and one service, or fails it when either is down.</summary>
    public Task<T> Unless<T>(Outage outage, Func<Task<T>> call) =>
        Has(outage | Outage.Network) ? Task.FromException<T>(new IOException($"The service is down ({Down}).")) : call();
}
