namespace Vusk.Tavrel.Foundation;

/// <summary>One point of a visitor's walking trail.</summary>
public class MotionTracking
{
    public string? GPS;
    public string? coordinate;
    public string? add_user;
    public string? add_time;
}
