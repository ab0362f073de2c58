using VxNet2;

namespace Cinderdeep;

/// <summary>Dresses a rig whenever its look is marked as changed.</summary>
public sealed class TestCharacterVisual : ZenMonoBase
{
    [Inject] GameData gameData = null!;

    public HumanVisual visual = null!;
    public Character4D character = null!;

    protected override void OnFrame()
    {
        if (!visual.changed) return;
        character.ApplyHumanVisual(gameData.itemDic, visual);
        visual.changed = false;
    }
}
