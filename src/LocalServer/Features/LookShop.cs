namespace Cinderdeep.LocalServer;

sealed class LookShop : Feature
{
    enum Result { Success, NotEnoughGem }

    protected internal override void Install() => On(RequestKind.UserChangeUnitVisual, Change);

    internal static UserBodyInfo ReadBody(Request request)
    {
        // Other players' clients skip a part that they lack, but not a sprite set.
        Request.Require(request.I16() == 0, "an unknown sprite set");
        return new()
        {
            Hair = request.I32(),
            Beard = request.I32(),
            Eye = request.I32(),
            Body = request.I32(),
            Ears = request.I32(),
            Eyebrows = request.I32(),
            Mouth = request.I32(),
            HairColor = ReadColor(request),
            BreadColor = ReadColor(request),
            EyeColor = ReadColor(request),
        };
    }

    static Color ReadColor(Request request) => new(request.F32(), request.F32(), request.F32(), request.F32());

    void Change(Player player, Request request)
    {
        var (old, body) = (player.Record.UserVisualInfo, ReadBody(request));
        var free = (old.Hair, old.HairColor, old.BreadColor, old.EyeColor) == (body.Hair, body.HairColor, body.BreadColor, body.EyeColor);
        var paid = free || player.Account.TryPay(gems: (int)Tables.Setting("VisualChangeCost"));
        if (paid) player.Record.UserVisualInfo = body;
        var result = paid ? Result.Success : Result.NotEnoughGem;
        player.Send(new Reply(ReplyKind.ToUserChangeVisualResult).U8((byte)result).I32(player.Record.Gem));
    }
}
