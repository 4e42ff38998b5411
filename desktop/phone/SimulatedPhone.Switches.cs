/*
 * Keeps the phone's switches as a set of those switched off, except Network, whose state lives in
 * Http.IsOffline; each real change then plays out a return from the settings.
 */
namespace Dravun.Desktop.Phone;

public enum PhoneSwitch { Network, Location, Gyroscope, ArSupported }

public sealed partial class SimulatedPhone
{
    readonly HashSet<PhoneSwitch> switchedOff = [];

    public bool IsOn(PhoneSwitch which) => which == PhoneSwitch.Network ? !Http.IsOffline : !switchedOff.Contains(which);

    public void Switch(PhoneSwitch which, bool on)
    {
        if (IsOn(which) == on)
            return;

        if (which == PhoneSwitch.Network)
        {
            Http.IsOffline = !on;
        }
        else if (!switchedOff.Remove(which))
        {
            // Nothing was removed, so the switch was on; the early return has already ruled out a
            // call that changes nothing.
            switchedOff.Add(which);
        }

        ReturnFromSettings();
    }

    /// <summary>On a phone, settings are changed outside the application, which looks again when it comes back.</summary>
    internal static void ReturnFromSettings()
    {
        Engine.SetFocus(false);
        Engine.SetFocus(true);
        Surround.Invalidate();
    }
}
