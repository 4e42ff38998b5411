namespace Dravun.Accounts;

/// <summary>
/// One call to the tour or the tour-service back-end. Fields are sent in the order they are added:
/// <c>await TourRequest.Get("GetUserInfo").UserId().Basic().Send()</c>.
/// </summary>
public sealed class TourRequest
{
    readonly string url;
    readonly HttpForm fields = [];
    readonly bool isQuery;
    string? authScheme;
    bool logsErrors = true;
    bool logsReply = true;

    TourRequest(string url, bool isQuery) => (this.url, this.isQuery) = (url, isQuery);

    /// <summary>A query to the tour back-end.</summary>
    public static TourRequest Get(string call) => SitePage("/api/" + call);

    /// <summary>A form sent to the tour back-end.</summary>
    public static TourRequest Post(string call) => new(TourSite.Url("/api/" + call), isQuery: false);

    /// <summary>A form sent to a page of the tour-service back-end, such as "register.php".</summary>
    public static TourRequest Service(string page) => new(TourSite.ServiceUrl("/api/Backstage/APP/" + page), isQuery: false);

    /// <summary>A web page of the tourism site.</summary>
    public static TourRequest SitePage(string path) => new(TourSite.Url(path), isQuery: true);

    /// <summary>Adds a field; a null value leaves it out.</summary>
    public TourRequest Field(string name, string? value)
    {
        if (value is not null)
            fields.Add(name, value);

        return this;
    }

    /// <summary>Adds the language. While none is chosen a query sends it empty and a form leaves it out.</summary>
    public TourRequest Language(LanguageMapping mapping) => Field(mapping.Field, mapping.Code ?? (isQuery ? "" : null));

    public TourRequest UserId() => Field("UserID", SignIn.UserID);

    /// <summary>The back-end knows phone types only, so this is sent whatever the device.</summary>
    public TourRequest PhoneType() => Field("PhoneType", "android");

    /// <summary>Adds the token that identifies the application; the pages differ in what they call the field.</summary>
    public TourRequest CheckToken(string field) => Field(field, Settings.Get("CheckToken"));

    public TourRequest PersonalToken() => Field("token", SignIn.PersonalToken);

    /// <summary>
    /// Adds the account that goes with the personal token. Throws, so nothing is sent, when none was remembered.
    /// </summary>
    public TourRequest Account() => Field("account", SignIn.ServiceAccount);

    /// <summary>Signs the call with the time-stamped auth header.</summary>
    public TourRequest Basic() => Signed("Basic");

    /// <summary>The same header under the scheme word that two of the calls want.</summary>
    public TourRequest Bearer() => Signed("Bearer");

    /// <summary>Logs neither a failure nor the reply.</summary>
    public TourRequest Quiet()
    {
        logsErrors = false;
        return Confidential();
    }

    /// <summary>Keeps the reply out of the log, for it holds a token or personal details.</summary>
    public TourRequest Confidential()
    {
        logsReply = false;
        return this;
    }

    /// <summary>
    /// The reply's text, or null after a connection or protocol error, which is logged. Open pages hear whether the back-end
    /// answered, so that they can say they are offline and load again when it is back.
    /// </summary>
    public async Task<string?> Send()
    {
        (string, string)[] headers =
            authScheme is null ? [] : [("Authorization", $"{authScheme} {SignIn.TimeStampedCredentials()}")];
        var reply = await (isQuery ? Http.Get(url + Query(), headers) : Http.Post(url, fields, headers));
        OfflineLine.Report(url, !reply.IsConnectionError);
        if (!reply.IsSuccess)
        {
            // Being offline is no fault of the application's; the page says so.
            if (logsErrors && reply.IsConnectionError)
                Log.Warning("Error: " + reply.Error);
            else if (logsErrors)
                Log.Error("Error: " + reply.Error);

            return null;
        }

        if (logsReply)
            Log.Debug("Response: " + reply.Text);

        return reply.Text;
    }

    TourRequest Signed(string scheme)
    {
        authScheme = scheme;
        return this;
    }

    string Query() =>
        fields.Any() ? "?" + string.Join('&', fields.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}")) : "";
}
