namespace Vusk.Tavrel.Labels;

/// <summary>One reading of the IoT label. No device stands behind it: it drifts from its start by small random steps.</summary>
/// <param name="Caption">The key of its caption.</param>
/// <param name="Format">How its value is written; null shows only whether the value is above 0.</param>
public sealed record SensorWalk(
    string Caption, float Start, (float Min, float Max) Step, (float Min, float Max) DelaySeconds,
    string? Format, string Unit = "")
{
    /// <summary>The rows of each level, from the top.</summary>
    public static readonly IReadOnlyList<SensorWalk[]> Levels =
    [
        [new("Sensor_Status", 0.1f, (-0.1f, 0.1f), (10, 15), null)],
        [
            new("Sensor_Temperature", 23.9f, (-0.03f, 0.03f), (3, 5), "F1", "℃"),
            new("Sensor_Humidity", 62.6f, (-0.05f, 0.05f), (1, 2), "F1", "%"),
            new("Sensor_CO2", 402, (-0.05f, 0.05f), (1, 2), "F1", "ppm"),
        ],
        [
            new("Sensor_Temperature", 30.92f, (-0.01f, 0.1f), (1, 3), "F2", "℃"),
            new("Sensor_Humidity", 81.61f, (-0.02f, 0.02f), (3, 5), "F2", "%"),
            new("Sensor_Light", 402, (-1.5f, 1.5f), (0.5f, 2.3f), "F0", "lx"),
            new("Sensor_Pressure", 1007.121f, (-0.1f, 0.1f), (5, 10), "F3", "hPa"),
            new("Sensor_Noise", 53.43f, (-0.1f, 0.1f), (1.1f, 3.1f), "F2", "dB"),
            new("Sensor_TVOC", 3, (-0.1f, 0.1f), (2, 10), "F0", "ppb"),
            new("Sensor_EquivalentCO2", 425, (-2, 2), (3, 5), "F0", "ppm"),
        ],
    ];

    public float NextStep() => Draw(Step);

    public float NextDelaySeconds() => Draw(DelaySeconds);

    public string Describe(float value) => Format is null
        ? TavrelTexts.Get(value > 0 ? "Sensor_Normal" : "Sensor_Abnormal")
        : value.ToString(Format, System.Globalization.CultureInfo.InvariantCulture) + Unit;

    static float Draw((float Min, float Max) range) => Maths.Lerp(range.Min, range.Max, Random.Shared.NextSingle());
}
