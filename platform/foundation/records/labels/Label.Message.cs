/*
 * Represents a message with its votes and turns its stored time into text for display. Votes and
 * times arrive as text and are converted on each read, so no second copy has to be kept in step.
 * One time property tells the message's age, the other its date and clock time; both take their
 * wording from TavrelTexts, and both give an empty text when they have nothing to show.
 */
namespace Vusk.Tavrel.Foundation;

public partial class Label
{
    /// <summary>One entry of a message board.</summary>
    public class Message
    {
        public enum MessageLikeStatus { none, like, unlike }

        public string? id;
        public string? name;
        public string? text;
        public string? good;
        public string? bad;
        public string? temp_text;

        /// <summary>The signed-in user's vote: "good", "bad" or "NO".</summary>
        public string? user_status;
        public string? time;
        public string? account;
        public string? user_photo;

        [RuntimeField] public Texture? image;
        [RuntimeField] public bool isPrepareUpload;
        [RuntimeField] public bool isPrepareDelete;
        [RuntimeField] public float cellSize;
        [RuntimeField] public Label? currentLabel;

        /// <summary>
        /// A view of user_status with no field of its own. Null or an unknown word reads as none,
        /// while setting none writes "NO". Setting it does not change the good and bad counts.
        /// </summary>
        public MessageLikeStatus messageLikeStatus
        {
            get => user_status switch
            {
                "good" => MessageLikeStatus.like,
                "bad" => MessageLikeStatus.unlike,
                _ => MessageLikeStatus.none,
            };
            set => user_status = value switch
            {
                MessageLikeStatus.like => "good",
                MessageLikeStatus.unlike => "bad",
                _ => "NO",
            };
        }

        public string? Author => name;

        public int Like => Numbers.ToInt(good);

        public int Unlike => Numbers.ToInt(bad);

        /// <summary>How long ago the message was written; empty for an unknown or future time.</summary>
        public string updateTimeOffsetSecondsText
        {
            get
            {
                var seconds = TavrelUtility.DiffenceSecond(time);
                // A unit without a key borrows the week's text, "MessageDate_Week".
                if (Age.In(seconds, Age.Year, Age.Week, Age.Day, Age.Hour, Age.Minute) is var (count, unit))
                    return TavrelTexts.Get("Message" + (unit.Key ?? "Date_Week"), count);
                // Reached when no unit fits the age. An age of exactly 0 gives an empty text, like
                // a negative one.
                return seconds > 0 ? TavrelTexts.Get("MessageDate_Now") : "";
            }
        }

        /// <summary>When the message was written, leaving out what today's date implies; empty for an incomplete time.</summary>
        public string updateTimeOffsetSecondsText2
        {
            get
            {
                // A time of the form year-month-day hour:minute:second splits into six numbers. A
                // null time gives none and fails the check below.
                var parts = Array.ConvertAll(time?.Split('-', ' ', ':') ?? [], part => Numbers.ToInt(part));
                // Needs at least five parts; seconds may follow and are ignored.
                if (parts is not [var year, var month, var day, var hour, var minute, ..])
                    return "";

                // Read once so that the year, month and day are compared with the same moment.
                var now = Time.Now;
                // The day difference means something only within one month, so the year and month
                // arms must stay first. On the 1st, a message from the 30th of the month before
                // has a difference of -29, but the month arm catches it and shows month and day. A
                // negative difference that gets past them is a later day, shown as plain numbers.
                var date = (now.Day - day) switch
                {
                    _ when year < now.Year => TavrelTexts.Get("MessageDay_OtherYear", year, month, day),
                    _ when month < now.Month => TavrelTexts.Get("MessageDay_ThisYear", month, day),
                    < 0 => $"{year}-{month}-{day}",
                    0 => TavrelTexts.Get("MessageDay_Today"),
                    1 => TavrelTexts.Get("MessageDay_Yesterday"),
                    2 => TavrelTexts.Get("MessageDay_BeforeYesterday", month, day),
                    _ => TavrelTexts.Get("MessageDay_ThisYear", month, day),
                };
                // Pads to two digits, so 8 and 5 read as 08:05.
                return $"{date} {hour:D2}:{minute:D2}";
            }
        }
    }
}
