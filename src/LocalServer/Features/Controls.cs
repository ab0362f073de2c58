namespace Cinderdeep.LocalServer;

/// <summary>The stick and the buttons of the input pad.</summary>
sealed class Controls : Feature
{
    protected internal override void Install() => OnInput(RequestKind.UserSendMoveState, Steer);

    static void Steer(Player player, Request request)
    {
        var direction = request.U8() == 0 ? Vector2.Zero : new Vector2(request.F32(), request.F32());
        player.NoteInput();
        player.Hero.Stick = Vector2.Clamp(direction, -Vector2.One, Vector2.One).Normalized();
    }
}
