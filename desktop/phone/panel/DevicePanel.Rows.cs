/*
 * Fills the device panel with one of two pages: the position and settings, or the list of places
 * to go to. The painter hands out space from the top down, so the order of the calls is the order
 * on the screen. The rows keep no values of their own: each paint reads the phone afresh, and each
 * clickable row carries an action that changes the phone or the page. IsChoosingPlace decides
 * which page the next paint shows.
 */
using System.Globalization;
using Dravun.Desktop.Analytics;
using SkiaSharp;

namespace Dravun.Desktop.Phone;

public sealed partial class DevicePanel
{
    /// <summary>
    /// The heading, plan, note and choice end about 467 pixels down, and a panel of LeastHeight
    /// shows rows down to 468. A taller plan would push the choice below it partly out of sight
    /// until the visitor scrolls.
    /// </summary>
    const float PlanHeight = 336;

    // Far enough to see the whole poster; the last step to a scan is the visitor's.
    const float BeforePosterMetres = 1.2f;

    static readonly (PhoneSwitch Switch, string Name)[] Switches =
    [
        (PhoneSwitch.Network, "Network"), (PhoneSwitch.Location, "Location"),
        (PhoneSwitch.Gyroscope, "Gyroscope"), (PhoneSwitch.ArSupported, "AR supported"),
    ];

    static readonly (string Left, string Right)[] Keys =
    [
        ("W A S D walk", "right-drag look"), ("Q E circle", "R F raise, lower"), ("Shift run", "Ctrl+drag pinch"),
        ("Click the plan to jump", "wheel scroll here"), ("F1 close", ""),
    ];

    // Each page of the panel starts at its top.
    bool IsChoosingPlace
    {
        get;
        set
        {
            // This asks for no repaint: when a row is clicked, OnPointer has already invalidated
            // the panel before it runs the action.
            field = value;
            scrolled = 0;
        }
    }

    void PaintPosition(SKCanvas canvas, PanelPainter painter)
    {
        var walker = phone.Walker;
        painter.Heading("Position");
        // Built anew for each paint, because the ground it covers depends on where the walker is.
        // The field keeps it so that OnPointer can turn a click into a point on the ground.
        plan = new SitePlan(phone.Site, walker, painter.Take(PlanHeight));
        plan.Paint(canvas);
        var (latitude, longitude) = phone.Site.Locate(walker.Position);
        painter.Take(CardInset / 2);
        // The remainder is taken after rounding, so that a yaw of 359.6 reads 0° and not 360°.
        painter.Note($"{latitude:F5}, {longitude:F5}", $"{walker.Position.Y:F2} m up, {MathF.Round(walker.Yaw) % 360}°");
        painter.Choice("Go to a poster or spot", "›", () => IsChoosingPlace = true);
    }

    void PaintSettings(PanelPainter painter)
    {
        painter.Heading("Device");
        // Whatever is not Portrait reads as Landscape, and a click on it returns to Portrait.
        var isUpright = phone.Orientation.Held == ScreenOrientation.Portrait;
        painter.Choice("Held", isUpright ? "Portrait" : "Landscape", () =>
            phone.Orientation.Held = isUpright ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait);
        painter.Switch("Auto-rotate", phone.Orientation.AutoRotateIsOn, () =>
            phone.Orientation.AutoRotateIsOn = !phone.Orientation.AutoRotateIsOn);
        foreach (var (which, name) in Switches)
            painter.Switch(name, phone.IsOn(which), () => phone.Switch(which, !phone.IsOn(which)));

        painter.Indicator("Torch", phone.Torch.IsOn);
        painter.Note("AR depth", phone.ArTracking.RequestedDepthMode.ToString());
        PaintBluetooth(painter);
        painter.Heading("Permissions");
        foreach (var permission in Enum.GetValues<Permission>())
        {
            // Clicks lead from Not asked to Granted to Blocked and back to Not asked. Denied leads
            // to Granted, but no click here leads to Denied. The next state is settled when the
            // row is painted, so it always follows from the one on show.
            var (name, next) = phone.Permissions.StateOf(permission) switch
            {
                PermissionState.Granted => ("Granted", PermissionState.Blocked),
                PermissionState.Blocked => ("Blocked", PermissionState.NotAsked),
                PermissionState.Denied => ("Denied", PermissionState.Granted),
                _ => ("Not asked", PermissionState.Granted),
            };
            painter.Choice(permission.ToString(), name, () => phone.Permissions.Set(permission, next));
        }

        painter.Heading("Analytics");
        var recent = QueuedAnalytics.Current.Recent;
        if (recent.Count == 0)
            painter.Note("No events yet", "");
        foreach (var entry in recent.Reverse())
            painter.Note(entry.Name, entry.Time.ToString("HH:mm:ss", CultureInfo.InvariantCulture));

        painter.Heading("Keys");
        Array.ForEach(Keys, keys => painter.Note(keys.Left, keys.Right));
    }

    void PaintBluetooth(PanelPainter painter)
    {
        var bluetooth = phone.Bluetooth;
        painter.Heading("Bluetooth");
        // The switch already shows on while Bluetooth is still turning on.
        painter.Switch("Bluetooth", bluetooth.State is BluetoothState.POWERED_ON or BluetoothState.TURNING_ON,
            () => bluetooth.SwitchPower(!bluetooth.IsOn));
        painter.Switch("Bluetooth LE supported", bluetooth.IsSupported, () => bluetooth.SwitchSupport(!bluetooth.IsSupported));

        // A tap cycles a beacon through heard by distance, always heard and never heard.
        foreach (var beacon in phone.Site.Beacons)
        {
            var (name, reading) = bluetooth.Describe(beacon);
            painter.Choice(name, reading, () => bluetooth.CycleReach(beacon), valueBelow: true);
        }
    }

    void PaintPlaces(PanelPainter painter)
    {
        // The joined actions run in order: first the move, then the return to the first page. The
        // back row therefore needs only an empty move.
        void Place(string name, Action go) => painter.Choice(name, "", go + (() => IsChoosingPlace = false));

        painter.Take(CardInset);
        Place("‹ Back", () => { });
        painter.Heading("QR posters");
        Array.ForEach(phone.Site.Posters, poster => Place(poster.Name, () => phone.Walker.GoTo(poster, BeforePosterMetres)));
        painter.Heading("Beacons");
        // A beacon is no Spot, so its coordinates are wrapped in one. The phone lands at the
        // beacon itself, at its height, not at a distance as with a poster.
        foreach (var beacon in phone.Site.Beacons)
            Place(phone.Bluetooth.Describe(beacon).Name, () => phone.Walker.GoTo(new Spot("", beacon.X, beacon.Y, beacon.Z)));

        painter.Heading("Spots");
        Array.ForEach(phone.Site.Spots, spot => Place(spot.Name, () => phone.Walker.GoTo(spot)));
    }
}
