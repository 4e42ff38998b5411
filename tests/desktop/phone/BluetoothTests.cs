/*
 * Runs the simulated Bluetooth radio against a small site of three beacons and checks both ways of
 * hearing them: ranging through Device.Beacons and scanning through Device.BluetoothLE. Start
 * writes the site into the runtime's folder and names it in the settings. A test then subscribes,
 * lets simulated time pass and compares the collected reports, while host.Phone changes the radio,
 * the beacons' reach or the visitor's place.
 */
namespace Dravun.Tests.Desktop;

public class BluetoothTests
{
    /// <summary>
    /// From Start the beacons are 2, 30 and 12 metres away, and the second has a range of 20, so
    /// the first is the one heard there. Changing a position here changes the signal strengths and
    /// reports expected below.
    /// </summary>
    const string SiteText = """
        {
          "spots": [{ "name": "Start", "x": 0, "y": 1.5, "z": 0 }],
          "beacons": [
            { "kind": "iBeacon", "uuid": "f7826da6-4fa2-4e98-8024-bc5b71e0893e", "major": 1, "minor": 7,
              "x": 0, "y": 1.5, "z": 2, "power": -59 },
            { "kind": "iBeacon", "uuid": "b9407f30-f5f8-466e-aff9-25556b57fe6d", "major": 1, "minor": 8,
              "x": 0, "y": 1.5, "z": 30, "power": -59, "range": 20 },
            { "kind": "EddystoneURL", "url": "https://example.org/", "x": 12, "y": 1.5, "z": 0, "power": -60 }
          ]
        }
        """;

    [Theory]
    [InlineData(0.05f, -39, BeaconRange.IMMEDIATE)]
    [InlineData(2, -65, BeaconRange.NEAR)]
    [InlineData(10, -79, BeaconRange.FAR)]
    public void SignalFollowsTheDistance(float metres, int rssi, BeaconRange range)
    {
        // The expected strengths fit -59 - 20 * log10(metres): about -65 at 2 metres and -79 at
        // 10. At 0.05 metres that would give -33, but -39 is expected, the value for 0.1 metres,
        // so nearer distances count as 0.1.
        var beacon = new SiteBeacon(BeaconKind.iBeacon, 0, 0, 0, -59);
        Assert.Equal((rssi, range), (SimulatedBluetooth.Rssi(beacon, metres), SimulatedBluetooth.RangeAt(metres)));
    }

    [Fact]
    public void RangingReportsTheBeaconsInRangeEverySecondAndTheirReachCanBeForced()
    {
        using var host = Start();
        var reports = new List<Beacon[]>();
        var ranging = Device.Beacons;
        ranging.RangeChanged += reports.Add;
        ranging.StartScanning();
        // The extra 0.05 keeps the third one-second report clear of rounding, without reaching a
        // fourth.
        host.RunFor(3.05);

        Assert.Equal(3, reports.Count);
        var heard = Assert.Single(reports[^1]);
        Assert.Equal((BeaconKind.iBeacon, "f7826da6-4fa2-4e98-8024-bc5b71e0893e", 7, -65, BeaconRange.NEAR),
            (heard.Kind, heard.Uuid, heard.Minor, heard.Rssi, heard.Range));
        // Equality of beacons leaves out signal strength and time of sighting, so a beacon heard
        // again equals its earlier report.
        Assert.Equal(heard, heard with { Rssi = -80, LastSeen = DateTime.MinValue });

        var bluetooth = host.Phone.Bluetooth;
        var (near, urlBeacon) = (bluetooth.SiteBeacons[0], bluetooth.SiteBeacons[2]);
        // One step of the cycle makes the URL beacon heard although it is 12 metres off, and it
        // then reports an accuracy of 1. The near beacon is silenced, which leaves a single entry.
        bluetooth.CycleReach(urlBeacon);
        bluetooth.SetReach(near, BeaconReach.Never);
        host.RunFor(1);
        var url = Assert.Single(reports[^1]);
        Assert.Equal(("https://example.org/", 1.0), (url.Uuid, url.Accuracy));

        // Now 5 metres from the beacon with minor 8 and so within its range of 20. The forced
        // settings still hold: the near one stays silent and the URL one stays heard.
        host.Phone.Walker.Place(new(0, 1.5f, 25), 0, 0);
        host.RunFor(1);
        Assert.Equal([BeaconKind.iBeacon, BeaconKind.EddystoneURL], reports[^1].Select(beacon => beacon.Kind));
        Assert.Equal(8, reports[^1][0].Minor);

        bluetooth.SwitchPower(false);
        var count = reports.Count;
        host.RunFor(2);
        Assert.Equal(count, reports.Count);
    }

    [Fact]
    public void SwitchingOnAsksTheVisitorAndALateRadioCompletes()
    {
        using var host = Start();
        var bluetooth = host.Phone.Bluetooth;
        bluetooth.SwitchPower(false);
        var states = new List<BluetoothState>();
        Device.Beacons.BluetoothStateChanged += states.Add;
        // The radio went off before the subscription, so the single state in the list comes from
        // this call, which reports the current state.
        Device.Beacons.InitializeBluetoothState();
        Assert.Equal([BluetoothState.POWERED_OFF], states);

        var (completed, errors) = (0, new List<string>());
        // With the radio off this gives an error at once, yet the request stays open: completed
        // becomes 1 after the radio is on, without a second call.
        Device.BluetoothLE.Initialize(asCentral: true, asPeripheral: false, () => completed++, errors.Add);
        Assert.Equal(("Bluetooth LE Not Enabled", 0), (Assert.Single(errors), completed));

        Device.Beacons.EnableBluetooth();
        host.Tap("允許");
        Assert.Equal(BluetoothState.TURNING_ON, states[^1]);
        host.RunFor(0.6);
        Assert.Equal((BluetoothState.POWERED_ON, 1), (states[^1], completed));

        bluetooth.SwitchSupport(false);
        Assert.Equal(BluetoothState.UNSUPPORTED, states[^1]);
    }

    [Fact]
    public void AScanReportsListedIBeaconsOnlyWithTheirUuidInUpperCase()
    {
        using var host = Start();
        var found = new List<(string Uuid, int Rssi, int Power, int Major, int Minor)>();
        // The filter takes a UUID without dashes and with a suffix after a colon, and the callback
        // gets it without the suffix. The URL entry must yield nothing. Two results in 2.05
        // seconds mean one a second.
        Device.BluetoothLE.ScanForBeacons(
            ["F7826DA64FA24E988024BC5B71E0893E:vuskgroup", "https://example.org/"],
            (uuid, rssi, power, major, minor) => found.Add((uuid, rssi, power, major, minor)));
        host.RunFor(2.05);
        Assert.Equal([("F7826DA64FA24E988024BC5B71E0893E", -65, -59, 1, 7), ("F7826DA64FA24E988024BC5B71E0893E", -65, -59, 1, 7)], found);

        Device.BluetoothLE.StopScanning();
        host.RunFor(2);
        Assert.Equal(2, found.Count);
    }

    /// <summary>
    /// The runtime comes first because the site file goes into its folder. The caller owns the
    /// returned runtime and must dispose of it.
    /// </summary>
    static TestRuntime Start()
    {
        var host = TestRuntime.Start();
        var path = Path.Combine(host.Folder, "site.json");
        AtomicFile.WriteText(path, SiteText);
        Settings.Set(SimulatedPhone.SiteSetting, path);
        return host;
    }
}
