/*
 * Writes a media page's cleaned header and text, or its removal, to its item as pending changes,
 * and shows the cleaned text in the field.
 */
namespace Vusk.Tavrel.Labels;

public sealed partial class TavrelLabelMain
{
    public void EndEditMainHeader(InputField input) => _main?.temp_header = TakeText(input);

    public void EndEditMainText(InputField input) => _main?.temp_text = TakeText(input);

    public void RemoveMedia()
    {
        _main?.isPrepareDelete = true;
        SceneObject.Hide();
    }

    string TakeText(InputField input)
    {
        _main?.isPrepareUpload = true;
        return input.Text = input.Text.CleanedForLabel();
    }
}
