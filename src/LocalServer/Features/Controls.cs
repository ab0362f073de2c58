/*
 * Turns input requests into orders to the player's hero, and switches automatic play on and off in
 * the record. Steering and working read their arguments at once, while an action reads a skill
 * code only if its first byte announces one.
 */
namespace Cinderdeep.LocalServer;

/// <summary>The stick and the buttons that act in the world.</summary>
sealed class Controls : Feature
{
    const byte NormalAttack = 1, SkillFollows = 255;
    const int RecallSkill = 0;

    protected internal override void Install()
    {
        OnInput(RequestKind.UserSendMoveState, Steer);
        OnInput(RequestKind.UserSendActionInput, Act);
        OnInput(RequestKind.UserUsingJobObj, Work);
        On(RequestKind.UserSendAutoOnOff, ToggleAuto);
    }

    static void Steer(Player player, Request request)
    {
        var direction = request.U8() == 0 ? Vector2.Zero : new Vector2(request.F32(), request.F32());
        player.NoteInput();
        // Dividing by the larger component, but by no less than 1, brings big values into range
        // before they are normalised: (3, 4) becomes (0.75, 1), then (0.6, 0.8).
        player.Hero.Stick = (direction / MathF.Max(1, MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)))).Normalized();
    }

    static void Act(Player player, Request request)
    {
        var action = request.U8();
        player.NoteInput();
        if (action == NormalAttack) player.Hero.OrderAttack();
        if (action != SkillFollows) return;

        var skillCode = request.I32();
        if (skillCode == RecallSkill) player.Hero.Recall();
        else player.Hero.Cast(skillCode);
    }

    static void Work(Player player, Request request)
    {
        var id = request.U32();
        // An id that is not a rock in the player's own room fails here without reaching TryWork.
        // The reply's flag is true on failure.
        var began = player.Room.Actors.Find(actor => actor.Id == id) is Rock rock && player.Hero.TryWork(rock);
        player.Send(new Reply(ReplyKind.toUserSendUsingJobResult).Bool(!began));
    }

    static void ToggleAuto(Player player, Request request)
    {
        var skillCode = request.I32();
        // Code 0 stands for automatic play as a whole, which is answered through the view, not by
        // a reply.
        if (skillCode == 0)
        {
            player.NoteInput();
            player.Record.AutoOn ^= true;
            player.View.Hurry();
            return;
        }

        var learned = player.Record.CurrentSkillSet.Skills.GetValueOrDefault(skillCode);
        // A skill that is not learned stays untouched, and the reply then carries true for the
        // failure and false for the state.
        learned?.IsAutoOn ^= true;
        var isOn = learned is { IsAutoOn: true };
        player.Send(new Reply(ReplyKind.toUserSendSkillAutoOnOffResult).Bool(learned is null).I32(skillCode).Bool(isOn));
    }
}
