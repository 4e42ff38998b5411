/*
 * Gathers a coupon's settings one key at a time: GetCustomizeData makes a fresh Coupon and, when
 * the label's tag holds the coupon marker, passes Read one entry per content item. Keys match
 * exactly, case included; an unknown key is passed over.
 */
namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    /// <summary>The coupon that a label hands out: the "#[Coupon]" block.</summary>
    public class Coupon
    {
        public string? id;
        public string? text;
        public string? content;
        public string? url;
        [RuntimeField] public Texture? texture;
        public bool isEnableCustomTexture;
        [RuntimeField] public Texture? customTexture;
        public string? external_url;
        public string? copyable_text;
        public long expired_time;
        public string? refresh_type;
        public string? refresh_time;

        internal void Read(BlockEntry entry)
        {
            switch (entry.Key)
            {
                case "id": id = entry.Value; break;
                case "text": text = entry.Value; break;
                case "content": content = entry.Value; break;
                case "url": url = entry.Value; break;
                // Exactly "true" sets this; "True" or "1" clears it.
                case "isEnableCustomTexture": isEnableCustomTexture = entry.Flag; break;
                case "external_url": external_url = entry.Value; break;
                case "copyable_text": copyable_text = entry.Value; break;
                // Text that is no whole number keeps the value already held, which is 0 on a fresh
                // coupon.
                case "expired_time": expired_time = entry.LongInteger ?? expired_time; break;
                case "refresh_type": refresh_type = entry.Value; break;
                case "refresh_time": refresh_time = entry.Value; break;
            }
        }
    }
}
