namespace Dravun.Desktop.Phone;

/// <summary>The visitor's answers, which are kept between runs, and the questions that wait for one.</summary>
public sealed class SimulatedPermissions(Action openSettings) : IPermissions
{
    static readonly string[] PreferenceKeys = [.. Enum.GetNames<Permission>().Select(name => "Phone.Permission." + name)];

    readonly OrderedDictionary<Permission, TaskCompletionSource<PermissionState>> questions = [];
    SceneObject? prompt;

    /// <summary>The state of a permission that has never been answered or set.</summary>
    public PermissionState Initial { get; set; } = PermissionState.NotAsked;

    public PermissionState StateOf(Permission permission) =>
        (PermissionState)Preferences.GetInt(PreferenceKeys[(int)permission], (int)Initial) is var state && Enum.IsDefined(state)
            ? state
            : Initial;

    /// <summary>Changes a permission, which also answers an open question about it.</summary>
    public void Set(Permission permission, PermissionState state)
    {
        var isChange = state != StateOf(permission);
        Preferences.SetInt(PreferenceKeys[(int)permission], (int)state);
        if (questions.Remove(permission, out var question))
        {
            AskNext();
            question.SetResult(state);
        }

        if (isChange)
            SimulatedPhone.ReturnFromSettings();
    }

    public Task<PermissionState> Request(Permission permission)
    {
        if (StateOf(permission) is var state and (PermissionState.Granted or PermissionState.Blocked))
            return Task.FromResult(state);

        if (questions.TryAdd(permission, new()) && questions.Count == 1)
            AskNext();

        return questions[permission].Task;
    }

    public void OpenSettings() => openSettings();

    /// <summary>The device panel holds the location switch as well as the permissions.</summary>
    public void OpenLocationSettings() => openSettings();

    void AskNext()
    {
        prompt?.Hide();
        prompt?.Destroy();
        prompt = null;
        if (questions.Count == 0)
            return;

        // A second refusal is final, so a page that keeps asking cannot trap the visitor in prompts.
        var permission = questions.GetAt(0).Key;
        var refusal = StateOf(permission) == PermissionState.Denied ? PermissionState.Blocked : PermissionState.Denied;
        prompt =
            PermissionPrompt.Layout(permission, () => Set(permission, PermissionState.Granted), () => Set(permission, refusal));
        prompt.SurvivesSceneLoad = true;
        prompt.PlaceUnder(null);
    }
}
