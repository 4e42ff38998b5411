using System.Text.RegularExpressions;
using static Vusk.Tavrel.Foundation.Label.DataVisualization;

namespace Vusk.Tavrel.Labels;

/// <summary>
/// Turns named materials of a model into picture displays: fetches picture addresses from the label's data source on
/// a timer, keeps them in a pool and puts one on each chosen material after every fetch.
/// </summary>
public sealed partial class TavrelDataVisualization : Component
{
    public static bool isDebug = true;

    public Label? label;
    public Label.DataVisualization? dataSetting;
    public LoadedModel? assetLoaderContext;

    public List<DataPool> data_pool = [];
    public List<ObjectPool> object_pools = [];

    /// <summary>Starts full, so that the first fetch happens on the first frame.</summary>
    public float dataUpdateTimer = float.MaxValue;
    public int currentDataReplaceTimeSort;
    public int lastestReplaceData;

    internal Random random = Random.Shared;

    // Only these may be destroyed when a picture is replaced: the model's own textures may be shared by other materials.
    readonly HashSet<Texture> downloaded = [];

    // Downloaded pictures that wait for their material to be shown.
    readonly Dictionary<Material, byte[]> unshown = [];

    int PoolMaxCount => Math.Max(1, dataSetting?.data_pool_max_count ?? 1);

    public void Init() => object_pools = GetObjectPool(dataSetting?.object_default_material ?? []);

    /// <summary>One pool entry for each material of the model named by a line "material [property [default-url]]".</summary>
    public List<ObjectPool> GetObjectPool(List<string> objects)
    {
        var materials = assetLoaderContext?.Allocations.OfType<Material>().ToList() ?? [];
        var pools = new List<ObjectPool>();
        foreach (var line in objects)
        {
            var words = line.Split(' ');
            foreach (var material in materials.Where(material => material.Name == words[0]))
            {
                pools.Add(new ObjectPool
                {
                    material = material,
                    materialProperty = words.Length > 1 ? words[1] : "",
                    defaultUrl = words.Length > 2 ? words[2] : "",
                    objRenderer = FirstRendererOf(material.Name),
                });
            }
        }

        return pools;
    }

    public void UpdateDataPool()
    {
        if (dataSetting is null)
            return;
        var seconds = dataSetting.Data_Replace_Time(currentDataReplaceTimeSort);
        if (dataUpdateTimer < seconds)
        {
            dataUpdateTimer += Time.Delta;
            return;
        }

        dataUpdateTimer = 0;
        currentDataReplaceTimeSort++;
        if (dataSetting.data_replace_time.Count > 0)
            currentDataReplaceTimeSort %= dataSetting.data_replace_time.Count;
        GetDataUpdateURL();
    }

    /// <summary>Starts one fetch from the first source that is set.</summary>
    public void GetDataUpdateURL()
    {
        if (dataSetting is null)
            return;
        if (dataSetting.data_update_url != "")
        {
            GetData(dataSetting.data_update_url);
        }
        else if (dataSetting.data_update_post_url != "")
        {
            var url = dataSetting.data_update_post_url;
            var question = url.IndexOf('?', StringComparison.Ordinal);
            PostData(question < 0 ? url : url[..question], FormOf(url));
        }
        else if (dataSetting.data_updata_url_pure != "")
        {
            GetDataPure(dataSetting.data_updata_url_pure);
        }
        else
        {
            GetDefaultData();
        }
    }

    /// <summary>The fields that a source's address names, as "name=value" words in order of appearance.</summary>
    public static HttpForm FormOf(string url)
    {
        var form = new HttpForm();
        foreach (Match field in FieldPattern().Matches(url))
            form.Add(field.Groups[1].Value, field.Groups[2].Value);
        return form;
    }

    public void GetData(string url) =>
        TavrelNetworking.GetData<DataVisualizationPost>(url, reply => WhenAlive(() => TakeReply(reply)));

    public void PostData(string url, HttpForm form) =>
        TavrelNetworking.PostData<DataVisualizationPost>(url, form, reply => WhenAlive(() => TakeReply(reply)));

    /// <summary>Reads a plain list of addresses, separated by commas, blanks or line breaks.</summary>
    public void GetDataPure(string url) => TavrelNetworking.GetData<string>(url, text => WhenAlive(() =>
    {
        if (text is not null)
            AfterGetData([.. text.Split([',', ' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)]);
    }));

    /// <summary>Asks the data back-end for the signed-in user's pictures; nobody signed in asks nothing.</summary>
    public void GetDefaultData()
    {
        if (TavrelNetworking.login is not { } user)
            return;
        var form = new HttpForm().Add("username", user.account).Add("project_id", PlatformSettings.DataProjectCode);
        TavrelNetworking.GetDataVisualization(form, reply => WhenAlive(() => TakeReply(reply)));
    }

    public void AfterGetData(List<string> newdata)
    {
        var method = dataSetting?.data_update_method;
        if (method is DataUpdateMethod.replace or DataUpdateMethod.shuffle_replace)
            data_pool.Clear();
        if (method is DataUpdateMethod.shuffle_replace or DataUpdateMethod.shuffle_add)
            KnuthShuffle(newdata, random);

        foreach (var text in newdata)
        {
            if (method == DataUpdateMethod.add_new && data_pool.Exists(entry => entry.data == text))
                continue;
            if (data_pool.Count < PoolMaxCount)
                data_pool.Add(new DataPool { data = text });
            else
                data_pool[lastestReplaceData] = new DataPool { data = text };
            lastestReplaceData = (lastestReplaceData + 1) % PoolMaxCount;
        }

        BeforeReplacePic();
    }

    public void BeforeReplacePic()
    {
        if (dataSetting is null)
            return;
        for (var i = 0; i < object_pools.Count; i++)
            BeforeReplaceData2(object_pools, data_pool, i, i);
    }

    /// <summary>Puts the picture of the data entry chosen for <paramref name="dataIndex"/> on the chosen object.</summary>
    public void BeforeReplaceData2(List<ObjectPool> objects, List<DataPool> data, int objectIndex, int dataIndex)
    {
        if (GetObjectPool(objects, objectIndex) is { } item && GetDataMethod(data, dataIndex) is { } entry)
            ReplaceData(item, entry);
    }

    public void ReplaceData(ObjectPool item, DataPool entry)
    {
        if (item.material is { } material)
            ReplacePic(material, entry.data);
        entry.count++;
    }

    public ObjectPool? GetObjectPool(List<ObjectPool> objects, int index)
    {
        if (dataSetting?.object_update_method == ObjectUpdateMethod.shuffle)
            KnuthShuffle(objects, random);
        if (dataSetting?.object_update_method == ObjectUpdateMethod.descending)
            index = objects.Count - 1 - index;
        return index >= 0 && index < objects.Count ? objects[index] : null;
    }

    public DataPool? GetDataMethod(List<DataPool> pools, int index)
    {
        var (m, n) = (pools.Count, object_pools.Count);
        if (m == 0 || index < 0)
            return null;
        if (m < n)
        {
            return dataSetting?.data_less_method switch
            {
                LessMethod.clamp => pools[Math.Min(index, m - 1)],
                LessMethod.repeat => pools[index % m],
                LessMethod.fill => index * m / n < m ? pools[index * m / n] : null,
                LessMethod.random => RandomOf(pools),
                _ => index < m ? pools[index] : null,
            };
        }

        if (dataSetting?.data_more_method == MoreMethod.random)
            return RandomOf(pools);
        return index < m ? pools[index] : null;
    }

    /// <summary>The entries shown least often so far, in pool order.</summary>
    public static List<DataPool> GetLastestRandomDataPool(List<DataPool> pools)
    {
        if (pools.Count == 0)
            return [];
        var fewest = pools.Min(entry => entry.count);
        return pools.FindAll(entry => entry.count == fewest);
    }

    /// <summary>
    /// Downloads the picture, uncached, and makes it the material's main texture when it arrives. While the material's
    /// part of the model is hidden (the model shows only in some views) the picture waits undecoded, the last for each
    /// material, and is decoded when the part is shown again.
    /// </summary>
    public void ReplacePic(Material material, string url)
    {
        if (url == "")
            return;
        TavrelNetworking.GetImageBytesNonSave(url, bytes =>
        {
            if (bytes is null || !this || !material)
                return;
            if (IsShown(material))
                Decode(material, bytes);
            else
                unshown[material] = bytes;
        });
    }

    void Decode(Material material, byte[] bytes)
    {
        unshown.Remove(material);
        TavrelNetworking.DecodeImage(bytes, picture =>
        {
            if (!picture)
                return;
            if (!this || !material)
            {
                picture.DestroyNow();
                return;
            }

            if (material.MainTexture is { } old && downloaded.Remove(old))
                old.DestroyNow();
            material.MainTexture = picture;
            downloaded.Add(picture);
        });
    }

    bool IsShown(Material material) =>
        object_pools.Find(pool => pool.material == material)?.objRenderer is not { } renderer
        || renderer is { Enabled: true, SceneObject.IsShown: true };

    void DecodeShown()
    {
        foreach (var material in unshown.Keys.Where(IsShown).ToList())
            Decode(material, unshown[material]);
    }

    /// <summary>Shuffles the list in place, every order alike.</summary>
    public static void KnuthShuffle<T>(List<T> list, Random? random = null)
    {
        random ??= Random.Shared;
        for (var k = list.Count; k >= 2; k--)
        {
            var j = random.Next(k);
            (list[j], list[k - 1]) = (list[k - 1], list[j]);
        }
    }

    public static void FisherYates<T>(List<T> list, Random? random = null) => KnuthShuffle(list, random);

    /// <summary>A new list of <paramref name="n"/> elements spread evenly over the given one.</summary>
    public static List<T> ScaleList<T>(List<T> list, int n) =>
        list.Count == 0 ? [] : [.. Enumerable.Range(0, Math.Max(0, n)).Select(i => list[(int)((long)i * list.Count / n)])];

    protected override void OnUpdate()
    {
        if (unshown.Count > 0)
            DecodeShown();
        UpdateDataPool();
    }

    protected override void OnDestroy()
    {
        foreach (var picture in downloaded)
            picture.DestroyNow();
        downloaded.Clear();
    }

    DataPool RandomOf(List<DataPool> pools)
    {
        var fewest = GetLastestRandomDataPool(pools);
        return fewest[random.Next(fewest.Count)];
    }

    MeshRenderer? FirstRendererOf(string materialName) =>
        assetLoaderContext?.MaterialRenderers.FirstOrDefault(pair => pair.Key.Name == materialName).Value?.FirstOrDefault();

    void TakeReply(DataVisualizationPost? reply)
    {
        if (reply is { data.Count: > 0 })
            AfterGetData(reply.data);
    }

    // A reply can come after the model has gone with its map.
    void WhenAlive(Action action)
    {
        if (this)
            action();
    }

    [GeneratedRegex(@"\b(\w+)=(\w+)\b")]
    private static partial Regex FieldPattern();
}
