/*
 * Gives each player a yard room of their own and tells the client which lesson to show. A kill
 * heard by the feature goes to the killer's room, and the flag it may set there is combined with
 * the tutorial step in the record when a view is written.
 */
namespace Cinderdeep.LocalServer;

using Lesson = TutorialRules.Lesson;

/// <summary>The map on which the tutorial begins. Everyone has it to themselves.</summary>
sealed class TrainingYard : Feature
{
    protected internal override void Install()
    {
        Server.Rooms.Route(MapInfo.Type.Tutorial, Admit, resumable: true);
        Hear<EnemyKilled>(kill => (kill.Player.Room as TrainingYardRoom)?.NoteKill(kill.Player));
    }

    /// <summary>
    /// A player who is already in a yard gets the same room back, so scarecrowDown is kept.
    /// </summary>
    Admission Admit(Trip trip) => trip.Player.Room as TrainingYardRoom ?? Server.Rooms.Open(new TrainingYardRoom(Server, trip.Map));
}

sealed class TrainingYardRoom(GameServer server, MapInfo map) : HuntingRoom(server, map)
{
    bool scarecrowDown;

    /// <summary>
    /// Goes from false to true only, and kills made at other steps leave it as it was.
    /// </summary>
    public void NoteKill(Player player) => scarecrowDown |= player.Record.NowTutorialStep == YardSteps.Scarecrow;

    protected override void WriteViewHeader(Player player, Reply view) =>
        view.U8((byte)GameClient.ViewHeader.TutorialStep).U8((byte)(player.Record.NowTutorialStep switch
        {
            YardSteps.Walk => Lesson.Walk,
            YardSteps.Scarecrow => scarecrowDown ? Lesson.ScarecrowDown : Lesson.Attack,
            < YardSteps.AutoOff => Lesson.AutoOn,
            _ => Lesson.AutoOff,
        }));
}
