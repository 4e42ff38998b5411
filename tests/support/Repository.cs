namespace Dravun.Tests.Support;

/// <summary>Folders of the checkout that the tests run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Screens { get; } = Path.Combine(Root, "artifacts", "screens");

    /// <summary>The sample's generated media, which all tests share because it is slow to make.</summary>
    public static string SampleMedia { get; } = Path.Combine(Root, "artifacts", "sample-media");

    static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Dravun.slnx"))
        ? folder.FullName
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside their checkout."));
}
