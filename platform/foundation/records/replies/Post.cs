namespace Vusk.Tavrel.Foundation;

/// <summary>Base of every reply of the platform back-end.</summary>
public class Post
{
    public const int Success = 200;

    public int status;

    /// <summary>Whether the reply carries a usable payload. It says nothing about <see cref="status"/>.</summary>
    public virtual bool Enable => true;
}

public class StatusPost : Post
{
    public string? id;
    public string? Judge;
    public string? picture_URL;
    public string? audio_URL;
    public string? video_URL;
    public string? account;
    public string? password;
}
