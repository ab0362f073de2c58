using Vx.Data;

namespace Cinderdeep;

/// <summary>The scene's one line of feedback: white for information, red for failures.</summary>
public sealed class UI_ErrorToast : Component
{
    public Label msgTxt = null!;

    public void Show(string text) => Show(text, Color.White);

    public void Show(string text, Color color)
    {
        (msgTxt.Color, msgTxt.Text) = (color, text);
        Object.SetActive(text != "");
        Get<Timed>().Restart();
    }

    /// <summary>Shows the text of a key, if there is one, in red unless told otherwise, with the sound of a refusal.</summary>
    public void Refuse(string? key, Color? color = null)
    {
        Show(key is null ? "" : EtcStr.FindStr(key), color ?? Color.Red);
        SimpleInjectContainer.Current.GetValue<SoundManager>().PlayFx("Refuse");
    }

    public void Hide() => Object.SetActive(false);
}
