/*
 * Checks two pure lookups without starting a scene: how strongly a route arrow is drawn at a given
 * distance from the viewer, and which pair of gradient colours belongs to a form status.
 */
namespace Dravun.Tests.Platform;

/// <summary>How route arrows fade with distance, and the colours of inspection statuses.</summary>
public sealed class GuideLookTests
{
    /// <summary>
    /// With a far distance of 6, alpha rises from 0.5 to 0.75 m and falls from 5.25 to 5.5 m. At
    /// 0.6 it is 0.1 / 0.25 = 0.4. Past 5.5 the arrow is clear yet still counts as shown until 6.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, false)]
    [InlineData(0.5f, 0f, false)]
    [InlineData(0.6f, 0.4f, true)]
    [InlineData(0.75f, 1f, true)]
    [InlineData(3f, 1f, true)]
    [InlineData(5.25f, 1f, true)]
    [InlineData(5.4f, 0.4f, true)]
    [InlineData(5.5f, 0f, true)]
    [InlineData(5.9f, 0f, true)]
    [InlineData(6f, 0f, false)]
    public void ArrowsAreClearBesideTheViewerAndFadeOutBeforeTheFarDistance(float metres, float alpha, bool isShown)
    {
        var (faded, shown) = TavrelGuideBezierLineFollower.FadeAt(metres, farDistance: 6);
        Assert.Equal(alpha, faded, 0.001);
        Assert.Equal(isShown, shown);
    }

    [Theory]
    [InlineData(TavrelInspectionPlusForm.FormStatus.Init, "#BABABA,#FFFFFF")]
    [InlineData(TavrelInspectionPlusForm.FormStatus.OnUpload, "#FFE000,#52c234")]
    [InlineData(TavrelInspectionPlusForm.FormStatus.OnSubmit, "#52c234,#24FE41")]
    [InlineData(TavrelInspectionPlusForm.FormStatus.OnFailedSubmit, "#EB3349,#F45C43")]
    [InlineData((TavrelInspectionPlusForm.FormStatus)9, null)]
    public void EachStatusHasTwoColours(TavrelInspectionPlusForm.FormStatus status, string? colours)
    {
        Assert.Equal(colours, TavrelInspectionPlusForm.SetDefaultFormColor(status));
        // Checked after each lookup, so asking for an unknown status must not add an entry to the
        // table.
        Assert.Equal(6, TavrelInspectionPlusForm.DefaultFormColor.Count);
    }
}
