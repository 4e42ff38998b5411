/*
 * Simulates a location service that turns the walker's place on the site into latitude and
 * longitude. Start begins a search, and Update moves it from Initializing to Running and takes
 * fixes, or to Failed while location is switched off or not permitted. Reading Status or LastFix
 * while running also tells the phone that it is being sensed.
 */
namespace Dravun.Desktop.Phone;

internal sealed class SimulatedLocation(SimulatedPhone phone) : ILocationService
{
    const float SecondsToFirstFix = 0.25f;

    LocationStatus status;
    LocationFix lastFix;
    /// <summary>
    /// Where the last fix was taken, or null after a search begins, which makes the next fix
    /// unconditional.
    /// </summary>
    Vector3? fixedAt;
    float searchedSeconds;
    float accuracy;
    float updateDistance;

    public bool IsEnabledByUser =>
        phone.IsOn(PhoneSwitch.Location) && phone.Permissions.StateOf(Permission.Location) == PermissionState.Granted;

    public LocationStatus Status => Read(status);

    public LocationFix LastFix => Read(lastFix);

    public void Start(float accuracyMetres, float updateDistanceMetres)
    {
        (accuracy, updateDistance) = (accuracyMetres, updateDistanceMetres);
        // A repeated Start changes only the two settings; the new accuracy shows from the next fix
        // on.
        if (status == LocationStatus.Stopped)
            Search();
    }

    public void Stop() => status = LocationStatus.Stopped;

    public void Update()
    {
        if (status == LocationStatus.Stopped)
            return;

        if (!IsEnabledByUser || status == LocationStatus.Failed)
        {
            // A failed service searches again in each frame, so it recovers by itself once
            // location is allowed.
            Search();
        }
        else if ((searchedSeconds += Time.Delta) >= SecondsToFirstFix)
        {
            status = LocationStatus.Running;
            TakeFix(phone.Walker.Position);
        }
    }

    void Search()
    {
        status = IsEnabledByUser ? LocationStatus.Initializing : LocationStatus.Failed;
        (searchedSeconds, fixedAt) = (0, null);
    }

    void TakeFix(Vector3 position)
    {
        // Only level distance counts: with an update distance of 10, moving 6 along x and 8 along
        // z is just enough.
        if (fixedAt is not { } last || Vector2.Distance(last.XZ, position.XZ) >= updateDistance)
        {
            var (latitude, longitude) = phone.Site.Locate(position);
            lastFix = new LocationFix((float)latitude, (float)longitude, position.Y, accuracy);
            fixedAt = position;
        }
    }

    T Read<T>(T value)
    {
        if (status == LocationStatus.Running)
            phone.Sense(needsDirection: false);

        return value;
    }
}
