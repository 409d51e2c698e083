/*
 * Starts the attribution service on mobile, with this object as its listener, and handles what it
 * reports. Conversion data from a first launch is turned into user properties through
 * LogSetUserProperty, which passes them to both the cloud and the product analytics; the other
 * reports are only logged.
 */
namespace Starvane.Game;

public sealed partial class Quorl_AppHelper : IConversionListener
{
    static readonly string[] ConversionFields =
        ["af_status", "media_source", "campaign", "install_time", "is_fb", "ad_id", "campaign_id", "adset", "adset_id", "cost_cents_USD"];

    readonly OrderedDictionary<string, string> attrSendEv = [];

    /// <summary>The last conversion data: where this install came from.</summary>
    public Dictionary<string, object?>? Attr_ConvDataDic { get; private set; }

    /// <summary>Sends an attribution event with names and values in turn, and without the base parameters.</summary>
    public void LogEventAttr(string ev, params string[] pairs)
    {
        attrSendEv.Clear();
        // A name left over at the end is ignored and the event still goes out: three texts give
        // one pair.
        for (int i = 0; i + 1 < pairs.Length; i += 2)
            attrSendEv[NoBlanks(pairs[i])] = pairs[i + 1];
        App.Get<IAttribution>().LogEvent(ev, attrSendEv);
    }

    public void Attribution_SendInfo(string devKey, string iosAppID, string aosPakageName)
    {
        if (!IsMobile)
            return;

        var attribution = App.Get<IAttribution>();
        attribution.Init(devKey, aosPakageName, this);
        // The listener, the device-id choice and the user id are all set before Start, so they are
        // in place when the service begins.
        attribution.SetCollectDeviceIds(false);
        attribution.SetCustomerUserId(ev_uuid);
        attribution.Start();
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Log.Info($"Conversion data : {conversionData}");
        // Text that is not JSON, and JSON that is a list or a single value, both give null here,
        // which also replaces any earlier data.
        Attr_ConvDataDic = PlainJson.Parse(conversionData) as Dictionary<string, object?>;
        // The flag may come as a JSON true or as the text "true", since both parse once turned
        // into text. A missing flag gives an empty text and counts as not the first launch.
        if (Attr_ConvDataDic is not { } data)
        {
            Log.Warning("The conversion data is not a JSON object.");
        }
        else if (bool.TryParse(PlainJson.Text(data.GetValueOrDefault("is_first_launch")), out bool isFirst) && isFirst)
        {
            // A missing field is sent as "NA". A field that is present but null becomes an empty
            // text, which the cloud analytics setter skips.
            foreach (string field in ConversionFields)
                LogSetUserProperty(field, data.TryGetValue(field, out object? value) ? PlainJson.Text(value) : "NA");
        }
        else
        {
            Log.Info("This is not the first launch.");
        }
    }

    public void onConversionDataFail(string error) => NoteAttribution(error);

    public void onAppOpenAttribution(string attributionData) => NoteAttribution(attributionData);

    public void onAppOpenAttributionFailure(string error) => NoteAttribution(error);

    static void NoteAttribution(string text)
    {
        Log.Info(text);
        App.Get<IAttribution>().WriteLog(text);
    }
}
