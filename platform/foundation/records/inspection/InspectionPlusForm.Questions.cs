/*
 * Models the questions of a form, their options and the answers sent back. An option's _reply
 * takes the inspector's input, and AnsReply is what conditions compare. A question checks its
 * conditions by passing the form's questions to each one. For submission, FormReply is built from
 * a question and turns its options into FormAnswer items.
 */
namespace Vusk.Tavrel.Foundation;

public partial class InspectionPlusForm
{
    /// <summary>One question.</summary>
    public class FormContent
    {
        /// <summary>"Q1" to "Q20".</summary>
        public string? Qid;
        public string? Qname;
        public string? Qsubname;
        public bool required;
        /// <summary>
        /// These add up: one unmet condition is enough to make IsCondition false, while an empty
        /// list makes it true.
        /// </summary>
        public List<FormCondition> condition = [];
        public string? type;
        public List<FormTable> Qtable = [];

        /// <summary>The question type's display name.</summary>
        public string Type => type switch
        {
            "radio" => "單選",
            "checkbox" or "checkbox_text" => "多選",
            "text" => "填寫",
            "date" => "日期",
            "time" => "時間",
            "datetime" => "日期 / 時間",
            "rate" => "評分",
            "2in1" => "2選1",
            "4in1" => "4選1",
            _ => "題目",
        };

        /// <summary>Whether the form's answers so far meet all of this question's conditions.</summary>
        public bool IsCondition(List<FormContent> questions) =>
            condition.TrueForAll(each => questions.TrueForAll(each.IsCondition));
    }

    /// <summary>One option of a question.</summary>
    public class FormTable
    {
        public string? name;
        public string? data;

        /// <summary>What the inspector entered.</summary>
        [RuntimeField] public string? _reply;

        /// <summary>
        /// The entered reply comes first, with data as the fallback.
        /// </summary>
        public string? AnsReply => _reply.Or(data);
    }

    /// <summary>An answered question as it is submitted.</summary>
    public class FormReply(FormContent question)
    {
        public string? Qid = question.Qid;
        public string? Qname = question.Qname;
        public string? Qsubname = question.Qsubname;
        public bool required = question.required;
        /// <summary>
        /// Shares the question's list, so a change to either shows in both.
        /// </summary>
        public List<FormCondition> condition = question.condition;
        public string? type = question.type;
        /// <summary>
        /// Sends _reply itself, not AnsReply, so an option's fallback data is not reported as an
        /// answer. The values are taken at construction; replies entered later need a new
        /// FormReply.
        /// </summary>
        public List<FormAnswer> Answer = question.Qtable.ConvertAll(option => new FormAnswer(option.name, option._reply));
    }

    public class FormAnswer(string? name, string? reply)
    {
        public string? name = name;
        public string? reply = reply;

        public FormAnswer() : this(null, null) { }
    }
}
