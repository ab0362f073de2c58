namespace Cinderdeep.Tests;

public sealed partial class Playthrough
{
    public NpcUnit Npc(int code) => All<NpcUnit>().Single(npc => npc.npcCode == code);

    /// <summary>Has the server put the hero there, and waits for the camera.</summary>
    public void StandAt(Vector2 place)
    {
        Account.Player!.Hero.Position = place;
        Play(1.5f);
    }

    /// <summary>Steps up to one of the <see cref="Villagers"/> and clicks its talk button.</summary>
    public void TalkTo(int code)
    {
        StandAt(Npc(code).Transform.Position.XY() - new Vector2(0, 2));
        Click(Npc(code).Object.FindInChildren<Button>()!);
        Play(0.2f);
    }
}
