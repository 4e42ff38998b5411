namespace Vusk.Tavrel.Editor;

/// <summary>
/// The editor of the current project: the map's QR positioning points and panoramas, and the project's custom mode. Its
/// privileged sign-in is not offered, so whatever would need it does nothing.
/// </summary>
public sealed partial class TavrelGodMode : Component
{
    /// <summary>Statuses by which the back-end says that a privileged sign-in is no longer valid.</summary>
    static readonly int[] SignInExpired = [1111, 1010];

    public static Login? loginGMData;
    public static string? tempAc;
    public static string? tempPw;

    public TavrelCore core = null!;

    public SceneObject? Btn_BigBackstage;
    public InputField? IF_AC;
    public InputField? IF_PW;

    /// <summary>Shown while the signed-in user may edit the open project.</summary>
    public SceneObject? EditorCard;
    public Toggle? Tgl_QRPoints;

    Map? editedMap;

    protected override void OnWake()
    {
        foreach (var entry in (SceneObject?[])[Btn_BigBackstage, Btn_CreateQRcode, Btn_PnrmMode, Btn_ProjectCustom])
            entry?.Hide();
    }

    protected override void OnUpdate()
    {
        var mayEdit = Label.MayEditProject;
        if (EditorCard && EditorCard.Active != mayEdit)
            EditorCard.SetActive(mayEdit);
        ShowNewPanoramaChip();
        // Another map, or none, ends the tools.
        if (mayEdit && TavrelCore.currentMap == editedMap)
            return;
        foreach (var tool in (Toggle?[])[Tgl_QRPoints, Tgl_Panoramas, Tgl_PanoramaLinks])
            tool?.IsOn = false;
    }

    /// <summary>The link switch of the card, which shows the lines on the 2D map.</summary>
    public void ShowPanoramaLinks(bool isOn)
    {
        editedMap = TavrelCore.currentMap;
        if (isOn && TavrelCore.viewMode != ViewMode.Mode2D)
            core.Change2DView();
        CreateAllLineLineLine(isOn);
    }

    public void GodModeLogin() => GodModeLogin(IF_AC?.Text.Trim() ?? "", IF_PW?.Text.Trim() ?? "", _ => { });

    /// <summary>There is no privileged sign-in in this system: the callback is never called.</summary>
    public void GodModeLogin(string ac, string pw, Action<Login?> callback)
    {
    }

    /// <summary>A request with the privileged sign-in, which is renewed once the back-end refuses it.</summary>
    public void PostRequestWithLoginGM<T>(string api, HttpForm form, Action<T?> callback) where T : class
    {
        if (loginGMData is { } login)
        {
            form.Add("username", login.account);
            form.Add("token", login.token);
            PostRequest<T>(api, form, reply =>
            {
                if (reply is Post post && SignInExpired.Contains(post.status))
                {
                    loginGMData = null;
                    TavrelTips.Toast("GM重新登入", 2);
                    PostRequestWithLoginGM(api, form, callback);
                }
                else
                {
                    callback(reply);
                }
            });
            return;
        }

        GodModeLogin(tempAc ?? "", tempPw ?? "", signedIn =>
        {
            if (signedIn is null)
            {
                callback(null);
                return;
            }
            loginGMData = signedIn;
            PostRequestWithLoginGM(api, form, callback);
        });
    }

    public void PostRequest<T>(string api, HttpForm form, Action<T?> callback) where T : class =>
        StartTask(async () => callback(await IEPostRequest<T>(api, form)));

    /// <summary>One form posted to the platform's own address, without the API's prefix. Null when it failed.</summary>
    public static async Task<T?> IEPostRequest<T>(string api, HttpForm form) where T : class
    {
        var url = RequestUrl(api);
        var reply = await Http.Post(url, form);
        Log.Debug(Secrets.Redact(reply.Text));
        return TavrelNetworking.Answer<T>(url, reply, PanoramasUnderTheirName(reply.Text));
    }

    internal static string RequestUrl(string api) => $"{TavrelNetworking.MainUrl}/{api.TrimStart('/', '\\')}";

    /// <summary>The back-end lists panoramas under "360"; the record calls them "panoramas".</summary>
    internal static string PanoramasUnderTheirName(string text) => text.Replace(",\"360\":[", ",\"panoramas\":[");
}
