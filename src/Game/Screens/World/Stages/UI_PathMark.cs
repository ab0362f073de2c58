/*
 * A stage's mark on a chapter road. It shows its state with colours and sprites kept on the
 * UI_StagePath, a small mark by tint and a big one by sprite, left white so that its picture keeps
 * its own colours.
 */
namespace Cinderdeep;

public sealed class UI_PathMark : Component
{
    public enum MarkType { BigMark, SmallMark }

    public UI_StagePath UI_StagePath = null!;
    public Image icon = null!;
    public int stageNumber;
    public MarkType markType;

    public void SetClearState(bool cleared)
    {
        if (markType == MarkType.SmallMark) icon.Color = cleared ? UI_StagePath.onColor : UI_StagePath.offColor;
        else (icon.Color, icon.Sprite) = (Color.White, cleared ? UI_StagePath.BigMarkOn : UI_StagePath.BigMarkOff);
    }
}
