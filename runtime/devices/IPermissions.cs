namespace Vusk.Runtime.Devices;

/// <summary>
/// <see cref="Location"/> covers fine and coarse location; <see cref="Gallery"/> is for saving, not for picking.
/// </summary>
public enum Permission { Camera, Location, Microphone, Gallery, Notifications }

/// <summary>
/// After <see cref="Denied"/> the visitor may be asked again; after <see cref="Blocked"/> only the settings help.
/// </summary>
public enum PermissionState { NotAsked, Granted, Denied, Blocked }

/// <summary>What the visitor lets the application use. After a change the application loses and regains the focus.</summary>
public interface IPermissions
{
    PermissionState StateOf(Permission permission);

    bool IsGranted(Permission permission) => StateOf(permission) == PermissionState.Granted;

    /// <summary>
    /// Asks the visitor, unless it is granted or blocked already. Requests made while a question is open share its answer.
    /// </summary>
    Task<PermissionState> Request(Permission permission);

    /// <summary>Opens the system's settings for this application, where its permissions and the location switch are.</summary>
    void OpenSettings();

    /// <summary>Opens the system's settings of the location sources, where location is switched on.</summary>
    void OpenLocationSettings();
}
