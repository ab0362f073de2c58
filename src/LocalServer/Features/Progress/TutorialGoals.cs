namespace Cinderdeep.LocalServer;

/// <summary>Starts new characters in the training yard, and pays each goal of the tutorial in turn.</summary>
sealed class TutorialGoals : Feature
{
    protected internal override void Install()
    {
        Hear<CharacterCreated>(created => created.Account.Record.MapCode = TutorialRules.YardMapCode);
        On(RequestKind.UserTutorialDone, (player, _) => Pay(player));
    }

    // The reply has no result: a refusal names the same step again. Only the client knows whether a custom goal is met.
    void Pay(Player player)
    {
        var record = player.Record;
        if (Rows.GoalOf(record) is { } goal && (goal.kind == Tutorial.Kind.custom || goal.IsMetBy(record, player.Hero.Props.Get("MaxHP"))))
        {
            player.Account.Give(gems: goal.reward);
            (record.NowTutorialStep, record.TutorialCountingVal) = ((short)(record.NowTutorialStep + 1), 0);
            player.View.Hurry();
        }
        player.Send(new Reply(ReplyKind.toUserSendTutorialDone).I16(record.NowTutorialStep).I32(record.Gem));
    }
}
