using System.Text;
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
        return Answer<T>(url, reply, reply.Text);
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
            if (!reply.IsConnectionError)
                LogRefusal(url, reply, reply.IsSuccess ? "it is empty" : $"HTTP {reply.Status}");
            return null;
        }

        var text = RemoveBOM(trimmed);
        if (isDebug)
            LogDebug($"{url}\n\n{text}");

        return Answer<T>(url, reply, text);
    }

    /// <summary>Posts the forms one after another, leaving out the replies that fail.</summary>
    static async Task<List<T>> PostDataMultiTavrel<T>(string path, IEnumerable<HttpForm> forms, Action<T>? progress)
        where T : class
    {
        var url = ApiUrl(path);
        var records = new List<T>();
        foreach (var form in forms)
        {
            if (Answer<T>(url, await Http.Post(url, form)) is { } record)
            {
                records.Add(record);
                Log.Guard(() => progress?.Invoke(record));
            }
        }

        return records;
    }

    /// <summary>
    /// The record that a reply holds. A connection error, an error status, a body that does not decode and an envelope
    /// without its status are no answer of the back-end: only the envelope's status says that one was meant.
    /// </summary>
    internal static T? Answer<T>(string url, HttpReply reply, string? text = null) where T : class
    {
        if (reply.IsConnectionError)
            return null;
        if (!reply.IsSuccess)
        {
            LogRefusal(url, reply, $"HTTP {reply.Status}");
            return null;
        }

        text ??= reply.Text;
        if (typeof(T) == typeof(string))
            return text as T;

        try
        {
            if (typeof(Post).IsAssignableFrom(typeof(T)) && !HasStatus(text))
            {
                LogRefusal(url, reply, "it has no status");
                return null;
            }
            return Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            LogFailure(error.Message);
            LogRefusal(url, reply, "it does not decode");
            return null;
        }
    }

    /// <summary>
    /// Whether the text is a JSON object with a "status" member of its own. Throws a <see cref="JsonException"/> when it is
    /// not JSON, or when a name before the status holds an escape of half a character.
    /// </summary>
    internal static bool HasStatus(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF')), new JsonReaderOptions
        {
            AllowTrailingCommas = true,
            MaxDepth = 128,
        });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return false;

        try
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (reader.ValueTextEquals("status"u8))
                    return true;
                reader.Read();
                reader.Skip();
            }
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("The JSON text holds a broken character escape.", error);
        }
        return false;
    }

    // The body may hold a token, so only its length is told.
    static void LogRefusal(string url, HttpReply reply, string reason) =>
        Log.Warning(Secrets.Redact($"Refused the reply of {url} ({reply.Bytes.Length} bytes): {reason}"));

    static void LogFailure(string message)
    {
        if (isDebug)
            Log.Error(Secrets.Redact(message));
    }
}
