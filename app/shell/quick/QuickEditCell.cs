namespace Dravun.Shell;

/// <summary>A quick button's likeness in the editor.</summary>
public abstract class QuickEditCell : Component
{
    public string quick_name = "";
    public string picture_url = "";
    public PictureView ri = null!;
    public TextView nameText = null!;

    bool isimgloaded;

    public virtual void StandFor(ForQuickButton button)
    {
        (quick_name, picture_url) = (button.quick_name, button.picture_url);
        nameText.Text = button.nametext.Text;
        ri.Texture = button.ri.Texture;
    }

    protected override void OnStart() => StartTask(GetTexture);

    // Moving to the other row ends a download that is under way.
    protected override void OnEnable() => StartTask(GetTexture);

    async Task GetTexture()
    {
        if (isimgloaded || ri.Texture || picture_url.Length == 0)
            return;
        await ri.Load(picture_url);
        isimgloaded = true;
    }
}

/// <summary>A cell of the row of shown buttons.</summary>
public sealed class ForQuickButtonEditButton : QuickEditCell
{
    public ForQuickButtonEditLabel tmplistlabel = null!;
    public SceneObject buttonclose = null!;

    public override void StandFor(ForQuickButton button)
    {
        base.StandFor(button);
        buttonclose.SetActive(quick_name != QuickButtons.AddService);
    }

    public void OnButtonClick() => Place(isShown: quick_name == QuickButtons.AddService);

    /// <summary>Shows this cell or its partner in the row of hidden buttons.</summary>
    public void Place(bool isShown)
    {
        SceneObject.SetActive(isShown);
        tmplistlabel.SceneObject.SetActive(!isShown);
    }
}

/// <summary>A cell of the row of hidden buttons.</summary>
public sealed class ForQuickButtonEditLabel : QuickEditCell
{
    public ForQuickButtonEditButton tmptopslotquickbutton = null!;

    public void OnButtonClick() => tmptopslotquickbutton.Place(isShown: true);
}
