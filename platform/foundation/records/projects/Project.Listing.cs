namespace Vusk.Tavrel.Foundation;

// What the project list shows and checks of a project.
public partial class Project
{
    const string AnyVersion = "0.0.0";
    const int PictureSidePixels = 1024;
    const int ShortestPicturePath = 5;

    /// <summary>Whether this application is new enough for the project.</summary>
    public bool IsLatestVersion
    {
        get
        {
            support_latest_version = support_latest_version.Or(AnyVersion);
            return CompareLatestVersion(support_latest_version, ">=");
        }
    }

    /// <summary>The reduced copy of the first map's picture in the media cache.</summary>
    public string ProjectPictureUrl =>
        FirstMap?.RelativeUrl is { Length: >= ShortestPicturePath } path ? TavrelSaving.ReducedName(path, PictureSidePixels) : "";

    /// <summary>The project's own thumbnail when the platform holds it, else the first map's picture.</summary>
    public string ProjectThumbnailUrl
    {
        get
        {
            var image = custom_image.Trim('[', ']');
            if (image.StartsWith(TavrelNetworking.MainUrl, StringComparison.Ordinal))
                return RecordText.RelativePath(image);
            return image.StartsWith('/') ? image : FirstMap?.RelativeUrl ?? "";
        }
    }

    /// <summary>Seconds since a map was last updated; -1 when that is unknown.</summary>
    public long UpdateTimeOffset => !IsMapEnable
        ? -1
        : map.Select(each => TavrelUtility.DiffenceSecond(each.up_time))
            .Aggregate((youngest, age) => youngest == 0 || age < youngest ? age : youngest);

    public string UpdateTimeOffsetSecondsText => TavrelUtility.DiffenceSecondText(UpdateTimeOffset, Age.Ago);

    public string UpdateTimeOffsetSecondsTextLocalize => Age.InUsualUnit(UpdateTimeOffset) is var (count, unit)
        ? TavrelTexts.Get("ProjectList_SceneUpdateTime", $"{count} {TavrelTexts.Get(unit.Key + (count == 1 ? "" : "s"))}")
        : "";

    /// <summary>Reads as "the application's version [operator] the given one"; false when either makes no sense.</summary>
    public static bool CompareLatestVersion(string? version, string? op) =>
        op is "<" or ">" or "<=" or ">=" or "==" or "!="
        && Version.TryParse(version, out var given)
        && Version.TryParse(Device.AppVersion, out var own)
        && TavrelUtility.Operator(op, own.CompareTo(given), 0);
}
