/*
 * Checks how a link's text is split into map, QR and floor ids, and that a link given at launch or
 * delivered later ends up in the static deepLinkData.
 */
namespace Dravun.Tests.Platform;

public class DeepLinkTests
{
    /// <summary>
    /// Ids read map|qr|floor. In the third row the doubled "=" is skipped, "a=b" stops at "a", the
    /// later floor wins without percent-decoding, and what follows the second "?" is ignored.
    /// </summary>
    [Theory]
    [InlineData("tavrel://map?floor=2&qr=7&map=11", "11|7|2")]
    [InlineData("tavrel://map?Map=1&colour=red&qr", "||")]
    [InlineData("tavrel://map?map==1&qr=a=b&floor=1&floor=%32?map=9", "1|a|%32")]
    [InlineData("tavrel://label?map=1", "||")]
    [InlineData("tavrel://map", "||")]
    [InlineData("tav", "||")]
    public void Links_are_read(string url, string ids)
    {
        var link = new TavrelDeepLink.DeepLinkData(url);

        Assert.Equal((url, ids), (link.deeplinkText, $"{link.mapid}|{link.qrid}|{link.floorid}"));
    }

    [Fact]
    public void The_launch_link_and_later_ones_reach_the_one_receiver()
    {
        using var app = TestApp.Start(prepare: _ => Device.LaunchLink = "tavrel://map?map=11");
        Assert.Equal("11", TavrelDeepLink.deepLinkData.mapid);

        SceneObject.Create("Second").Add<TavrelDeepLink>();
        app.Step();
        Device.DeliverLink("tavrel://map?map=12");

        Assert.Single(SceneObject.FindAll<TavrelDeepLink>());
        Assert.Equal("12", TavrelDeepLink.deepLinkData.mapid);
    }
}
