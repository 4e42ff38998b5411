/*
 * Gives the app's name and builds the wordmark that the splash shows.
 */
namespace Dravun.Shell;

public static class Brand
{
    public const string Name = "芃嵐 Dravun";

    public static SceneObject Wordmark() => Title(Name).TextSize(Theme.DisplaySize).Colored(Theme.OnColor);
}
