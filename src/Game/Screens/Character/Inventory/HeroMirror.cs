namespace Cinderdeep;

/// <summary>Keeps the figure beside it dressed as the hero is in the world.</summary>
public sealed class HeroMirror : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;

    (int Helmet, int Armor, int Weapon, int Shield)? shown;

    public override void OnActive() => shown = null;

    protected override void OnFrame()
    {
        if (cw.client.HostEntity?.humanVisual is not { } look || shown == (look.Helmet, look.Armor, look.Weapon, look.Shield)) return;
        shown = (look.Helmet, look.Armor, look.Weapon, look.Shield);
        Get<FigurePreview>().rig.ApplyHumanVisual(gameData.itemDic, look);
    }
}
