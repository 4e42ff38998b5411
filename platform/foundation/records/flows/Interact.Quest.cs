/*
 * Describes a quest as plain data: the panel's texts and switches, an optional back button, and
 * tasks that each carry their conditions and the flow lines for success and failure.
 */
namespace Vusk.Tavrel.Foundation;

public partial class Interact
{
    /// <summary>A list of tasks for the questing panel.</summary>
    public class Quest : Data
    {
        public string? type;
        public string? header;
        public string? text;
        public bool is_show_default_panel = true;
        public bool is_show_title = true;
        public Button? back_button;
        public string? tasks;
        public string? refresh_time;
        /// <summary>
        /// Separate from the tasks text above, from which it differs only in case; setting one
        /// leaves the other unchanged.
        /// </summary>
        public List<Task> Tasks = [];

        public class Task
        {
            public string? id;
            public string? task_name;
            public List<string> get_conditions = [];
            public string? time;
            public List<string> complete_event = [];
            public List<string> failed_event = [];
        }

        /// <summary>
        /// A lone argument is told apart by its type: a text sets the type and leaves the button
        /// shown, a bool sets only whether it is shown.
        /// </summary>
        public class Button(string? type, bool isShown = true) : FlowButton(type, isShown)
        {
            public Button() : this(type: null) { }

            public Button(bool isShown) : this(null, isShown) { }
        }
    }
}
