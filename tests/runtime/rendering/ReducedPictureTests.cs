/*
 * Checks pictures loaded in packed form from a stored file, and a large picture shown small in a
 * view. Encoded bytes go through Stored to disk and back; the tests then compare sampled colours
 * or expect null. Screen points have y growing upwards, as texel coordinates do.
 */
using static Vusk.Runtime.UI.Widgets;

namespace Dravun.Tests.Runtime;

public class ReducedPictureTests : RenderingTest
{
    const int Side = 1024;
    const float ShownUnits = 100;

    static readonly Vector2 Above = Middle + new Vector2(0, ShownUnits / 8);
    static readonly Vector2 Below = Middle - new Vector2(0, ShownUnits / 8);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureShownSmallKeepsItsCropAndFollowsAnEdit(bool isPacked)
    {
        var picture = isPacked ? Pictures.LoadPacked(Stored(Quarters(Side).EncodeJpeg()))! : Quarters(Side);
        var photo = Photo().Size(ShownUnits, ShownUnits).Pinned(0.5f, 0.5f).Bind(out PictureView view);
        Overlay("Test", OverlayOrder.Page, photo).PlaceUnder(null);
        (view.Texture, view.Uv) = (picture, new Rect(0.5f, 0, 0.5f, 1));
        Host.Step();
        AssertShown(Green, Above);
        AssertShown(Color.White, Below);

        // The half turn brings blue from the bottom left to the top right and red to the bottom
        // right, so the unchanged crop of the right half now shows blue over red.
        picture.Adopt(picture.TurnedHalf());
        Host.Step();
        AssertShown(Blue, Above);
        AssertShown(Red, Below);
    }

    [Fact]
    public void APackedPictureCanStillBeReadAfterAMaterialHasTakenIt()
    {
        var picture = Pictures.LoadPacked(Stored(Quarters().EncodePng()))!;
        Shape(PrimitiveType.Quad, Color.White).Material!.MainTexture = picture;
        AssertShown(Green, new Vector3(0.25f, 0.25f, 0));
        AssertColor(Blue, picture, Vector2.Zero);
    }

    [Fact]
    public void AFileCutShortGivesNoPackedPicture()
    {
        var whole = Quarters(Side).EncodeJpeg();
        Assert.Null(Pictures.LoadPacked(Stored(whole[..(whole.Length / 2)])));
    }

    static string Stored(byte[] bytes)
    {
        // The path is the same for each call, so a second call replaces the first one's bytes.
        var path = Path.Combine(AppFolders.Cache, "picture");
        AtomicFile.WriteBytes(path, bytes);
        return path;
    }
}
