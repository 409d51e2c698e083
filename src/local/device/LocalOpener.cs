/*
 * Decides which addresses reach the desktop's opener. Open and Launch both go through TryOpen,
 * which opens only what Allowed returns, and logs a warning otherwise. Request hands out the
 * review address as the info that Launch then opens.
 */
namespace Starvane.Local;

/// <summary>Lets web addresses, mail and the two shipped policy pages through to the system's opener, and nothing else.</summary>
public sealed class LocalOpener(IDesktop desktop, string reviewAddress) : ILinkOpener, IReviewFlow
{
    static readonly string[] Beginnings = ["https://", "http://", "mailto:"];
    static readonly string[] PolicyPages = ["policy/terms.html", "policy/privacy.html"];

    public void Open(string address) => TryOpen(address);

    public Task<ReviewRequest> Request() =>
        Task.FromResult(new ReviewRequest(reviewAddress == "" ? ReviewError.StoreNotFound : ReviewError.None, reviewAddress));

    public Task<ReviewError> Launch(string info) => Task.FromResult(TryOpen(info) ? ReviewError.None : ReviewError.LaunchFailed);

    /// <summary>
    /// The warning after a failed opening stops at the first question mark, which keeps the query
    /// out of the log.
    /// </summary>
    bool TryOpen(string address)
    {
        if (Allowed(address) is not { } allowed)
            Log.Warning($"Refused to open \"{address}\"");
        else if (desktop.OpenLink(allowed))
            return true;
        else
            Log.Warning($"The system could not open {allowed.Split('?')[0]}");
        return false;
    }

    static string? Allowed(string address)
    {
        if (PolicyPages.Contains(address))
        {
            // A percent sign in a folder's name would be read as an escape: "a%20b" has to become
            // "a%2520b".
            string page = Path.Combine(Resources.Location, address).Replace("%", "%25");
            return new UriBuilder(Uri.UriSchemeFile, "") { Path = page }.Uri.AbsoluteUri;
        }

        // Letters are checked separately because Uri.TryCreate accepts a space in a path, and the
        // address is passed on exactly as it came.
        bool isAllowed = Beginnings.Any(beginning => address.StartsWith(beginning, StringComparison.OrdinalIgnoreCase))
            && !address.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter))
            && Uri.TryCreate(address, UriKind.Absolute, out _);
        return isAllowed ? address : null;
    }
}
