namespace Dravun.Tours;

/// <summary>Marks the start dates of the visitor's arranged tours on the arranged tour scene's calendar.</summary>
public sealed class GetArrangeForCallender : Component
{
    const float RetrySeconds = 10;

    static readonly ReplyCut Cut = new("{", "}", "\"", ":") { DropsEmpty = true };

    public BodyManager CallenderDayParent = null!;

    /// <summary>The arranged dates in the calendar's form; a tour without one leaves its slot empty.</summary>
    public string?[] layerdata02 = [];

    public bool isload;
    public float timer;

    TokenGate gate = new() { CountsFromToken = true };
    int markedBuild = -1;
    int markedDates;

    public void OnCall() => StartTask(SelectCustomTourSendPostRequest);

    /// <summary>The dates of a reply, null for a tour without one; null for the whole when the status is not "200".</summary>
    public static string?[]? DatesOf(string reply)
    {
        var tokens = Cut.Apply(reply);
        if (tokens.At(1) != "200")
            return null;

        return [.. tokens.Select((token, place) => (token, place))
            .Where(found => found.token.Contains("schedule", StringComparison.Ordinal))
            .Select(found => tokens.At(found.place + 1) is { } value ? MonthGrid.Normalised(value) : null)];
    }

    public async Task SelectCustomTourSendPostRequest()
    {
        isload = true;
        if (!SignIn.HasServiceAccount)
            return;

        if (await TourRequest.Service("select_custom_tour.php").Account().PersonalToken().Send() is not { } reply)
            return;

        if (DatesOf(reply) is not { } dates)
        {
            (isload, timer) = (false, 0);
            return;
        }

        layerdata02 = [.. layerdata02, .. dates];
        markedDates++;
    }

    protected override void OnUpdate()
    {
        if (gate.Opens() || (gate.HasOpened && !isload && (timer += Time.Delta) > RetrySeconds))
        {
            timer = 0;
            OnCall();
        }

        if (markedBuild == CallenderDayParent.Builds + markedDates)
            return;

        markedBuild = CallenderDayParent.Builds + markedDates;
        foreach (var cell in CallenderDayParent.cells)
        {
            if (Array.IndexOf(layerdata02, cell.date) >= 0)
                cell.select_red.Show();
        }
    }
}
