/*
 * Holds one saturation and value; the hue comes from the shared picker, so SetHue must call
 * UpdateColor.
 */
namespace Cinderdeep;

public sealed class UI_ColorPickerItemCell : Component
{
    public UI_ColorPicker colorPicker = null!;
    public float s, v;
    public Image image = null!;

    public void UpdateColor() => image.Color = Color.FromHsv(colorPicker.h, s, v);

    public void Click() => colorPicker.Select(this);
}
