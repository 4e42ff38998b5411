namespace Dravun.Tests.Support;

/// <summary>Home asks for the beacon list as it starts, and without a back-end says so in a pop-up over the page.</summary>
public static class BeaconMessages
{
    /// <summary>Closes that pop-up, as a visitor would, when it shows.</summary>
    public static void CloseBeaconMessage(this AppDriver app)
    {
        app.Step(2);
        if (app.Shows("BeaconPopUp"))
            app.Tap("BeaconBack");
    }
}
