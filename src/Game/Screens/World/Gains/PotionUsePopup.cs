using Vx.Data;

namespace Cinderdeep;

/// <summary>Shows every potion that the server reports as drunk in a line that slides down, and tells the other screens.</summary>
public sealed class PotionUsePopup : SlidingLines
{
    [Inject] ClientWrapper cw = null!;

    readonly List<UI_PotionUseContext> UI_PotionUseContexts = [];
    readonly Queue<int> usedPotionCodes = [];
    readonly PotionItemEvent _pe = new();

    public override void Init() => cw.client.PostionUsedCallback = PotionUsed;

    protected override void OnFrame()
    {
        if (!Slide(UI_PotionUseContexts, -1, usedPotionCodes.Count)) return;
        var line = FreeLine(UI_PotionUseContexts);
        line.SetCode(usedPotionCodes.Dequeue());
        line.Object.SetActive(true);
    }

    void PotionUsed(int itemCode)
    {
        usedPotionCodes.Enqueue(itemCode);
        _pe.code = itemCode;
        EventBus.Publish(_pe);
    }
}
