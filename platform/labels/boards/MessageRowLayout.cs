/*
 * Builds the row that both the board's list and its timeline use as their template. One cell view
 * is created first, the parts bind themselves to its fields and take its methods as handlers, and
 * it is attached to the finished row at the end. The avatar is shared with the message input,
 * which shows it without a cover.
 */
namespace Vusk.Tavrel.Labels;

/// <summary>The row of one message: its author and votes over its text.</summary>
public static class MessageRowLayout
{
    const float AvatarSize = 96;
    const float VoteWidth = 108;
    const float VoteIconSize = 54;
    /// <summary>
    /// Two vote buttons less one margin: 2 × 108 = 216, minus Theme.Margin.
    /// </summary>
    const float RatioWidth = 2 * VoteWidth - Theme.Margin;
    /// <summary>
    /// What is left of FrameHeight after the row's padding above and below (Gap and WideGap) and
    /// the SmallGap between header and text. A change to the padding or gap in Template has to be
    /// repeated here, or the row's height no longer agrees with FrameHeight.
    /// </summary>
    const float HeaderHeight = TavrelLabelMessageCellView.FrameHeight - Theme.SmallGap - Theme.Gap - Theme.WideGap;

    public static SceneObject Template()
    {
        // A plain click has no handler; a long press calls RightClickEvent, the cell's counterpart
        // of a right click.
        var row = new TavrelLabelMessageCellView();
        return Column(Header(row), Body().Verbatim().Bind(out row.ContentText))
            .Named("Message").Padding(Theme.WideGap, Theme.Gap, Theme.WideGap, Theme.WideGap).Gap(Theme.SmallGap)
            .Background(Color.Clear, Theme.CardRadius).OnClick(null).OnLongPress(row.RightClickEvent)
            .Set<Button>(button => button.ShowsState = false).With(row);
    }

    /// <summary>A round picture, with an outline of a person for as long as there is none.</summary>
    public static SceneObject Avatar(out PictureView picture, SceneObject? cover = null) => Stack(
            Glyph(Icons.Account, Theme.Primary).Aligned(Align.Centre, Align.Centre),
            Photo(Theme.Round).Set<PictureView>(photo => photo.HasPlaceholder = false).Bind(out picture),
            cover)
        .Named("Avatar").Size(AvatarSize, AvatarSize).Background(Theme.Wash(Theme.Primary), Theme.Round);

    /// <summary>
    /// The cover is stacked last in the avatar, so while visible it lies over both the picture and
    /// the person outline. The names' column flexes, taking the width that the avatar and votes
    /// leave.
    /// </summary>
    static SceneObject Header(TavrelLabelMessageCellView row) => Row(
            Avatar(out row.UserProfileImage,
                Centred(Strong().Verbatim().Colored(Theme.OnColor).Bind(out row.UserProfileText))
                    .Graded(Theme.PrimaryLight, Theme.Primary, Theme.Round).Bind(out row.UserProfileGradient)),
            Column(
                Row(Strong().Verbatim().Lines(1).Bind(out row.UserNameText), Small().Bind(out row.DateText)).Gap(),
                Small().Bind(out row.FloorAndDateText)).Flex().Margin(Theme.Gap, 0, 0, 0),
            Votes(row))
        .Named("Author").Height(HeaderHeight);

    static SceneObject Votes(TavrelLabelMessageCellView row) => Stack(
            Row(
                Strong().Lines(1).Bind(out row.LikeNumText),
                VoteButton(Icons.ThumbUp, row.Like).Named("Btn_Like").Bind(out row.Btn_Like),
                VoteButton(Icons.ThumbDown, row.Unlike).Named("Btn_Unlike").Bind(out row.Btn_Unlike)),
            ProgressBar().Size(RatioWidth, Theme.SmallGap).Pinned(1, 0, new Vector2(-Theme.Gap, 0))
                .Bind(out row.Slider_LikeRatio))
        .Named("Votes");

    /// <summary>
    /// The tappable area is larger than the icon: 108 wide around a glyph of 54.
    /// </summary>
    static SceneObject VoteButton(Icons icon, Action vote) =>
        Centred(Glyph(icon, size: VoteIconSize).With(new Gradient { From = Theme.PrimaryLight, To = Theme.Primary }))
            .Size(VoteWidth, Theme.TapSize).Background(Color.Clear, Theme.Round).OnClick(vote);

    static SceneObject Small() => Caption().TextSize(Theme.SmallestSize).Lines(1);
}
