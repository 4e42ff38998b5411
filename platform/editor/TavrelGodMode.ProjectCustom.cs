using System.Diagnostics.CodeAnalysis;

namespace Vusk.Tavrel.Editor;

// The project's custom mode: the one tool that reaches the back-end, through the ordinary platform sign-in.
public sealed partial class TavrelGodMode
{
    const float FormToastSeconds = 2;
    internal const string CreatePath = "project/custom_mode_into.php";
    internal const string ChangePath = "project/custom_mode_update.php";
    const string ReadPath = "project/custom_mode_select.php";

    public bool isProjectCustomNew;
    public SceneObject? Panel_ProjectCustom;
    public TavrelProjectCustom? tavrelProjectCustom;

    /// <summary>Says in one line that the last request of the form got no answer.</summary>
    public SceneObject? ProjectCustomNoAnswer;

    /// <summary>Loads the project's custom mode into the form and shows it.</summary>
    public void OpenProjectCustom()
    {
        if (!MayEditCustomMode() || TavrelCore.project is not { } project)
            return;
        TavrelNetworking.PostRequestTavrelWithLogin<CustomModeEditorPost>(
            ReadPath, new HttpForm { { "project_id", project.project_id } }, reply =>
            {
                if (!Answered(reply))
                    return;
                var stored = reply.project is [{ } first, ..] ? first : null;
                isProjectCustomNew = stored is null;
                Panel_ProjectCustom?.Show();
                if (stored is null)
                {
                    TavrelTips.Toast("Get CustonMode Null", FormToastSeconds);
                    return;
                }
                TavrelTips.Toast("Get CustonMode OK", FormToastSeconds);
                tavrelProjectCustom?.Init(stored);
            });
    }

    /// <summary>Sends the form, which makes the project's custom mode when it has none yet.</summary>
    public void UpdateProjectCustom()
    {
        if (!MayEditCustomMode() || TavrelCore.project is not { } project || tavrelProjectCustom is not { } custom)
            return;
        var form = custom.UpdateForm().Add("com_ID", project.com_ID).Add("project_id", project.project_id);
        var (path, creates) = isProjectCustomNew ? (CreatePath, true) : (ChangePath, false);
        Log.Info(path);

        // The next opening must fetch the switches, whether or not the reply comes back.
        ProjectCache.MarkOutdated();
        TavrelNetworking.PostRequestTavrelWithLogin<CustomModeEditorPost>(path, form, reply =>
        {
            if (!Answered(reply))
                return;
            var stored = reply.status == Post.Success && reply.project is [{ } first, ..] ? first : null;
            if (stored is not null)
            {
                isProjectCustomNew = false;
                custom.Init(stored);
            }
            TavrelTips.Toast((creates, stored is not null, reply.status == Post.Success) switch
            {
                (true, true, _) => "Send CustomMode OK with NULL",
                (false, true, _) => "Send CustomMode OK",
                (true, false, true) => "Send CustomMode <b>RETURN NULL</b> 或許新增成功",
                _ => "Send CustomMode <b>ERROR</b>",
            }, FormToastSeconds);
        });
    }

    public void CloseProjectCustom() => Panel_ProjectCustom?.Hide();

    static bool MayEditCustomMode()
    {
        if (Label.MayEditProject)
            return true;
        TavrelTips.ToastLocalize("Toast_LabelNoGradeEdit", FormToastSeconds);
        return false;
    }

    // A request that got no record leaves the form as it is, and says so.
    bool Answered([NotNullWhen(true)] CustomModeEditorPost? reply)
    {
        ProjectCustomNoAnswer?.SetActive(reply is null);
        return reply is not null;
    }
}
