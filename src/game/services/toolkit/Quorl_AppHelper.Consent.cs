/*
 * Answers whether the policy was accepted and whether the country is on the GDPR list, and
 * refreshes the country by a network lookup.
 */
namespace Starvane.Game;

public sealed partial class Quorl_AppHelper
{
    static readonly string[] list_isoGDPR =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GB", "GR", "HR",
        "HU", "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK",
    ];

    public bool IsAgree_Policy => Prefs.GetInt("GOSPOLICY") > 0;

    /// <summary>
    /// The initial code "GO" is not on the list, so this is false until a country is known.
    /// </summary>
    public bool IsEU_GDPR => list_isoGDPR.Contains(CountryCode.ToUpperInvariant());

    /// <summary>Asks the country-lookup service where the device is.</summary>
    public void CheckCountryIP()
    {
        if (!isInternetConnected)
            return;

        NetRequestUrl(Settings.url_ipcountry, null, (_, reply) =>
        {
            if (reply is Dictionary<string, object?> fields && fields.TryGetValue("country", out object? country))
                CountryCode = PlainJson.Text(country);
        });
    }
}
