/*
 * Loads the levels of the chosen map, places a marker for each and runs play until enough levels
 * are passed. LoadLevels fills parallel arrays in which one index means the same level everywhere,
 * the marker's levelorder included, and then sets isGameStart. From then on OnUpdate compares each
 * marker's distance with the level's reach and calls OpenLevel, which fills the panel and notes
 * the level in nowid. OnButtonClick settles that level, marks it in LevelState and has
 * ReportPassed tell the service. A quiz result sets tmpblockgpsdis, which holds back further
 * levels and the end panel until the result is closed.
 */
namespace Dravun.Location;

/// <summary>
/// Plays one treasure map: a marker for each level around the device; a level opens when the device is within its reach,
/// to be clocked in or answered; each passed level is reported, and the badge shows when enough are passed.
/// </summary>
public sealed class GPSARMapGame_SystemScript : Component
{
    public const string ObjectName = "GPSARPlayScript";

    const float StartDelaySeconds = 1;

    public GPSARMapGame_ARTrackingSpot gpsarmapgame_spot = null!;
    public SceneObject gpsarmapgame_spotparent = null!;
    public GPSARMapGame_ARTrackingSpot[] listgpsarmapgame_spot = [];

    public string[] Levelid = [];
    public string[] Levelname = [];
    public string[] LevelType = [];
    public string[] LevelA1 = [];
    public string[] LevelA2 = [];
    public string[] LevelA3 = [];
    public string[] LevelCA = [];
    public string[] LevelState = [];
    public float[] LevelDis = [];
    public string[] Levelimgurl = [];
    public Texture?[] Levelimg = [];
    public string[] Levelmarkimgurl = [];
    public Texture?[] Levelmarkimg = [];
    public string[] LevelTips = [];
    public string[] Leveltipimgurl = [];
    public Texture?[] Leveltipimg = [];

    public SceneObject Mains_Panel = null!;
    public PictureView Game_ri = null!;
    public TextView GameContent_text = null!;
    public DropDown Game_dd = null!;
    public TextView confirm_text = null!;
    public SceneObject Tips_Panel = null!;
    public PictureView GameTips_ri = null!;
    public TextView GameTips_text = null!;
    public SceneObject rightpanel = null!;
    public PictureView right_ri = null!;
    public SceneObject wrongpanel = null!;
    public PictureView wrong_ri = null!;
    public SceneObject endpanel = null!;
    public PictureView end_ri = null!;
    public SceneObject? loading;
    public OfflineLine offline = null!;

    public bool isGameStart;
    public bool tmpblockgpsdis;
    public int levelcount;
    public int tmp;
    public ReArrayDis? RAD;
    /// <summary>
    /// Index of the level on the panel, as text; it is a place in the arrays and not the service's
    /// id from Levelid. Null means that there is nothing to confirm.
    /// </summary>
    public string? nowid;
    public int finishcount;
    /// <summary>
    /// How many passed levels finish the map, as text. While it is empty, OnUpdate fills in the
    /// number of levels, so a map of 5 then needs 5.
    /// </summary>
    public string finishwinnumber = "";
    public bool isMapGameLevelLoad;
    public bool isClockOn;
    public bool isSelect;
    public string ans = "";
    public ReplyTokens layerdata01 = ReplyTokens.None;

    readonly List<Texture> downloaded = [];
    readonly string[] answers = new string[4];

    static string MapId => Preferences.GetString("GPSARGameID");

    public void OnTipOpen(int i)
    {
        // Before the levels are loaded levelcount is 0, so every index is turned away.
        if (i < 0 || i >= levelcount)
            return;

        GameTips_text.Text = LevelTips[i];
        GameTips_ri.Texture = Leveltipimg[i];
        Tips_Panel.Show();
    }

    public void OnTipClose() => Tips_Panel.Hide();

    public void OnSeclectDD() => ans = Game_dd.Chosen;

    public void OnButtonClick()
    {
        if (nowid is null || !Numbers.TryInt(nowid, out var level) || level >= levelcount)
            return;

        if (isClockOn)
        {
            Log.Info("ClockOn");
            LevelState[level] = "true";
            right_ri.Texture = Levelimg[level];
            StartTask(() => ReportPassed(level));
        }

        if (isSelect)
        {
            // Compared before the reset below, which empties ans for the next quiz. A wrong answer
            // leaves LevelState at "false", so the level can open again once the wrong panel is
            // closed.
            var isRight = LevelCA[level] == ans;
            Game_dd.Value = 0;
            ans = "";
            if (isRight)
            {
                LevelState[level] = "true";
                right_ri.Texture = Levelimg[level];
                StartTask(() => ReportPassed(level));
                rightpanel.Show();
            }
            else
            {
                wrong_ri.Texture = Levelimg[level];
                wrongpanel.Show();
            }

            // Without this the next frame could open a level, or the end panel, over the result.
            // The button of the right or wrong panel lifts it.
            tmpblockgpsdis = true;
        }

        nowid = null;
        Mains_Panel.Hide();
    }

    public void OnRightPanelButton()
    {
        rightpanel.Hide();
        tmpblockgpsdis = false;
    }

    public void OnWrongPanelButton()
    {
        wrongpanel.Hide();
        tmpblockgpsdis = false;
    }

    public void OnExitGame()
    {
        StopTasks();
        SceneLoader.Load(AppScenes.TreasureHuntMenu);
    }

    protected override void OnStart() => StartTask(LoadLevels);

    protected override void OnUpdate()
    {
        if (!isGameStart)
            return;

        if (!tmpblockgpsdis)
        {
            finishcount = 0;
            for (var level = 0; level < levelcount; level++)
            {
                // dis is three times the distance, and the reach is divided by 1000: a reach of
                // 300 opens the level when dis is below 0.3, a distance below 0.1 scene units.
                // With several levels in reach the last one stays on the panel, since each call
                // overwrites the one before.
                if (listgpsarmapgame_spot[level].dis < LevelDis[level] / 1000 && LevelState[level] == "false")
                    OpenLevel(level);
            }

            finishcount = LevelState.Count(state => state == "true");
            if (finishwinnumber.Length == 0)
                finishwinnumber = Numbers.Text(levelcount);

            // The isMapGameLevelLoad test matters when the service refuses: with no levels, 0 >= 0
            // would otherwise show the badge.
            if (finishcount >= Numbers.ToInt(finishwinnumber) && isMapGameLevelLoad)
                endpanel.Show();
        }

        // Marker pictures arrive at their own pace after play has begun, so they are handed over
        // here as they come; until then the marker's armarker is left alone.
        for (var level = 0; level < levelcount; level++)
        {
            if (Levelmarkimg[level] is { } picture)
                listgpsarmapgame_spot[level].armarker = picture;
        }
    }

    /// <summary>
    /// This component owns the textures that Picture downloaded, and releases them with itself.
    /// </summary>
    protected override void OnDestroy() => downloaded.ForEach(picture => picture.DestroyNow());

    /// <summary>
    /// Runs again in each frame while the level is in reach and unpassed, so it must be harmless to
    /// repeat; it also lets a picture that arrives late appear on an open panel.
    /// </summary>
    void OpenLevel(int level)
    {
        Mains_Panel.Show();
        Game_ri.Texture = Levelimg[level];
        if (LevelType[level] == HuntLevel.Quiz)
        {
            Game_dd.SceneObject.Show();
            (answers[0], answers[1], answers[2], answers[3]) = (HuntTexts.ChooseAnswer, LevelA1[level], LevelA2[level], LevelA3[level]);
            // The options are set only when they differ, so that the repeated calls don't disturb
            // the choice the visitor is making.
            if (!Game_dd.Options.SequenceEqual(answers))
                Game_dd.Options = answers;

            (isSelect, isClockOn) = (true, false);
        }
        else if (LevelType[level] == HuntLevel.ClockIn)
        {
            Game_dd.SceneObject.Hide();
            (isSelect, isClockOn) = (false, true);
        }

        confirm_text.Text = isClockOn ? HuntTexts.ClockIn : HuntTexts.Confirm;
        GameContent_text.Text = Levelname[level];
        nowid = Numbers.Text(level);
    }

    async Task LoadLevels()
    {
        loading?.Show();
        var reply = await offline.UntilAnswered(() =>
            TourRequest.Service("level_detail.php").Field("id", MapId).CheckToken("token"));
        layerdata01 = HuntLevel.Tokens(reply);
        isMapGameLevelLoad = HuntLevel.IsAnswered(layerdata01);
        var levels = HuntLevel.Read(layerdata01);
        // Has to come before the loop, which runs to levelcount and writes into the new arrays.
        Allocate(levels.Count);
        for (tmp = 0; tmp < levelcount; tmp++)
        {
            // The picture tasks below finish after the loop has moved on. They must capture the
            // local place, because tmp is a field that has changed by then.
            var (level, place) = (levels[tmp], tmp);
            (Levelid[place], Levelname[place], LevelType[place]) = (level.Id, level.Name, level.Type);
            var marker = gpsarmapgame_spot.CopyUnder(gpsarmapgame_spotparent);
            (marker.Tracking_Lat, marker.Tracking_Lon) = (level.Latitude, level.Longitude);
            (LevelA1[place], LevelA2[place], LevelA3[place], LevelCA[place]) =
                (level.Answer1, level.Answer2, level.Answer3, level.RightAnswer);
            (LevelTips[place], Levelmarkimgurl[place], Leveltipimgurl[place]) = (level.Tip, level.MarkerUrl, level.TipPictureUrl);
            (Levelimgurl[place], LevelDis[place]) = (level.PictureUrl, level.Reach);
            marker.levelorder = place;
            LevelState[place] = "false";
            listgpsarmapgame_spot[place] = marker;
            StartTask(async () => Levelimg[place] = await Picture(Levelimgurl[place]));
            StartTask(async () => Levelmarkimg[place] = await Picture(Levelmarkimgurl[place], LBSToTracking_tour.PicturePixels));
            StartTask(async () => Leveltipimg[place] = await Picture(Leveltipimgurl[place]));
        }

        StartTask(async () => end_ri.Texture = await Picture(Preferences.GetString("GPSARGameIDmapBadgeUrl")));
        // A marker's dis is 0 until its own update has worked it out, and 0 lies within any
        // positive reach. The pause gives the markers time for that before distances count.
        await Wait.Seconds(StartDelaySeconds);
        loading?.Hide();
        RAD?.OnCall();
        isGameStart = true;
    }

    void Allocate(int count)
    {
        levelcount = count;
        Levelid = new string[count];
        Levelname = new string[count];
        LevelType = new string[count];
        LevelA1 = new string[count];
        LevelA2 = new string[count];
        LevelA3 = new string[count];
        LevelCA = new string[count];
        LevelState = new string[count];
        LevelDis = new float[count];
        Levelimgurl = new string[count];
        Levelimg = new Texture?[count];
        Levelmarkimgurl = new string[count];
        Levelmarkimg = new Texture?[count];
        LevelTips = new string[count];
        Leveltipimgurl = new string[count];
        Leveltipimg = new Texture?[count];
        listgpsarmapgame_spot = new GPSARMapGame_ARTrackingSpot[count];
    }

    /// <summary>
    /// Downloads a picture, limited to longestSide when one is given, and records it for OnDestroy.
    /// A failed download gives null, which leaves the level without that picture.
    /// </summary>
    async Task<Texture?> Picture(string url, int? longestSide = null)
    {
        var picture = longestSide is { } side ? await TourPictures.Download(url, side) : await TourPictures.Download(url);
        if (picture is not null)
            downloaded.Add(picture);

        return picture;
    }

    /// <summary>
    /// The level is marked as passed before this is sent, so play doesn't wait for the answer; the
    /// reply only goes to the offline line.
    /// </summary>
    async Task ReportPassed(int level)
    {
        var reply = await TourRequest.Service("level_update.php").Account().PersonalToken()
            .Field("sid", MapId).Field("level_id", Levelid[level]).Send();
        offline.Noted(reply);
    }
}
