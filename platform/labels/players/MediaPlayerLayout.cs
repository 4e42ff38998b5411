/*
 * Builds the media player in code as one object tree and returns it as a template. Template makes
 * the meshes at the sizes of a one-metre screen and stores the objects in the player's fields as
 * it goes; Controls and Bar add the world-space canvas and wire its toggles and slider to the
 * player's methods. The closing call to SetMediaPlayerSize needs those fields filled, since it
 * places and scales the pieces, which Piece leaves without a position.
 */
using static Vusk.Tavrel.Labels.TavrelLabelMediaPlayer;

namespace Vusk.Tavrel.Labels;

/// <summary>The template of a media player: a screen that shows on both sides, its frame, and controls on its front.</summary>
public static class MediaPlayerLayout
{
    /// <summary>
    /// Twice ScreenDepth, so the frame stands (0.04 - 0.02) / 2 = 0.01 m proud of the screen on
    /// both sides.
    /// </summary>
    const float FrameDepth = 0.04f;
    const float MetresPerUnit = 0.001f;
    // Big enough to be tapped on a screen a few metres off, in 3D and AR alike.
    const float ButtonSize = 112;
    const float IconSize = 72;
    const float BigButtonSize = 168;

    public static TavrelLabelMediaPlayer Template()
    {
        var player = new TavrelLabelMediaPlayer { videoPlayer = new(), audioPlayer = new() };
        // The upright sides use the same mesh as the level ones, rolled by 90 degrees. Their local
        // X then runs up the screen, so SetMediaPlayerSize can stretch a side of either kind along
        // X.
        var side = Block(SideLength, SideThickness, FrameDepth);
        var corner = Block(SideThickness, SideThickness, FrameDepth);
        SceneObject.Draft("MediaPlayer", player.Obj_Main = SceneObject.Draft("Main",
            player.Obj_Media = Piece("Media", Block(ScreenSide, ScreenSide, ScreenDepth)).Bind(out player.targetRenderer)
                .With(new BoxCollider { Size = new Vector3(ScreenSide, ScreenSide, ScreenDepth), IsOpaque = true }),
            player.Obj_SideU = Piece("SideU", side),
            player.Obj_SideD = Piece("SideD", side),
            player.Obj_SideL = Piece("SideL", side, rollDegrees: 90),
            player.Obj_SideR = Piece("SideR", side, rollDegrees: 90),
            player.Obj_CornerUL = Piece("CornerUL", corner),
            player.Obj_CornerUR = Piece("CornerUR", corner),
            player.Obj_CornerDL = Piece("CornerDL", corner),
            player.Obj_CornerDR = Piece("CornerDR", corner),
            Controls(player).Bind(out player.CanvasUI)))
            .With(player, player.videoPlayer, player.audioPlayer).AsTemplate();

        // One canvas unit becomes a millimetre, so a button of 112 units is 11.2 cm wide at a
        // total size of 1.
        player.CanvasUI.LocalScale = new Vector3(MetresPerUnit);
        // Half a turn makes the canvas face +Z, the side on which SetMediaPlayerSize sets it
        // before the screen.
        player.CanvasUI.LocalEulerAngles = new Vector3(0, 180, 0);
        player.SetMediaPlayerSize();
        return player;
    }

    /// <summary>
    /// The canvas starts at one unit square and gets its real size from SetMediaPlayerSize. Playing
    /// hides just the disc, the toggle's first child; the toggle itself stays active, so a tap in
    /// the middle can still pause.
    /// </summary>
    static SceneObject Controls(TavrelLabelMediaPlayer player) =>
        WorldCanvas("Controls", Vector2.One,
            Centred(Centred(Glyph(Icons.Play, Theme.OnColor, BigButtonSize * 0.6f))
                    .Background(Theme.Scrim, Theme.Round).Size(BigButtonSize, BigButtonSize).TakingNoHits())
                .Named("Btn_BigPlay").Size(2 * BigButtonSize, BigButtonSize).Aligned(Align.Centre, Align.Centre)
                .Toggling(player.SetPlay, static (toggle, on) => toggle.Children[0].SetActive(!on))
                .Bind(out player.Btn_BigPlay),
            Area(Bar(player).Pinned(0.5f, 0).Bind(out player.PanelUIBar)).Named("BarLine")
                .Height(0).Margin(Theme.Gap).Aligned(Align.Stretch, Align.End));

    static SceneObject Bar(TavrelLabelMediaPlayer player) =>
        Row(
            IconToggle("Btn_Play", Icons.Pause, Icons.Play, player.SetPlay).Bind(out player.Btn_Play),
            SliderBar(onChanged: player.OnProgressDrag).Named("Slider_Progress").Height(ButtonSize).Flex()
                .With(new ProgressGrip { Player = player }).Bind(out player.Slider_Progress)
                .Set<Slider>(slider => (slider.FillColor, slider.TrackColor) = (Theme.OnColor, Theme.OnColor.WithAlpha(0.35f))),
            Caption(ProgressText(0)).Named("Text_Progress").Colored(Theme.OnColor).Lines(1).Margin(Theme.SmallGap, 0)
                .Bind(out player.Text_Progress),
            IconToggle("Btn_Audio", Icons.VolumeHigh, Icons.VolumeOff, player.SetAudio).Bind(out player.Btn_Audio),
            BarIcon("Btn_FullScreen", Icons.Fullscreen).OnClick(player.OnFullScreen).Bind(out player.Btn_FullScreen))
            .Named("Bar").Padding(Theme.SmallGap, 0).Height(ButtonSize).Background(Theme.Scrim, Theme.Round);

    /// <summary>
    /// The glyph must stay the first child, since its icon is swapped there. The toggle starts on,
    /// in step with the whenOn icon that BarIcon is given.
    /// </summary>
    static SceneObject IconToggle(string name, Icons whenOn, Icons whenOff, Action<bool> onChanged) =>
        BarIcon(name, whenOn)
            .Toggling(onChanged, (toggle, on) => toggle.Children[0].Require<IconView>().Icon = on ? whenOn : whenOff)
            .Set<Toggle>(toggle => toggle.SetSilently(true));

    static SceneObject BarIcon(string name, Icons icon) =>
        Centred(Glyph(icon, Theme.OnColor, IconSize)).Named(name).Size(ButtonSize, ButtonSize);

    /// <summary>
    /// The size is baked into the mesh, which leaves LocalScale free for the stretch factors of
    /// SetMediaPlayerSize.
    /// </summary>
    static Mesh Block(float width, float height, float depth) =>
        new MeshBuilder().Add(Primitives.MeshOf(PrimitiveType.Cube), Matrix4x4.CreateScale(width, height, depth)).Build();

    static SceneObject Piece(string name, Mesh mesh, float rollDegrees = 0)
    {
        var piece = SceneObject.Draft(name).With(new MeshRenderer { Mesh = mesh });
        piece.Transform.LocalEulerAngles = new Vector3(0, 0, rollDegrees);
        return piece;
    }

    /// <summary>Tells the player when its slider is held and let go.</summary>
    sealed class ProgressGrip : Component, IPressHandler
    {
        public TavrelLabelMediaPlayer Player = null!;

        /// <summary>
        /// OnProgressDrag seeks only between this call and the release.
        /// </summary>
        public void OnPointerDown(PointerEvent pointer) => Player.OnProgressBegin();

        public void OnPointerUp(PointerEvent pointer) => Player.OnProgressRelease();

        protected override void OnDisable() => Player.OnProgressCancel();
    }
}
