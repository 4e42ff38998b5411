/*
 * Drives the 360 view of the sample house through its links, moves, dimming and editing. The
 * constructor opens the project on its map; a test then usually calls Enter360, starts a move and
 * lets the app run a little longer than the one second the move takes. What the user would see is
 * read back from the shown arrows, the shown points and the tints of two spheres. The viewer
 * belongs to the running core, so links and pictures have to be changed before the step that reads
 * them.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class PanoramaViewerTests : HubTest
{
    /// <summary>
    /// The three are held by their place in the list; their ids are 1101, 1102 and 1103, which the
    /// arrow names and link texts refer to.
    /// </summary>
    public PanoramaViewerTests()
    {
        Open(House);
        (Lobby, TeaHall, Theatre) = (Viewer.panoramas[0], Viewer.panoramas[1], Viewer.panoramas[2]);
    }

    Panorama Lobby { get; }

    Panorama TeaHall { get; }

    Panorama Theatre { get; }

    static TavrelPanorama Viewer => Core.panoramaCreater;

    static string[] Arrows => [.. Viewer.G_Arrow.Children.Where(arrow => arrow.IsShown).Select(arrow => arrow.Name)];

    /// <summary>
    /// Pf_PanoramaLabel is a child of this same parent, so the filter also keeps it out of the
    /// count while it is hidden.
    /// </summary>
    static SceneObject[] Points => [.. Viewer.Pf_PanoramaLabel.Parent!.Children.Where(point => point.IsShown)];

    static (float Inner, float Outer) Opacities => (Tint(Viewer.InnerSphere).A, Tint(Viewer.OuterSphere).A);

    [Fact]
    public void LinksJoinBothSidesAndOnlyALinkedPanoramaHasArrows()
    {
        (Lobby.next, TeaHall.next, Theatre.next) = ("", "1101,1102,77", "");
        (Lobby.othermap_next, Theatre.othermap_next) = ("1202", "1202");
        // Rebuilds the links from the texts just set. TeaHall names itself (1102) and an unknown
        // 77, and both are dropped.
        Viewer.CreatePanorama();
        Enter360();
        // Lobby's own next is empty, so its arrow to 1102 exists only because TeaHall links to it.
        Assert.Equal(["To 1102", "To 1202", "CustomKey 1"], Arrows);
        Assert.Equal([1101], TeaHall.keyNext.Keys);
        Assert.Equal([1101, 1103], Opened.map[1].panoramas[1].keyOtherMapNext.Keys);
        Assert.Equal([1, 0, 0], Arrows
            .Select(name => Viewer.G_Arrow.Child(name + "/Arrow")!.Require<MeshRenderer>().Material!.Color.G));

        // Without the equals sign the command is not understood and the view stays where it is.
        Viewer.PlayCustomInteract("to_panorama 1103");
        App.RunFor(1.2);
        Assert.Same(Lobby, Viewer.currentPanorama);
        Viewer.PlayCustomInteract("to_panorama = 1103");
        App.RunFor(1.2);
        Assert.Same(Theatre, Viewer.currentPanorama);
        // Theatre is linked to 1202 on the other map but to nothing on its own, and that alone
        // gives it no arrows.
        Assert.Empty(Arrows);
    }

    [Fact]
    public void AMoveFadesOverTheNextPictureAndThenKeepsOnlyThatOne()
    {
        Enter360();
        var first = Lobby.image!;
        Viewer.MoveToNextPanaroma(TeaHall, 1);
        App.RunFor(0.5);
        // Halfway through, the outer sphere is at about 1 - 0.7071 = 0.29, where 0.7071 is what
        // Blend gives for 0.5 of 1 second.
        Assert.Equal(0.3, Opacities.Outer, 0.05);
        Assert.Empty(Arrows);
        // A tap on Theatre's point during a move must be ignored: the view still ends at TeaHall.
        Points[2].Child("Canvas")!.Require<GoToNextCube>().OnClickNext.Invoke();

        App.RunFor(0.6);
        Assert.Same(TeaHall, Viewer.currentPanorama);
        Assert.Equal((1, 0), Opacities);
        // The picture left behind is destroyed, and only the current panorama still holds one.
        Assert.True(first.IsDestroyed);
        Assert.Equal([TeaHall], Viewer.panoramas.Where(panorama => panorama.image is not null));
    }

    [Fact]
    public void AnInterruptedMoveLeavesNothingBehind()
    {
        Enter360();
        Viewer.MoveToNextPanaroma(Theatre, 1);
        Viewer.MoveToNextPanaroma(TeaHall, 1);
        App.RunFor(0.5);
        // Unlike a tap on a point, a direct call during a move takes over, so the last target
        // asked for is where the view ends.
        Viewer.MoveToNextPanaroma(Lobby, 1);
        App.RunFor(1.2);
        Assert.Same(Lobby, Viewer.currentPanorama);

        Viewer.MoveToNextPanaroma(Theatre, 1);
        App.RunFor(0.5);
        // Leaving the view halfway drops the move: coming back shows Lobby, with no next panorama
        // and no picture kept for Theatre.
        Core.Change2DView();
        Enter360();
        Assert.Equal((Lobby, null), (Viewer.currentPanorama, Viewer.nextPanorama));
        Assert.Equal([Lobby], Viewer.panoramas.Where(panorama => panorama.image is not null));
        Assert.Equal(3, Arrows.Length);
    }

    [Fact]
    public void APointTappedOnTheMapIsWhereTheViewGoesWhenItOpens()
    {
        // The tap needs screen coordinates, so the point's place is projected through the 2D
        // camera while the map is still showing.
        var point = Core.mainCamera.Cam2D.WorldToScreenPoint(Points[2].Transform.Position);
        App.Tap(new Vector2(point.X, point.Y));
        Enter360();
        App.RunFor(1.1);
        Assert.Same(Theatre, Viewer.currentPanorama);
    }

    [Fact]
    public void AMoveToAPanoramaWhosePictureIsMissingStillEndsWithAWayBack()
    {
        Enter360();
        TeaHall.url = TavrelNetworking.MainUrl + "/media/missing.jpg";
        // The reply is a web page rather than a picture, so the load fails; the move must still
        // finish and show the arrow back.
        using var missing = App.Sample.Intercept("/media/missing.jpg", SampleReply.Html("<p>Gone</p>"));
        Viewer.MoveToNextPanaroma(TeaHall, 1);
        App.RunFor(1.2);
        Assert.Equal(["To 1101"], Arrows);
    }

    [Fact]
    public void AMapWithoutPanoramasKeepsNothingOfThePreviousOne()
    {
        Enter360();
        var picture = Lobby.image!;
        // Emptied before that map is opened, so nothing there replaces the old points, arrows and
        // picture; they have to be cleared all the same.
        Opened.map[1].panoramas = [];
        App.GoToUpperFloor(Core);
        Core.tavrelLayer.NavigateTo(LabelOf(205));
        App.Step(2);
        Assert.Equal((0, 0, true, null), (Points.Length, Arrows.Length, picture.IsDestroyed, Viewer.currentPanorama));
    }

    /// <summary>
    /// Dimming runs from timer 0 and stops at 0.15625, not at black; restoring runs from timer 1
    /// back to full brightness. The flag returns to null when either is done, and the opacities are
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData(false, 0.15625f)]
    [InlineData(true, 1)]
    public void TheViewDimsAndComesBackWithinASecond(bool restores, float brightness)
    {
        Enter360();
        (Viewer.LightTimer, TavrelPanorama.startChangePanoramaLight) = (restores ? 1 : 0, restores);
        App.RunFor(1.1);
        Assert.Null(TavrelPanorama.startChangePanoramaLight);
        Assert.Equal(brightness, Tint(Viewer.InnerSphere).R, 0.001);
        Assert.Equal((1, 0), Opacities);
    }

    [Fact]
    public void TheEditorsChangesShowAtOnceAndItsPictureOutlastsAMove()
    {
        Enter360();
        var chosen = Theatre.temp_image = Pictures.Filled(8, 4, Color.White);
        Viewer.CreatePanorama(Theatre);
        (TavrelPanorama.isEditingPanorama, Theatre.temp_spin, Theatre.temp_coordinate) = (true, "30", "50,2,50");
        App.Step(2);
        Assert.Same(chosen, Viewer.InnerSphere.Require<MeshRenderer>().Material!.MainTexture);
        Assert.Equal(30, Viewer.InnerSphere.Transform.EulerAngles.Y, 0.01);
        // Of "50,2,50" the camera shows the 2 as its height, while it stays at 0 on the other two
        // axes.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 2, 0), Core.mainCamera.CamPnrm.Transform.Position), 0.01);
        Assert.Empty(Arrows);

        TavrelPanorama.isEditingPanorama = false;
        Viewer.MoveToNextPanaroma(Lobby, 1);
        App.RunFor(1.2);
        // A loaded picture is destroyed when the view moves on, but this one was handed in through
        // temp_image and must survive.
        Assert.False(chosen.IsDestroyed);
    }

    /// <summary>
    /// One tint carries both effects: its alpha is the fade and its red channel shows the
    /// brightness.
    /// </summary>
    static Color Tint(SceneObject sphere) => sphere.Require<MeshRenderer>().Material!.GetColor("_Tint");

    void Enter360()
    {
        Core.Change360View();
        App.Step(3);
    }
}
