/*
 * Tests the simulated phone's permission questions, what becomes of their answers, and the focus
 * events that a change in the phone's settings sends to the application. StartUnasked gives a
 * runtime in which permissions still have to be asked for. Requests are tasks that stay open until
 * a button is tapped, so a test starts them, taps, and only then awaits them.
 */
using Dravun.Shell;

namespace Dravun.Tests.Desktop;

public class PermissionTests
{
    [Fact]
    public void QuestionsComeOneAtATimeShareTheirAnswerAndAreRemembered()
    {
        using var host = StartUnasked("en");
        // The spread runs through the whole sequence at once, so three requests are open before
        // the first tap. Both camera requests share one question, and two taps therefore answer
        // all three.
        Task<PermissionState>[] answers =
            [.. new[] { Permission.Camera, Permission.Location, Permission.Camera }.Select(Device.Permissions.Request)];
        host.RunUntilShown("Allow Dravun to use the camera?");
        host.Screenshot("phone-permission-en");
        host.Tap("Allow");
        host.Tap("Don't allow");

        PermissionState[] expected = [PermissionState.Granted, PermissionState.Denied, PermissionState.Granted];
        Assert.Equal(expected, host.Await(() => Task.WhenAll(answers)));
        Assert.False(host.Shows("Allow"));
        // The refusal must outlive the application's restart, so it has to be stored and not just
        // held in memory.
        host.Restart();
        Assert.Equal(PermissionState.Denied, Device.Permissions.StateOf(Permission.Location));
    }

    [Fact]
    public void ASecondRefusalIsFinal()
    {
        using var host = StartUnasked("tw");
        for (var refusals = 0; refusals < 2; refusals++)
        {
            Device.Permissions.Request(Permission.Location);
            host.Screenshot("phone-permission-tw");
            host.Tap("不允許");
        }

        // After two refusals the request completes as Blocked without a tap; a third question
        // would leave this waiting.
        Assert.Equal(PermissionState.Blocked, host.Await(() => Device.Permissions.Request(Permission.Location)));
    }

    [Fact]
    public void AChangedPermissionOrSwitchSendsFocusLostThenRegained()
    {
        using var host = TestRuntime.Start();
        var focus = SceneObject.Create("Page").Add<FocusRecorder>().Changes;
        host.Phone.Permissions.Set(Permission.Camera, PermissionState.Denied);
        host.Phone.Switch(PhoneSwitch.Network, on: false);
        // The switch is already off, so this must send nothing. The two real changes give two
        // pairs of lost and regained, four entries in all.
        host.Phone.Switch(PhoneSwitch.Network, on: false);

        Assert.Equal([false, true, false, true], focus);
        Assert.True(Http.IsOffline);
    }

    static TestRuntime StartUnasked(string lang)
    {
        var host = TestRuntime.Start();
        AppLanguage.Current = lang;
        // Must be set before the first request, as Request puts a question only for a permission
        // that has no answer yet.
        host.Phone.Permissions.Initial = PermissionState.NotAsked;
        return host;
    }

    sealed class FocusRecorder : Component
    {
        public List<bool> Changes { get; } = [];

        protected override void OnFocus(bool hasFocus) => Changes.Add(hasFocus);
    }
}
