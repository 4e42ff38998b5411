namespace Vusk.Tavrel.Core;

/// <summary>The encrypted file that keeps a user and their projects for the next start, which may be offline.</summary>
public static class LoginCache
{
    public static string PathOf(string? userId) => $"/user/u{userId}.tavrel";

    /// <summary>Null when the file is missing or damaged.</summary>
    public static Login? Read(string? userId)
    {
        try
        {
            return TavrelSaving.LoadData<Login>(PathOf(userId));
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{PathOf(userId)} cannot be read: {error.Message}");
            return null;
        }
    }

    public static void Write(string? userId, Login login) => TavrelSaving.SaveData(login, PathOf(userId));
}
