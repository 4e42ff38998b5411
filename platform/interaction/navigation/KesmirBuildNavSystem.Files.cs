/*
 * Writes the walls standing in the scene to a text file named after the current map, and reads
 * wall and path files back as lines for CreateNewWall and SpawnPath. A file error is logged rather
 * than thrown: a failed save is also reported through DebugLogText, and a failed read counts as an
 * empty file.
 */
using System.Text;

namespace Vusk.Tavrel.Interaction;

// The map's walls in "<map id>_Wall.dat" of the data folder, one line of two ends each; paths likewise in "_Path.dat".
public sealed partial class KesmirBuildNavSystem
{
    const string MapPreference = "Map";
    const string WallFile = "_Wall.dat";
    const string PathFile = "_Path.dat";

    public void SavingWall()
    {
        var walls = Group("Wall");
        Log.Info($"Walls: {walls.Children.Count}");
        var text = new StringBuilder();
        foreach (var wall in walls.Children)
        {
            var (start, end) = (EndOf(wall, "Start"), EndOf(wall, "End"));
            // The start comes before the end: a wall from (0, 0, 0) to (2, 0, 1) is written in the
            // order 0, 0, 0, 2, 0, 1.
            text.AppendLine(string.Join(',', new[] { start.X, start.Y, start.Z, end.X, end.Y, end.Z }.Select(number => Numbers.Text(number))));
        }

        var mapId = TavrelCore.currentMap?.id ?? "";
        // Set before the file is written, so the preference names this map even when saving fails.
        Preferences.SetString(MapPreference, mapId);
        try
        {
            TavrelSaving.CreateFile(Encoding.UTF8.GetBytes(text.ToString()), mapId + WallFile);
        }
        catch (Exception failure) when (AtomicFile.IsFileError(failure) || failure is ArgumentException)
        {
            Log.Error($"The walls could not be saved: {failure.Message}");
            DebugLogText("儲存失敗");
            return;
        }

        DebugLogText("已儲存：" + Preferences.GetString(MapPreference) + WallFile);
    }

    /// <summary>Raises the walls saved for the current map, and lays the paths saved beside them.</summary>
    public void LoadingWall()
    {
        var mapId = TavrelCore.currentMap?.id ?? "";
        CreateNewWall(LinesOf(mapId + WallFile));
        SpawnPath(LinesOf(mapId + PathFile));
    }

    static string[] LinesOf(string name)
    {
        try
        {
            // A name without a full path or an existing file gives no lines, and empty lines are
            // dropped.
            return TavrelSaving.FullPath(name) is { } path && File.Exists(path)
                ? File.ReadAllLines(path).Where(line => line.Length > 0).ToArray()
                : [];
        }
        catch (Exception failure) when (AtomicFile.IsFileError(failure))
        {
            Log.Error($"{name} could not be read: {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// An end without its child object counts as the local origin.
    /// </summary>
    static Vector3 EndOf(SceneObject wall, string name) => wall.Child(name)?.Transform.LocalPosition ?? Vector3.Zero;
}
