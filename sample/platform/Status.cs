namespace Dravun.Sample.Platform;

/// <summary>The values of a reply's "status".</summary>
public static class Status
{
    /// <summary>A field is missing or names nothing.</summary>
    public const int Invalid = 100;

    public const int Ok = 200;

    /// <summary>A wrong account, password or guest key.</summary>
    public const int Refused = 400;

    public const int AlreadyVoted = 900;
    public const int NoVoteToTakeBack = 910;

    /// <summary>The user's grade or company gives no right to do this, or the message is somebody else's.</summary>
    public const int Forbidden = 1000;

    public const int StaleToken = 1010;
    public const int NotSignedIn = 1111;
    public const int AlreadyCompleted = 9292;
}
