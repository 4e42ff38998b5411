/*
 * Starts ranging when Bluetooth reports that it is on, and keeps the beacons heard in a list that
 * each range report updates and prunes. The list is then written into rows on the page. Every
 * frame the tagged minor texts of those rows are compared with the minors of the back-end's list,
 * and a match opens the inherited pop-up, so the rows carry data as well as show it. Disabling the
 * page removes its handlers, stops the radio work and clears the rows.
 */
using System.Globalization;

namespace Dravun.Location;

public enum BeaconPageState { Inactive, Active }

public enum BeaconMode { Send, Receive }

/// <summary>
/// Ranges the beacons around the visitor, lists those heard in the last ten seconds, and pops up the message of a listed
/// beacon whose minor number is among them. The pop-up follows the list's minor texts, which carry the tag
/// <see cref="MinorTag"/>.
/// </summary>
public sealed class iBeaconScript : BeaconPopUpPage
{
    /// <summary>
    /// BeaconLayout puts this tag on the text at place 5 of the row template, so Fill must keep the
    /// minor number at that place.
    /// </summary>
    public const string MinorTag = "Respawn";
    public const string RegionName = "zezaroved";
    const double KeptSeconds = 10;
    const int AccuracyLength = 10;

    public string s_Region = "";
    public BeaconKind[] bt_Type = [];
    public BeaconPageState bs_State;
    public BeaconMode bm_Mode;
    public SceneObject go_ScrollViewContent = null!;
    public SceneObject go_FoundBeacon = null!;
    public SceneObject? go_FoundBeaconClone;
    public List<SceneObject> go_FoundBeaconCloneList = [];
    public int i_BeaconCounter;
    /// <summary>
    /// Beacons heard recently, in the order of their rows: entry i is shown by row i of
    /// go_FoundBeaconCloneList.
    /// </summary>
    public List<Beacon> mybeacons = [];
    public string bluetoothlog = "";
    public SceneObject[] findgo = [];
    public TextView? Logtext;

    IBeaconRanging Ranging => Device.Beacons;

    protected override void OnStart()
    {
        StartTask(LoadList);
        bt_Type = [];
        // Mode, region and page state are set before the subscription because the handler reads
        // them as soon as a state arrives.
        bm_Mode = BeaconMode.Receive;
        s_Region = RegionName;
        bs_State = BeaconPageState.Inactive;
        // Subscribing comes before initialising so that a state raised during that call reaches
        // the handler, which stores it in bluetoothlog for the checks below.
        Ranging.BluetoothStateChanged += OnBluetoothStateChanged;
        Ranging.InitializeBluetoothState();
        Log.Debug("Bluetooth state service initialised");
        if (bluetoothlog == nameof(BluetoothState.POWERED_OFF))
        {
            Log.Debug("bluetoothlog == POWERED_OFF");
            Ranging.EnableBluetooth();
        }
        else if (bluetoothlog == nameof(BluetoothState.POWERED_ON))
        {
            Log.Debug("bluetoothlog == POWERED_ON");
        }
    }

    protected override void OnUpdate()
    {
        findgo = [.. SceneObject.FindTagged(MinorTag)];
        if (!isiBeaconTrigger)
        {
            foreach (var found in findgo)
            {
                var text = found.Get<TextView>()?.Text;
                for (var j = 0; j < minors.Length; j++)
                {
                    // A minor is compared as text, so "7" and "07" differ. Passing false leaves
                    // the guide button as it was.
                    if (text == minors[j])
                        PopUp(j, showsGuide: false);
                }
            }
        }

        Rearm();
    }

    protected override void OnDisable()
    {
        Ranging.BluetoothStateChanged -= OnBluetoothStateChanged;
        OnStopBEL();
    }

    public void OnStopBEL()
    {
        Ranging.StopScanning();
        // Removing a handler that was never added does nothing, so this can run even if ranging
        // never started. The entries of mybeacons stay; only their rows go.
        Ranging.RangeChanged -= OnBeaconRangeChanged;
        ClearList();
        Ranging.StopTransmitting();
        bs_State = BeaconPageState.Inactive;
    }

    void OnBluetoothStateChanged(BluetoothState state)
    {
        bluetoothlog = Enum.IsDefined(state) ? state.ToString() : "Unknown Error";
        // Ranging starts only from Inactive, so a repeated POWERED_ON can't add the range handler
        // twice and process each report twice.
        if (state != BluetoothState.POWERED_ON || bs_State != BeaconPageState.Inactive || bm_Mode != BeaconMode.Receive)
            return;

        Ranging.RangeChanged += OnBeaconRangeChanged;
        Ranging.SetRegions([new BeaconRegion(s_Region, [])]);
        Ranging.StartScanning();
        Log.Debug("Beacon scanning started");
        bs_State = BeaconPageState.Active;
    }

    void OnBeaconRangeChanged(Beacon[] beacons)
    {
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "OnBeaconRangeChanged: {0}", beacons.Length));
        foreach (var beacon in beacons)
        {
            // Beacon's own equality decides what counts as the same beacon. Replacing the entry in
            // place refreshes its readings and time while its row keeps its position.
            var known = mybeacons.IndexOf(beacon);
            if (known >= 0)
                mybeacons[known] = beacon;
            else
                mybeacons.Add(beacon);
        }

        var now = Time.Now;
        // Going backwards, RemoveAt shifts only entries already checked. A beacon last seen at
        // 12:00:00 is still kept at 12:00:10 and dropped by the first report after that; between
        // reports nothing expires.
        for (var i = mybeacons.Count - 1; i >= 0; i--)
        {
            if (mybeacons[i].LastSeen.AddSeconds(KeptSeconds) < now)
                mybeacons.RemoveAt(i);
        }

        DrawList();
    }

    void ClearList()
    {
        foreach (var row in go_FoundBeaconCloneList)
            row.Destroy();

        go_FoundBeaconCloneList.Clear();
        go_FoundBeaconClone = null;
        i_BeaconCounter = 0;
    }

    // The rows are made again only when the number of beacons changes; otherwise each row takes its beacon's new
    // readings, so that a list that reads the same draws nothing.
    void DrawList()
    {
        // If one beacon leaves as another arrives, the count is equal and the rows are reused,
        // which works because Fill overwrites all their texts.
        if (go_FoundBeaconCloneList.Count != mybeacons.Count)
        {
            ClearList();
            foreach (var _ in mybeacons)
                AddRow();
        }

        for (var i = 0; i < mybeacons.Count; i++)
        {
            Logtext?.Text += "\r\nfond Beacon:fond Beacon: " + mybeacons[i] + "\r\n";
            Fill(go_FoundBeaconCloneList[i].GetAllInChildren<TextView>(includeHidden: true).ToArray(), mybeacons[i]);
        }
    }

    void AddRow()
    {
        var row = go_FoundBeacon.CopyUnder(go_ScrollViewContent);
        go_FoundBeaconClone = row;
        row.Transform.LocalScale = new(1, 1, 0);

        // The content is a column: it stacks the rows one row's height apart and grows with them.
        i_BeaconCounter++;
        // The template is hidden, so its copy has to be shown.
        row.Show();
        go_FoundBeaconCloneList.Add(row);
        foreach (var text in row.GetAllInChildren<TextView>(includeHidden: true))
            text.Text = "";
    }

    static void Fill(TextView[] texts, Beacon beacon)
    {
        // Labels stand at even places and values at odd ones. The blank pair of EddystoneUID keeps
        // the range out of place 5, the tagged minor text, so that it is not compared with the
        // listed minors.
        string[] values = beacon.Kind switch
        {
            BeaconKind.iBeacon =>
            [
                "UUID:", beacon.Uuid, "Major:", Numbers.Text(beacon.Major), "Minor:", Numbers.Text(beacon.Minor),
                "Range:", beacon.Range.ToString(), "Strength:", Numbers.Text(beacon.Strength) + " db",
                "Accuracy:", Cut(beacon.Accuracy.ToString(CultureInfo.InvariantCulture)) + " m",
                "Rssi:", Numbers.Text(beacon.Rssi) + " db",
            ],
            BeaconKind.EddystoneUID =>
                ["Namespace:", beacon.Uuid, "Instance:", beacon.Instance, "", "", "Range:", beacon.Range.ToString()],
            _ => [beacon.Kind == BeaconKind.EddystoneURL ? "URL:" : "EID:", beacon.Uuid, "Range:", beacon.Range.ToString()],
        };

        // A row that held a beacon of another kind keeps none of its lines, and leaves no blank ones in its card.
        for (var i = 0; i < texts.Length; i++)
            texts[i].Text = i < values.Length ? values[i] : "";

        // Hides the line of each pair without a label: an EddystoneURL beacon fills two pairs, so
        // the other five of a row's seven disappear until a kind that needs them is shown.
        for (var label = 0; label < texts.Length; label += 2)
            texts[label].SceneObject.Parent?.SetActive(texts[label].Text.Length > 0);
    }

    /// <summary>
    /// Shortens without rounding: "0.123456789" becomes "0.12345678".
    /// </summary>
    static string Cut(string text) => text.Length > AccuracyLength ? text[..AccuracyLength] : text;
}
