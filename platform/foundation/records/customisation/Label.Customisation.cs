/*
 * Turns a label's content items into customisation records. GetCustomizeData replaces the records,
 * then offers each main item of the current timeline, as a key and a value, to the reader of every
 * block whose marker the tag holds, so one label can feed several blocks. Custom data is the
 * exception: it has no record and writes straight to the label's own fields.
 */
namespace Vusk.Tavrel.Foundation;

// When a label's tag holds a block's marker, its content items double as that block's keys and values.
public partial class Label
{
    const string ModelMarker = "#[Model]";
    const string CouponMarker = "#[Coupon]";
    const string FlowMarker = "[Interact]";
    const string CustomDataMarker = "[CustomData]";
    const string MediaPlayerMarker = "#[MediaPlayer]";
    const string DataVisualizationMarker = "#[DataVisualization]";

    [RuntimeField] public Model modelData = new();
    [RuntimeField] public Coupon? couponData;
    [RuntimeField] public Interact.LabelExtension flow = new();
    [RuntimeField] public MediaPlayerParameter mediaPlayer = new();
    [RuntimeField] public DataVisualization dataVisualization = new();

    [RuntimeField] public Vector3 scale_2d = Vector3.One;
    [RuntimeField] public Vector3 scale_3d = Vector3.One;
    [RuntimeField] public bool layer_visibility = true;
    [RuntimeField] public bool layer_enable_close = true;
    [RuntimeField] public bool layer_enable_nav = true;

    public bool LayerVisibility => layer_visibility;

    public bool LayerEnableClose => layer_enable_close;

    public bool LayerEnableNav => layer_enable_nav;

    /// <summary>
    /// A media player marker counts here even while models are editable, although its block is then
    /// read only if the marker ends in "a".
    /// </summary>
    public bool IsCustomize => HasBlock(ModelMarker) || HasMarker(MediaPlayerMarker);

    /// <summary>Rebuilds the customisation records from the shown timeline. A value that is no number skips its key.</summary>
    public void GetCustomizeData()
    {
        // Fresh records bring back the defaults for keys that are gone, and keep the lists that
        // Read appends to from growing with each call. The label's own fields, such as scale_2d
        // and layer_visibility, are not reset and keep what an earlier call gave them.
        modelData = new Model();
        couponData = new Coupon();
        flow = new Interact.LabelExtension();
        mediaPlayer = new MediaPlayerParameter();
        dataVisualization = new DataVisualization();

        foreach (var item in currentTimeline?.mains ?? [])
        {
            if (HasBlock(ModelMarker))
                ReadModelItem(item);

            var entry = new BlockEntry(item.header, item.text);
            if (HasMarker(CouponMarker))
                couponData.Read(entry);
            if (HasMarker(FlowMarker))
                flow.Read(entry);
            if (HasMarker(CustomDataMarker))
                ReadCustomData(entry);
            if (HasBlock(MediaPlayerMarker))
                mediaPlayer.Read(entry);
            if (HasMarker(DataVisualizationMarker))
                dataVisualization.Read(entry);
        }
    }

    bool HasMarker(string marker) => tag?.Contains(marker, StringComparison.Ordinal) == true;

    // While models are editable these labels show as plain content, unless their marker ends in "a".
    bool HasBlock(string marker) => HasMarker(marker) && (!TavrelSettingConfig.ModelEditable || HasMarker(marker + "a"));

    /// <summary>
    /// The value comes from the item's model, or from its text when the model is blank. That text
    /// is stored in the item, so the item stays changed and a later call reads the stored copy.
    /// </summary>
    void ReadModelItem(Main item)
    {
        if (item.model.IsBlank() && item.text.HasText())
            item.model = item.text;
        if (item.model.HasText())
            modelData.Read(new BlockEntry(item.header, item.model));
    }

    void ReadCustomData(BlockEntry entry)
    {
        switch (entry.Key)
        {
            case "scale_2d": scale_2d = TavrelInteract.StringToVector3(entry.Value); break;
            case "scale_3d": scale_3d = TavrelInteract.StringToVector3(entry.Value); break;
            case "layer_visibility": layer_visibility = entry.Flag; break;
            case "layer_enable_close": layer_enable_close = entry.Flag; break;
            case "layer_enable_nav": layer_enable_nav = entry.Flag; break;
            case "fence": fence = entry.Number ?? fence; break;
        }
    }
}
