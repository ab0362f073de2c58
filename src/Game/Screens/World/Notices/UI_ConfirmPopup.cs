namespace Cinderdeep;

public sealed class UI_ConfirmPopup : Component
{
    public Label confirmTxt = null!;

    public void Show(string text)
    {
        confirmTxt.Text = text;
        Object.SetActive(true);
    }
}
