namespace Cinderdeep;

/// <summary>A player's name plate: name, guild and a mark for being online.</summary>
public sealed class UnitName : Component
{
    const float MarkGap = 2.5f;

    public Label nameTxt = null!, guildTxt = null!;
    public TextSizer sizer = null!;
    public Image onlineMark = null!;
    public Sprite? onlineMarkSp, offlineMarkSp;

    (string Name, string Guild, bool Online)? shown;

    /// <summary>Costs nothing while the values stay the same.</summary>
    public void Init(string userName, string guildName, bool online)
    {
        Transform.LocalPosition = Vector3.Zero;
        if (shown == (userName, guildName, online)) return;
        shown = (userName, guildName, online);
        (nameTxt.Text, guildTxt.Text) = (userName, guildName);
        guildTxt.Object.SetActive(guildName != "");
        sizer.Refresh();
        onlineMark.Transform.LocalPosition = new(-sizer.RectTransform.Size.X / 2 - MarkGap, 0, 0);
        onlineMark.Sprite = online ? onlineMarkSp : offlineMarkSp;
    }
}
