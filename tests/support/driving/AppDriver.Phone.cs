namespace Dravun.Tests.Support;

public abstract partial class AppDriver
{
    /// <summary>The simulated phone, with the device panel's commands. In tests every permission starts granted.</summary>
    public SimulatedPhone Phone => SimulatedPhone.Current;

    /// <summary>Stands at the site's spot of that name, such as "1F Tea Hall" or "Park centre".</summary>
    public void GoToSpot(string name) => Phone.Walker.GoTo(Phone.Site.Spots.Single(spot => spot.Name == name));

    /// <summary>Looks at the poster of that name, such as "1F Entrance". The defaults are right for a fit.</summary>
    public void GoToPoster(string name, float metres = SitePoster.NearestMetres, float degreesAside = 0) =>
        Phone.Walker.GoTo(Phone.Site.Posters.Single(poster => poster.Name == name), metres, degreesAside);

    public void GoToCoordinate(double latitude, double longitude, float yaw = 0) =>
        Phone.Walker.Place(Phone.Site.PositionOf(latitude, longitude) with { Y = Walker.EyeHeightMetres }, yaw);
}
