/*
 * Shows one cell for each custom tour with a start date. On start it either reports the missing
 * service account through OnCall or shows a spinner until OnUpdate sees the token gate open, which
 * then calls OnCall once. OnCall clears the old cells and loads the tours under the status line.
 */
namespace Dravun.Tours;

/// <summary>The visitor's arranged tours: those of the custom tours that have a start date.</summary>
public sealed class ArrangeListScript : PanelOpener
{
    public ButtonForYourSelfTour newtcustombutton = null!;
    public SceneObject newtravelbuttonparent = null!;

    /// <summary>One slot per tour of the reply; those of unarranged tours stay empty.</summary>
    public ButtonForYourSelfTour?[] listnewcustombutton = [];

    public SceneObject ViewMyTourTripPanel = null!;
    public LoadStatus tipgo = null!;
    public OfflineLine offline = null!;
    public bool isOnCall;

    TokenGate gate;
    bool isWaitingForToken;

    public void OnCall()
    {
        // The cells must go before the array is replaced, since it is what they are found by.
        // OfType passes over the empty slots.
        foreach (var cell in listnewcustombutton.OfType<ButtonForYourSelfTour>())
            cell.SceneObject.DestroyNow();

        listnewcustombutton = [];
        if (!SignIn.HasServiceAccount)
        {
            tipgo.Tell(CustomTourTexts.SignInAgain);
            return;
        }

        // The array's length does not tell whether there is anything to show: two unarranged tours
        // give two empty slots, which count as empty.
        StartTask(() => tipgo.During(SelectCustomTourSendPostRequest, isEmpty: () => !listnewcustombutton.Any(cell => cell)));
    }

    public void OnBackTour() => this.LeaveFor(AppScenes.Tours);

    public async Task SelectCustomTourSendPostRequest()
    {
        // Without a reply the list stays as OnCall left it, with no cells.
        if (await TourRequest.Service("select_custom_tour.php").Account().PersonalToken().Send() is not { } reply)
            return;

        var pieces = CustomTourRecord.Pieces(CustomTourRecord.ListCut.Apply(reply));
        // Places count from 1 and include the tours left out: if the second of three has no date,
        // the cells shown have places 1 and 3.
        listnewcustombutton = [.. pieces.Select((piece, index) => ArrangedCell(piece, index + 1))];
    }

    protected override void OnStart()
    {
        if (!SignIn.HasServiceAccount)
            OnCall();
        else
            WaitForToken();
    }

    void WaitForToken()
    {
        tipgo.Loading();
        isWaitingForToken = true;
    }

    protected override void OnUpdate()
    {
        // Offline the line says why nothing comes, so no spinner says that something does.
        if (isWaitingForToken && !gate.HasOpened)
            tipgo.SceneObject.SetActive(!offline.IsShown);
        // isOnCall is set before the call, so later frames do not load the list again.
        if (!isOnCall && gate.Opens())
        {
            isOnCall = true;
            OnCall();
        }
    }

    ButtonForYourSelfTour? ArrangedCell(string piece, int place)
    {
        // An unreadable piece is left out just like a tour without a date.
        if (CustomTourRecord.Read(piece) is not { } tour || tour.Schedule == CustomTourRecord.Null)
            return null;

        var cell = newtcustombutton.CopyUnder(newtravelbuttonparent);
        (cell.datastring, cell.ViewMyTourTripPanel, cell.tmpshowindex) = (piece, ViewMyTourTripPanel, place);
        cell.OnCall();
        return cell;
    }
}
