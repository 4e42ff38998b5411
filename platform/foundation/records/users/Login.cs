namespace Vusk.Tavrel.Foundation;

/// <summary>The signed-in platform user.</summary>
public partial class Login
{
    public string? id;
    public string? name;
    public string? account;
    public string? token;
    public string? grade;
    public string? use_time;
    public string? content;
    public string? mail;
    public string? phone;
    public string? office;
    public string? photo;
    public string? company;
    public string? com_id;
    public string? numbers;
    public string? B2CID;
    public string? isconnect;
    public List<Project> projects = [];
    public List<Backpack> backpacks = [];
    public List<Achievement> achievements = [];

    /// <summary>In the login cache: the projects are to be gathered anew, and only serve until that has succeeded.</summary>
    public bool areProjectsOutdated;

    [RuntimeField] public Texture? image;

    public bool IsConnect => isconnect == "true";

    /// <summary>False for a blank name and for the names that guests are given.</summary>
    public bool IsValidName => name.HasText() && name is not ("遊客" or "訪客");

    public string PhotoRelativelyUrl => RecordText.RelativePath(photo);

    public string PhotoLocalUrl => RecordText.LocalPath(photo);

    /// <summary>Fetches the photo into <see cref="image"/>; <see cref="photo"/> is relative afterwards.</summary>
    public void SetImage() => ProfileData.FetchPicture(photo, (_, picture) =>
    {
        photo = PhotoRelativelyUrl;
        image = picture;
    });
}

/// <summary>A guest account issued by the back-end.</summary>
public class Tourist
{
    public string? account;
    public string? password;
}
