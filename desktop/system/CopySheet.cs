/*
 * Builds a system overlay that shows a text and a link and copies both to the clipboard. Share
 * calls Show with the share title; Show destroys a sheet that is still there, and its local
 * functions Close and Copy act on the tween and the button that it binds while building.
 */
namespace Dravun.Desktop;

/// <summary>A text and a link with a copy button: the share sheet, and the answer to a link that nothing opens.</summary>
internal sealed class CopySheet : IShareSheet
{
    const string ObjectName = "CopySheet";

    public static void Show(string title, string text, string link)
    {
        SceneObject.Find(ObjectName)?.Destroy();
        // Both are filled by Bind below. Close and Copy capture the variables themselves, so they
        // can be handed out before that but must not run until the sheet is built.
        SceneObject copyButton = null!;
        PanelTween tween = null!;
        var overlay = Overlay(ObjectName, OverlayOrder.System, Sheet(
            Close,
            Row(Heading(title).Flex(), IconButton(Icons.Close, Close)).Padding(Theme.Margin, Theme.Gap, Theme.Gap, Theme.Gap),
            Scroll(Column(Plain(text, Theme.Ink), Plain(link, Theme.Primary)).Gap().Padding(Theme.WideGap))
                .Background(Theme.Card, Theme.CardRadius).Margin(Theme.Margin, 0),
            PrimaryButton(SystemTexts.Copy, Copy, Icons.ContentCopy).Margin(Theme.Margin).Bind(out copyButton))
            .Bind(out tween));
        overlay.SurvivesSceneLoad = true;
        overlay.PlaceUnder(null);

        void Close() => tween.Close();

        void Copy()
        {
            // Empty parts are left out, so a link without a text is copied with no line break
            // before it.
            Device.Clipboard.Text = string.Join('\n', new[] { text, link }.Where(part => part.Length > 0));
            copyButton.Set<TextView>(label => label.Text = SystemTexts.Copied).Set<IconView>(icon => icon.Icon = Icons.Check);
        }
    }

    public void Share(string text, string link) => Show(SystemTexts.Share, text, link);

    static SceneObject? Plain(string text, Color color) =>
        text.Length == 0 ? null : Body(text).Colored(color).Set<TextView>(view => view.IsRich = false);
}
