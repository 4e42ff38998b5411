namespace Dravun.Sample.Platform;

/// <summary>
/// Every label: the seeded ones, overlaid with what users changed. Only the changes are stored, so labels that are added to
/// the content files also appear in a data folder that is already in use.
/// </summary>
internal sealed class LabelStore
{
    const int FirstPlantedId = 10_001;

    readonly SortedDictionary<int, StoredLabel> labels = [];
    readonly Stored<Changes> changes;

    public LabelStore(SampleServer server, Catalogue catalogue, DateTime now)
    {
        foreach (var seed in Catalogue.LoadAll<LabelSeed>("platform-labels-").Concat(LargeProject.Labels(server.Options)))
            labels.Add(seed.Id, seed.Grow(catalogue, now));

        changes = server.State.Open("platform-labels", () => new Changes());
        foreach (var (id, label) in changes.Value.Labels)
            Apply(id, label);
    }

    public StoredLabel? Find(int? id) => id is { } known ? labels.GetValueOrDefault(known) : null;

    public IEnumerable<StoredLabel> OnMap(int mapId) => labels.Values.Where(label => label.MapId == mapId);

    public int NewId() => changes.Value.NextId++;

    public void Save(StoredLabel label) => Record(label.Id, label);

    public void Delete(StoredLabel label) => Record(label.Id, null);

    void Record(int id, StoredLabel? label)
    {
        Apply(id, label);
        changes.Value.Labels[id] = label;
        changes.Save();
    }

    void Apply(int id, StoredLabel? label)
    {
        if (label is null)
        {
            labels.Remove(id);
        }
        else
        {
            labels[id] = label;
        }
    }

    sealed class Changes
    {
        public int NextId { get; set; } = FirstPlantedId;

        /// <summary>Null marks a deleted label.</summary>
        public Dictionary<int, StoredLabel?> Labels { get; init; } = [];
    }
}
