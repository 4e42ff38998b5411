namespace Vusk.Runtime.UI;

/// <summary>While enabled, keeps its object's text at a table entry in the selected locale.</summary>
public sealed class LocalizedText : Component
{
    public StringTable? Table { get; set; }

    public string Key { get; set; } = "";

    public object?[] Arguments { get; set; } = [];

    /// <summary>Points it at an entry, enables it and shows the entry at once, also on a hidden object.</summary>
    public void Show(StringTable table, string key, params object?[] arguments)
    {
        (Table, Key, Arguments) = (table, key, arguments);
        Enabled = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        Localization.LocaleChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Localization.LocaleChanged -= Refresh;

    void Refresh()
    {
        if (Table is not null)
            SceneObject.Require<TextView>().Text = Table.Get(Key, Arguments);
    }
}
