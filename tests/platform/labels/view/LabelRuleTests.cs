/*
 * Checks two rules as plain functions, without starting the app: how a panel fades with distance,
 * and which toast a status gets.
 */
namespace Dravun.Tests.Platform;

public class LabelRuleTests
{
    // The walking range is 10 and the panorama's 5.
    [Theory]
    [InlineData(ViewMode.ModeAR, 0.4f, 1, false, 0f)]
    [InlineData(ViewMode.ModeAR, 0.6f, 1, true, 0.4f)]
    [InlineData(ViewMode.ModeAR, 0.8f, 1, true, 1f)]
    [InlineData(ViewMode.ModeAR, 1.2f, 2, true, 0.4f)]
    [InlineData(ViewMode.ModeAR, 9.4f, 1, true, 0.4f)]
    [InlineData(ViewMode.ModeAR, 9.8f, 1, true, 0f)]
    [InlineData(ViewMode.ModeAR, 10, 1, false, null)]
    [InlineData(ViewMode.Mode3D, 29, 1, true, 1f)]
    [InlineData(ViewMode.Mode3D, 30, 1, false, null)]
    [InlineData(ViewMode.Mode360, 0.6f, 2, true, 0.4f)]
    [InlineData(ViewMode.Mode360, 4.4f, 2, true, 0.4f)]
    [InlineData(ViewMode.Mode360, 5, 2, false, 0f)]
    public void APanelFadesCloseUpAndTowardsItsLimit(ViewMode mode, float distance, float size, bool isShown, float? alpha)
    {
        // The near limit grows with size in AR: size 2 at 1.2 fades like size 1 at 0.6, both to
        // 0.4. In a panorama it does not, as size 2 at 0.6 gives 0.4 too. The far fade follows the
        // range: 9.4 of 10 and 4.4 of 5 are both 0.6 short and give 0.4. In 3D the limit is 30,
        // three times the walking range.
        var fade = PanelFade.At(mode, distance, size, 10, 5)!.Value;

        // A null alpha means that the rule gives none, which differs from 0, so it is compared as
        // it is.
        Assert.Equal((isShown, alpha), (fade.IsShown, fade.Alpha is { } exact ? MathF.Round(exact, 3) : (float?)null));
    }

    [Theory]
    [InlineData(ViewMode.Mode2D)]
    [InlineData(ViewMode.ModeVR)]
    [InlineData(ViewMode.ModeLBS)]
    [InlineData(ViewMode.Mode360)]
    public void APanelIsLeftAloneInOtherViewsAndWithoutAPanorama(ViewMode mode) =>
        Assert.Null(PanelFade.At(mode, 50, 1, 10, null));

    [Theory]
    [InlineData(200, "Toast_LabelUploadDone")]
    [InlineData(-1, "Toast_LabelFailedOffline")]
    [InlineData(0, "Toast_LabelFailed")]
    [InlineData(400, "Toast_LabelFailed1")]
    [InlineData(5555, "Toast_LabelFailed11")]
    [InlineData(9999, "Toast_LabelFailed18")]
    public void AStatusHasItsToast(int status, string key) => Assert.Equal(key, TavrelLabel.ResultToast(status));
}
