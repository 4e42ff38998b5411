namespace Dravun.Tests.Faults;

// What happens to the phone meanwhile. Troubles pass after some moves, or most of a run would be spent offline.
sealed partial class RandomVisitor
{
    const int LongestTroubleMoves = 25;
    const float LongestIdleSeconds = 6;

    readonly List<(int Move, Action End)> troubles = [];
    (IDisposable Interception, TaskCompletionSource Release)? stall;

    /// <summary>Puts the network, the switches and the permissions back in order, and lets what waited for them finish.</summary>
    public void EndTroubles()
    {
        EndTroublesDueBy(int.MaxValue);
        app.RunFor(LongestIdleSeconds);
    }

    void EndDueTroubles() => EndTroublesDueBy(history.Count);

    void EndTroublesDueBy(int move)
    {
        var due = troubles.FindAll(trouble => trouble.Move <= move);
        troubles.RemoveAll(due.Contains);
        due.ForEach(trouble => trouble.End());
    }

    void Later(Action end) => troubles.Add((history.Count + random.Next(2, LongestTroubleMoves), end));

    string MovePhone()
    {
        var walker = app.Phone.Walker;
        if (OneIn(5))
            app.GoToCoordinate(Between(24, 25), Between(120.5f, 121.5f));
        else if (OneIn(2))
            walker.GoTo(Pick(app.Phone.Site.Spots));
        walker.Turn(Between(-180, 180), Between(-60, 60));
        walker.Walk(Between(0, 10));
        return $"move the phone to {walker.Position:F1}";
    }

    string FacePoster()
    {
        const float ScanSeconds = 1.5f;
        var poster = Pick(app.Phone.Site.Posters).Name;
        app.GoToPoster(poster, degreesAside: OneIn(3) ? Between(-20, 20) : 0);
        app.RunFor(ScanSeconds);
        return $"face the poster {poster}";
    }

    string TurnPhone() => $"hold the phone {app.Phone.Orientation.Held = Pick<ScreenOrientation>()}";

    string FlipSwitch()
    {
        var which = OneIn(3) ? PhoneSwitch.Network : Pick<PhoneSwitch>();
        app.Phone.Switch(which, false);
        Later(() => app.Phone.Switch(which, true));
        return $"switch {which} off";
    }

    string ChangePermission()
    {
        var (permission, state) = (Pick<Permission>(), Pick<PermissionState>());
        app.Phone.Permissions.Set(permission, state);
        Later(() => app.Phone.Permissions.Set(permission, PermissionState.Granted));
        return $"permission {permission} {state}";
    }

    /// <summary>Replies are otherwise in before the next frame, and no move would ever meet a request under way.</summary>
    string StallNetwork()
    {
        ResumeNetwork();
        var release = new TaskCompletionSource();
        stall = (app.Sample.Intercept("/", reply => reply.HeldUntil(release.Task)), release);
        Later(ResumeNetwork);
        return "stall the network";
    }

    void ResumeNetwork()
    {
        stall?.Interception.Dispose();
        stall?.Release.SetResult();
        stall = null;
    }

    string Idle()
    {
        app.RunFor(Between(0, LongestIdleSeconds));
        return "wait";
    }

    string Draw()
    {
        app.ReadScreen().Dispose();
        return "draw";
    }
}
