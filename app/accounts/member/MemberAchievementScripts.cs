/*
 * Loads and shows the two kinds of achievements, treasure-hunt badges and the farmer level with
 * its badges. Each page script works alike: OnCall stops running tasks, destroys the old cells and
 * starts a request inside LoadStatus.During, together with a test of whether the page is still
 * empty. The request then reads the reply and copies a template cell for each badge. Hunt cells
 * must be told to show themselves through OnCall, whereas farm cells do so in OnStart.
 */
using System.Globalization;

namespace Dravun.Accounts;

/// <summary>The treasure-hunt badges: one for each map whose levels the visitor has all passed.</summary>
public sealed class NewMemberAchievementScript : Component
{
    public IReadOnlyList<TreasureMap> layerdata01 = [];
    public int mapcount;
    /// <summary>
    /// The slot of the map being handled. OnCall must set it back to 0 before a load, or the next
    /// one would write past the end of the new array.
    /// </summary>
    public int countindex;
    public ButtonNewMemberAchievement buttonnewmemberachievement = null!;

    /// <summary>A slot for each map; those of unfinished maps stay empty.</summary>
    public ButtonNewMemberAchievement?[] listbuttonnewmemberachievement = [];

    public SceneObject buttonnewmemberachievementparent = null!;
    public LoadStatus tipgo = null!;

    /// <summary>Whether a map's badge is earned. A count that is not a whole number earns nothing.</summary>
    public static bool IsFinished(TreasureMap map) =>
        int.TryParse(map.Passed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var passed)
        && int.TryParse(map.Total, NumberStyles.Integer, CultureInfo.InvariantCulture, out var total)
        && passed >= total;

    /// <summary>Loads the badges again.</summary>
    public void OnCall()
    {
        // Stopped first, so that an earlier load cannot add cells after the old ones are gone.
        StopTasks();
        foreach (var cell in listbuttonnewmemberachievement)
            cell?.SceneObject.Destroy();
        listbuttonnewmemberachievement = [];
        (mapcount, countindex) = (0, 0);
        // Slots without a cell count as empty: three unfinished maps give three null slots, and
        // the test still holds.
        StartTask(() => tipgo.During(PostLevelSendPostRequest, () => !listbuttonnewmemberachievement.Any(cell => cell)));
    }

    /// <summary>Loads the badges again when the network is back while they are in sight.</summary>
    public void OnReload()
    {
        if (SceneObject.IsShown)
            OnCall();
    }

    async Task PostLevelSendPostRequest()
    {
        // Without that account no request is sent, and the list stays empty as OnCall left it.
        if (!SignIn.HasServiceAccount)
        {
            Log.Warning("The treasure-hunt badges need the account that the personal token belongs to.");
            return;
        }

        if (await TourRequest.Service("level.php").PersonalToken().Account().Send() is not { } reply)
            return;

        layerdata01 = TreasureMap.Read(reply);
        mapcount = layerdata01.Count;
        // Sized by all maps, not just the finished ones, so a slot has the same index as its map
        // in layerdata01.
        listbuttonnewmemberachievement = new ButtonNewMemberAchievement?[mapcount];
        foreach (var map in layerdata01)
        {
            if (IsFinished(map))
            {
                var cell = buttonnewmemberachievement.CopyUnder(buttonnewmemberachievementparent);
                (cell.titlename, cell.imgurl) = (map.Name, map.BadgeUrl);
                // OnCall reads titlename and imgurl, so both must be set before it.
                cell.OnCall();
                listbuttonnewmemberachievement[countindex] = cell;
            }

            // Counts unfinished maps too. If the first and third of three maps are finished, slots
            // 0 and 2 are filled, slot 1 stays null and the count ends at 3.
            countindex++;
        }
    }
}

/// <summary>The badge of a finished treasure-hunt map.</summary>
public sealed class ButtonNewMemberAchievement : Component
{
    public TextView titletext = null!;
    public string titlename = "";
    public string imgurl = "";
    public Texture? picture;
    public PictureView ri = null!;

    public void OnCall()
    {
        titletext.Text = titlename;
        // A failed load sets picture to null, while the title is already in place.
        StartTask(async () => picture = await ri.Load(imgurl) ? ri.Texture : null);
    }

    protected override void OnStart() => Transform.LocalScale = Vector3.One;
}

/// <summary>The farmer level page: level, experience and the farm, spot and activity badges.</summary>
public sealed class MemberAchievementScript : Component
{
    static readonly Words NoData =
        new(tw: "查無資料", en: "No Date", jp: "情報が見つかりませんでした", kr: "정보가 없습니다");

    static readonly Words LevelPrefix =
        new(tw: "■農夫等級 Lv.", en: "■Farmer Class Lv.", jp: "■農民階級 Lv.", kr: "■농부 수업 Lv.");

    public FarmAchievement? layerdata01;
    public string lv = "";
    public string title = "";
    public string nowexp = "";
    public string levelupexp = "";
    public TextView name_text = null!;
    public TextView level_text = null!;
    public TextView exp_text = null!;
    public ButtonAchievement buttonachievement = null!;
    public readonly List<ButtonAchievement> listachievementbtn01 = [];
    public readonly List<ButtonAchievement> listachievementbtn02 = [];
    public readonly List<ButtonAchievement> listachievementbtn03 = [];
    public SceneObject btnachievementparent = null!;
    public int tmpfarmcount;
    public int tmplocationcount;
    public int tmpactivitycount;
    public string lang = AppLanguage.Chinese;
    /// <summary>
    /// May be absent; ShowProgress then does nothing.
    /// </summary>
    public Slider? progress;
    public LoadStatus tipgo = null!;

    /// <summary>Loads the level and the badges again.</summary>
    public void OnCall()
    {
        StopTasks();
        foreach (var list in (List<ButtonAchievement>[])[listachievementbtn01, listachievementbtn02, listachievementbtn03])
            list.DestroyAll();
        (tmpfarmcount, tmplocationcount, tmpactivitycount) = (0, 0, 0);
        if (LanguageMapping.ChineseOnly.Code is { } code)
            lang = code;

        // Emptiness is judged by the texts, not the badges, so a visitor with a level but no badge
        // has a filled page. The NoData text counts as content too. OnCall does not clear the
        // texts, so they stay in place during a reload.
        StartTask(() => tipgo.During(GetUserFarmAchievementSendPostRequest, () => name_text.Text.Length == 0 && level_text.Text.Length == 0));
    }

    /// <summary>Loads the page again when the network is back while it is in sight.</summary>
    public void OnReload()
    {
        if (SceneObject.IsShown)
            OnCall();
    }

    async Task GetUserFarmAchievementSendPostRequest()
    {
        var request = TourRequest.Get("GetUserFarmAchievement").Language(LanguageMapping.ChineseOnly).UserId().Basic();
        if (await request.Send() is not { } reply)
            return;

        // Under a language outside the known codes the three texts are left alone, while the bar
        // and the badges are still updated.
        var isKnownLanguage = AppLanguage.Codes.Contains(AppLanguage.Current);
        if (FarmAchievement.IsRefusal(reply))
        {
            if (isKnownLanguage)
                (name_text.Text, level_text.Text, exp_text.Text) = ("", NoData, NoData);
            // Null fails to parse as a number, which hides the bar.
            ShowProgress(null);
            return;
        }

        // A reply without a level part sets layerdata01 to null and leaves the texts and the bar
        // as they were.
        if ((layerdata01 = FarmAchievement.Read(reply)) is not { } read)
            return;

        (lv, title, nowexp, levelupexp) = (read.Level, read.LevelName, read.CurrentExp, read.TargetExp);
        if (isKnownLanguage)
        {
            name_text.Text = title;
            level_text.Text = LevelPrefix + lv;
            exp_text.Text = $"Exp {nowexp} / {levelupexp}";
        }

        ShowProgress(read);
        Fill(listachievementbtn01, read.Farms);
        Fill(listachievementbtn02, read.Spots);
        Fill(listachievementbtn03, read.Activities);
        (tmpfarmcount, tmplocationcount, tmpactivitycount) = (read.Farms.Count, read.Spots.Count, read.Activities.Count);
    }

    /// <summary>
    /// Only stores the name and address in each copy. The cell reads them in its OnStart, so they
    /// have to be set before it starts.
    /// </summary>
    void Fill(List<ButtonAchievement> cells, IReadOnlyList<FarmBadge> badges)
    {
        foreach (var badge in badges)
        {
            var cell = cells.AddCopy(buttonachievement, btnachievementparent);
            (cell.achievement_name, cell.imgurl) = (badge.Name, badge.PictureUrl);
        }
    }

    // The bar fills with the share of the next level's experience, when both are numbers.
    void ShowProgress(FarmAchievement? read)
    {
        if (!progress)
            return;

        // The single & runs both parses even if the first fails, so target is assigned on every
        // path, as the compiler demands.
        var isNumber = float.TryParse(read?.CurrentExp, NumberStyles.Float, CultureInfo.InvariantCulture, out var now)
            & float.TryParse(read?.TargetExp, NumberStyles.Float, CultureInfo.InvariantCulture, out var target);
        // A target of zero or less hides the bar, which also keeps the division below from
        // dividing by zero. Experience 150 of 200 fills 0.75 of the bar, and 250 of 200 is held at
        // 1.
        progress.SceneObject.SetActive(isNumber && target > 0);
        if (isNumber && target > 0)
            progress.SetSilently(Math.Clamp(now / target, 0, 1));
    }
}

/// <summary>A farm, spot or activity badge. It loads its picture when it starts.</summary>
public sealed class ButtonAchievement : Component
{
    public string achievement_name = "";
    public string imgurl = "";
    public Texture? picture;
    public TextView name_text = null!;
    public PictureView ri = null!;

    protected override void OnStart()
    {
        Transform.LocalScale = Vector3.One;
        name_text.Text = achievement_name;
        // A badge without a picture address shows its name alone and starts no load.
        if (imgurl.Length > 0)
            StartTask(async () => picture = await ri.Load(imgurl) ? ri.Texture : null);
    }
}
