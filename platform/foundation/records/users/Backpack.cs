namespace Vusk.Tavrel.Foundation;

/// <summary>An item that the user holds.</summary>
public class Backpack
{
    public int id;
    public string? item;
    public string? status;
    public int count;
    public string? get_time;
    public string? change_time;
    public Data? custom_data;

    /// <summary>Seconds since the item was obtained; -1 when that is unknown.</summary>
    public long RemainingGetTime => TavrelUtility.DiffenceSecond(get_time);

    /// <summary>Seconds since the item was last exchanged; -1 when that is unknown.</summary>
    public long RemainingChangeTime => TavrelUtility.DiffenceSecond(change_time);

    public class Data
    {
        public int id;
        public string? title;
        public string? text;
        public string? image;
        public string? link;
    }
}

public class Achievement
{
    public int id;
    public string? image;
    public string? add_time;
}
