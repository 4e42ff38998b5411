/*
 * Holds one content item twice over: the stored values, and the edits waiting to be sent. Header,
 * Text and Link prefer the pending value and fall back to the stored one. The item's kind is not
 * stored but worked out from which fields are filled, through PendingKind and then StoredKind. The
 * path properties read only the stored values.
 */
namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    /// <summary>One content item. In a customisation block its header is a key and its text the value.</summary>
    public partial class Main : Object
    {
        /// <summary>"-1" for an item made on this device.</summary>
        public string? id;
        public string header = "";
        public string text = "";
        public string? picture;
        public string? music;
        public string? video;
        public string? link;
        public string model = "";

        [RuntimeField] public Texture? texture;
        [RuntimeField] public AudioClip? audioClip;
        [RuntimeField] public float cellSize;
        [RuntimeField] public Label? currentLabel;

        // Edits that have not been sent yet.
        [RuntimeField] public bool isPrepareUpload;
        /// <summary>
        /// Does not affect mediaType; a page count such as numMainMultimedia has to check it
        /// separately.
        /// </summary>
        [RuntimeField] public bool isPrepareDelete;
        /// <summary>
        /// The temp fields from here on are emptied by ClearMainEditableData, and a new one must be
        /// added there or its edit would outlive the reset.
        /// </summary>
        [RuntimeField] public string? temp_header;
        [RuntimeField] public string? temp_text;
        [RuntimeField] public string? temp_link;
        [RuntimeField] public Texture? image_temp;
        [RuntimeField] public string? image_temp_URL;
        [RuntimeField] public string? video_temp_URL;
        [RuntimeField] public string? audio_temp_URL;

        public string Header => temp_header.Or(header);

        public string Text => temp_text.Or(text);

        public string? Link => temp_link.Or(link);

        /// <summary>"picture", "video", "music", "link", "model", "text" or empty. A pending edit decides first.</summary>
        public string mediaType => (isPrepareUpload ? PendingKind : null) ?? StoredKind;

        public string RelativeImagePath => RecordText.RelativePath(picture);

        public string relativeVideoPath => RecordText.RelativePath(video);

        public string RelativeAudioPath => RecordText.RelativePath(music);

        public string LocalImagePath => RecordText.LocalPath(picture);

        public string LocalVideoPath => RecordText.LocalPath(video);

        public string LocalAudioPath => RecordText.LocalPath(music);

        public float ImageRatio
        {
            get
            {
                // The cast comes before the division to keep the fraction: 1920 by 1080 gives
                // about 1.78, not 1.
                if (texture)
                    return (float)texture.Width / texture.Height;
                Log.Warning("Could not get Image Ratio var not find image \n return 1");
                return 1;
            }
        }

        /// <summary>
        /// Counts a pending URL even while isPrepareUpload is false, unlike mediaType, which
        /// ignores edits until that flag is set.
        /// </summary>
        internal bool HasPicture => picture.HasText() || image_temp_URL.HasText();

        internal bool HasVideo => video.HasText() || video_temp_URL.HasText();

        /// <summary>
        /// The first match wins, so a new picture with a new text is a "picture". Null means that
        /// no edit names a kind, and mediaType then falls back to StoredKind. The picture is
        /// recognised by image_temp, not by its URL.
        /// </summary>
        string? PendingKind =>
            image_temp ? "picture"
            : video_temp_URL.HasText() ? "video"
            : audio_temp_URL.HasText() ? "music"
            : temp_link.HasText() ? "link"
            : temp_text.HasText() ? "text"
            : null;

        /// <summary>
        /// Text comes last because a media item may carry text too: one with a video and a text is
        /// a "video". Ends in an empty text, so mediaType is not null.
        /// </summary>
        string StoredKind =>
            picture.HasText() ? "picture"
            : video.HasText() ? "video"
            : music.HasText() ? "music"
            : link.HasText() ? "link"
            : model.HasText() ? "model"
            : text.HasText() ? "text"
            : "";

        public override string ToString() => mediaType == "" ? "Empty Label Main" : $"LabelMain: ID:{id}, {mediaType}:{Header}";
    }
}
