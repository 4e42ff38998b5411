using System.Globalization;

namespace Vusk.Tavrel.Foundation;

public partial class IniParser
{
    /// <summary>A key with its value. The number getters without a default throw a <see cref="FormatException"/>.</summary>
    public sealed class Pair : Comments
    {
        string value = "";

        public Pair(string n, object? v, IEnumerable<string>? comments = null)
        {
            Name = n;
            Set(v);
            AddComments(comments ?? []);
        }

        public string Name { get; }

        public Pair Set(object? v)
        {
            value = Convert.ToString(v, CultureInfo.InvariantCulture) ?? "";
            return this;
        }

        public string Get() => value;

        public int GetInt() => Numbers.TryInt(value, out var number) ? number : throw NoNumber();
        public float GetFloat() => Numbers.TryFloat(value, out var number) ? number : throw NoNumber();
        public double GetDouble() => Numbers.TryDouble(value, out var number) ? number : throw NoNumber();

        public int GetInt(int defaultValue) => Numbers.ToInt(value, defaultValue);
        public float GetFloat(float defaultValue) => Numbers.ToFloat(value, defaultValue);
        public double GetDouble(double defaultValue) => Numbers.ToDouble(value, defaultValue);

        FormatException NoNumber() => new($"The value of \"{Name}\" is not a number.");
    }
}
