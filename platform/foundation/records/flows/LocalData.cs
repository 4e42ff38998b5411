namespace Vusk.Tavrel.Foundation;

/// <summary>A project's flow variables: text slots that flows read and write as bools, numbers or texts.</summary>
public class LocalData
{
    public const int maxCount = 100;

    public List<string> localdata = [];

    public LocalData() => InitData();

    /// <summary>Pads or cuts the slots to exactly <see cref="maxCount"/>.</summary>
    public void InitData() => localdata = [.. localdata.Concat(Enumerable.Repeat("", maxCount)).Take(maxCount)];

    public bool GetB(int index) => bool.TryParse(GetS(index), out var value) && value;

    public float GetF(int index) => Numbers.ToFloat(GetS(index));

    public int GetI(int index) => Numbers.ToInt(GetS(index));

    public string GetS(int index) => IsSlot(index) ? localdata[index] ?? "" : "";

    public bool SetB(int index, bool value) => Store(index, value, "Index Set Bool is Unable");

    public float SetF(int index, float value) => Store(index, value, "Index SetB is Unable");

    public int SetI(int index, int value) => Store(index, value, "Index Set Int is Unable");

    public string SetS(int index, string value) => Store(index, value, "Index SetB is Unable");

    /// <summary>Stores a flow's value as the bool, number or text that it reads as.</summary>
    public void SetData(int index, string text)
    {
        if (text is "true" or "false")
            SetB(index, text == "true");
        else if (Numbers.TryFloat(text, out var number))
            SetF(index, number);
        else
            SetS(index, text);
    }

    /// <summary>Reads as "slot [operator] value". Only bools and numbers compare; anything else is false.</summary>
    public bool Compare(int index, string? op, string? value)
    {
        if (value?.ToLowerInvariant() is ("true" or "false") and var word)
            return op is "==" or "!=" && (GetB(index) == (word == "true")) == (op == "==");
        if (!Numbers.TryFloat(value, out var number))
            return false;

        var slot = GetF(index);
        return op switch
        {
            "==" => slot == number,
            "!=" => slot != number,
            ">" => slot > number,
            ">=" => slot >= number,
            "<" => slot < number,
            "<=" => slot <= number,
            _ => false,
        };
    }

    bool IsSlot(int index) => index is >= 0 and < maxCount && index < localdata.Count;

    T Store<T>(int index, T value, string warning)
    {
        if (IsSlot(index))
            localdata[index] = $"{value}";
        else
            Log.Warning(warning);
        return value;
    }
}
