using Dravun.Desktop.Analytics;
using Dravun.Shell;
using Vusk.Tavrel.Core;

namespace Dravun.Desktop;

/// <summary>Puts the application together on a desktop, by the same steps for the executable and the tests.</summary>
public static class DesktopApp
{
    /// <summary>First step: where files go, and the settings.</summary>
    public static void Configure(DataFolders folders, IReadOnlyDictionary<string, string> settings)
    {
        AppFolders.Use(folders.Data, folders.Cache, folders.Pictures);
        foreach (var (key, value) in settings)
            Settings.Set(key, value);
    }

    /// <summary>Second step: every device that needs no window.</summary>
    public static void InstallDevices()
    {
        Device.Notifications = new NotificationBanners();
        Device.ShareSheet = new CopySheet();
        Device.LinkOpener = new SystemLinkOpener();
        Device.Analytics = QueuedAnalytics.Current;
        QueuedAnalytics.Current.Changed += Surround.Invalidate;
        ProviderSheet.Install();
        SimulatedPhone.Install();
    }

    /// <summary>Last step: the scenes. The splash loads at the end of the first frame, unless the host loads it sooner.</summary>
    public static void StartApplication()
    {
        AppScenes.Register();
        PlatformScenes.Register();
        QueuedAnalytics.Current.SendWaiting();
        SceneLoader.Load(AppScenes.Start);
    }
}
