using System.Collections;

namespace Vusk.Tavrel.Foundation;

public partial class IniParser
{
    /// <summary>A named list of pairs in which no key occurs twice.</summary>
    public sealed class Group(string name) : Comments, IEnumerable<Pair>
    {
        public string Name { get; } =
            string.IsNullOrEmpty(name) ? throw new ArgumentException("Minimum group name length 1") : name;

        public int Count => Pairs.Count;

        internal LockedList<Pair> Pairs { get; } = new();

        public bool Contains(string key) => Get(key) is not null;
        public bool Contains(Pair pair) => Pairs.Contains(pair);

        public Pair? Get(string key) => Pairs.Find(pair => pair.Name == key);
        public string? GetString(string key) => Get(key)?.Get();
        public string GetString(string key, string defaultValue) => GetString(key) ?? defaultValue;

        public int GetInt(string key) => Required(Get(key), key).GetInt();
        public float GetFloat(string key) => Required(Get(key), key).GetFloat();
        public double GetDouble(string key) => Required(Get(key), key).GetDouble();

        public int GetInt(string key, int defaultValue) => Get(key)?.GetInt(defaultValue) ?? defaultValue;
        public float GetFloat(string key, float defaultValue) => Get(key)?.GetFloat(defaultValue) ?? defaultValue;
        public double GetDouble(string key, double defaultValue) => Get(key)?.GetDouble(defaultValue) ?? defaultValue;

        /// <summary>
        /// Appends the pair, or gives its value to the stored pair of that key, which keeps its place and comments.
        /// </summary>
        public Pair Set(Pair pair)
        {
            lock (Pairs)
                return Get(pair.Name)?.Set(pair.Get()) ?? Pairs.Add(pair);
        }

        public Pair Set(string key, object? value) => Set(new Pair(key, value));

        public void Remove(string key) => Pairs.RemoveFirst(pair => pair.Name == key);
        public void Remove(Pair pair) => Pairs.RemoveFirst(each => each == pair);

        public Pair[] ToArray() => Pairs.ToArray();

        /// <summary>Walks a copy, so the group may change meanwhile.</summary>
        public IEnumerator<Pair> GetEnumerator() => ((IEnumerable<Pair>)ToArray()).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
