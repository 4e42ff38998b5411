/*
 * Decides whether a form's answers satisfy one condition. IsCondition looks up the values asked of
 * a question by its id, then compares them with the question's options of the same name. A
 * question with no values asked of it passes, and so does an asked value whose name matches no
 * option.
 */
namespace Vusk.Tavrel.Foundation;

public partial class InspectionPlusForm
{
    /// <summary>For each question of the form, the option values that it must have.</summary>
    public class FormCondition
    {
        public List<FormTable> Q1 = [];
        public List<FormTable> Q2 = [];
        public List<FormTable> Q3 = [];
        public List<FormTable> Q4 = [];
        public List<FormTable> Q5 = [];
        public List<FormTable> Q6 = [];
        public List<FormTable> Q7 = [];
        public List<FormTable> Q8 = [];
        public List<FormTable> Q9 = [];
        public List<FormTable> Q10 = [];
        public List<FormTable> Q11 = [];
        public List<FormTable> Q12 = [];
        public List<FormTable> Q13 = [];
        public List<FormTable> Q14 = [];
        public List<FormTable> Q15 = [];
        public List<FormTable> Q16 = [];
        public List<FormTable> Q17 = [];
        public List<FormTable> Q18 = [];
        public List<FormTable> Q19 = [];
        public List<FormTable> Q20 = [];

        /// <summary>False when one of the question's options differs from the value asked of it.</summary>
        public bool IsCondition(FormContent question) => ValuesAskedOf(question.Qid).TrueForAll(asked =>
            question.Qtable.TrueForAll(option => option.name != asked.name || option.AnsReply == asked.data));

        /// <summary>
        /// "Q3" matches index 2 and returns the third list. A null or unknown id gives an empty
        /// list, which IsCondition treats as met.
        /// </summary>
        List<FormTable> ValuesAskedOf(string? questionId)
        {
            // The order is the lookup: the list at index n answers to the id Q(n+1), so a list out
            // of place would be checked against another question.
            List<FormTable>[] lists = [Q1, Q2, Q3, Q4, Q5, Q6, Q7, Q8, Q9, Q10, Q11, Q12, Q13, Q14, Q15, Q16, Q17, Q18, Q19, Q20];
            return lists.Where((_, index) => questionId == $"Q{index + 1}").FirstOrDefault() ?? [];
        }
    }
}
