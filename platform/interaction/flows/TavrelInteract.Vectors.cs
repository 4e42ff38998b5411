namespace Vusk.Tavrel.Interaction;

public partial class TavrelInteract
{
    /// <summary>Reads a scale: "x,y,z", "x,z" with y 1, or one number for all. Anything else is (1, 1, 1).</summary>
    public static Vector3 StringToVector3(string? s) => RecordText.StrictNumbers(s) switch
    {
        var numbers when !Array.TrueForAll(numbers, number => float.IsFinite(number ?? float.NaN)) => Vector3.One,
        [float x, float y, float z] => new Vector3(x, y, z),
        [float x, float z] => new Vector3(x, 1, z),
        [float all] => new Vector3(all),
        _ => Vector3.One,
    };
}
