/*
 * Describes a menu entry for TavrelRightClick, which makes a button from it and stores that button
 * in references. The fields are read while the button is made, so a later change to them does not
 * reach it.
 */
namespace Vusk.Tavrel.Core;

public sealed partial class TavrelRightClick
{
    /// <summary>One entry of the menu: its caption, its actions, and which of them also close the menu.</summary>
    public sealed class ButtonAttibutes(string name, bool isShow, Action? onClick, Action? onDoubleClick)
    {
        public string name = name;
        /// <summary>
        /// When false, the button is still made but stays inactive.
        /// </summary>
        public bool isShow = isShow;
        public Action? onClick = onClick;
        /// <summary>
        /// No constructor takes this one; it has to be set before the entry is passed to
        /// CreateButtons.
        /// </summary>
        public Action? onLongPress;
        public Action? onDoubleClick = onDoubleClick;
        /// <summary>
        /// Closing follows the action, and the flag counts only if there is an action.
        /// </summary>
        public bool isOnClickClose = true;
        public bool isOnLongPressClose = true;
        public bool isOnDoubleClickClose = true;

        /// <summary>The button that was made for the entry.</summary>
        public SceneObject? references;

        public ButtonAttibutes(string name, Action? onClick, bool isOnClickClose)
            : this(name, true, onClick, isOnClickClose)
        {
        }

        public ButtonAttibutes(string name, bool isShow, Action? onClick, bool isOnClickClose)
            : this(name, isShow, onClick, null) => this.isOnClickClose = isOnClickClose;

        public ButtonAttibutes(
            string name, Action? onClick, Action? onDoubleClick, bool isOnClickClose, bool isOnDoubleClickClose)
            : this(name, true, onClick, onDoubleClick) =>
            (this.isOnClickClose, this.isOnDoubleClickClose) = (isOnClickClose, isOnDoubleClickClose);
    }
}
