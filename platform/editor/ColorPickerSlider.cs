namespace Vusk.Tavrel.Editor;

/// <summary>A hue slider that derives a light and a dark shade of its hue, and lifts a lens of the hue while it is held.</summary>
public sealed class ColorPickerSlider : Component, IPressHandler
{
    public Slider slider = null!;

    /// <summary>Shows the lens over the handle; its object carries the lens's picture.</summary>
    public PanelTween? handleAnim;
    public Color colorA;
    public Color colorB;

    /// <summary>Whether the gradients follow the picked hue.</summary>
    public bool pickingColor;

    float Hue => Maths.Clamp01(slider.Value);

    public void OnChangeValue()
    {
        Derive();
        var full = Color.FromHsv(Hue, 1, 1);
        slider.FillColor = full;
        handleAnim?.Get<Graphic>()?.Color = full;
    }

    public void OnPointerDown(PointerEvent pointer) => handleAnim?.Open();

    public void OnPointerUp(PointerEvent pointer) => handleAnim?.Close();

    protected override void OnStart() => Derive();

    void Derive() => (colorA, colorB) = (Color.FromHsv(Hue, 1, 0.8f), Color.FromHsv(Hue, 1, 0.45f));
}

/// <summary>Paints the shades of the picker on its own object onto two-colour gradients, the dark one first.</summary>
public sealed class PickColorToGradient : Component
{
    public ColorPickerSlider? colorPicker;
    public Gradient[] gradient = [];

    protected override void OnStart() => colorPicker = Get<ColorPickerSlider>();

    protected override void OnUpdate()
    {
        if (colorPicker is not { pickingColor: true } picker)
            return;
        foreach (var each in gradient)
            (each.From, each.To) = (picker.colorB, picker.colorA);
    }
}
