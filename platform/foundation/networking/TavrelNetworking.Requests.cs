using System.Text.Json;

namespace Vusk.Tavrel.Foundation;

// Plain requests. T is the record that the reply is decoded into, or string for its text.
public sealed partial class TavrelNetworking
{
    public static void PostData<T>(string url, HttpForm? form, Action<T?>? callback) where T : class =>
        Run(() => PostAsync<T>(url, form), callback);

    public static void GetData<T>(string url, Action<T?>? callback) where T : class => Run(async () =>
    {
        var reply = await Http.Get(url);
        LogDebug(reply.Text);
        return reply.IsSuccess ? Decode<T>(reply.Text) : null;
    }, callback);

    public static void PostDataTavrel<T>(string path, HttpForm? form, Action<T?>? callback) where T : class =>
        PostData(ApiUrl(path), form, callback);

    public static void PostDataTavrelProject<T>(string path, HttpForm? form, Action<T?>? callback) where T : class =>
        PostData($"{MainUrl}/project/{path}", form, callback);

    public static void PostDataTavrelWeb<T>(string path, HttpForm? form, Action<T?>? callback) where T : class =>
        PostData($"{MainUrl}/web/{path}", form, callback);

    /// <summary>The back-end puts a stray character, usually a byte-order mark, before some replies.</summary>
    internal static string RemoveBOM(string text) => text.StartsWith('{') ? text : text[1..];

    static string ApiUrl(string path) => $"{MainUrl}/api/{versionAPI}/{path}";

    static async Task<T?> PostAsync<T>(string url, HttpForm? form) where T : class
    {
        var reply = await Http.Post(url, form);
        if (reply.Text.Trim() is not { Length: > 0 } trimmed)
        {
            LogFailure($"{url}: {reply.Error ?? "empty reply"}");
            return null;
        }

        var text = RemoveBOM(trimmed);
        if (isDebug)
            LogDebug($"{url}\n\n{text}");

        return reply.IsSuccess ? Decode<T>(text) : null;
    }

    /// <summary>Posts the forms one after another, leaving out the replies that fail.</summary>
    static async Task<List<T>> PostDataMultiTavrel<T>(string path, IEnumerable<HttpForm> forms, Action<T>? progress)
        where T : class
    {
        var url = ApiUrl(path);
        var records = new List<T>();
        foreach (var form in forms)
        {
            if (await Http.Post(url, form) is { IsSuccess: true } reply && Decode<T>(reply.Text) is { } record)
            {
                records.Add(record);
                Log.Guard(() => progress?.Invoke(record));
            }
        }

        return records;
    }

    static T? Decode<T>(string text) where T : class
    {
        try
        {
            return typeof(T) == typeof(string) ? text as T : Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            LogFailure(error.Message);
            return null;
        }
    }

    static void LogFailure(string message)
    {
        if (isDebug)
            Log.Error(Secrets.Redact(message));
    }
}
