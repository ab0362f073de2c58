using VxNet2;

namespace Cinderdeep.Bench;

/// <summary>The real game in a <see cref="CrowdRoom"/>, which it hears of through its socket. The other players are bots.</summary>
sealed class Crowd : IDisposable
{
    public const int FramesPerView = 10;
    public const float FrameSeconds = 1f / ViewsPerSecond / FramesPerView;

    const int ViewsPerSecond = 6, Meadow = 101;

    readonly Playthrough game = Playthrough.InVillage();
    readonly CrowdRoom room;

    public Crowd(int monsters, int players)
    {
        var server = game.Server.Server;
        room = new(server, server.Tables.Maps[Meadow]);
        server.Rooms.Route(MapInfo.Type.Hunting, _ => room.Players.Count == 0 ? server.Rooms.Open(room) : room);
        game.GoTo(Meadow);

        var sets = server.Tables.EquipmentSets.ToList();
        for (var i = 1; i < players; i++)
        {
            var bot = game.Server.SignIn($"광부{i}");
            bot.Arrange(account => Wear(account.Record, sets[i % sets.Count]));
            bot.GoTo(Meadow);
        }
        Resize(monsters);
    }

    public GameClient Client => game.Client;

    /// <summary>Returns once the game shows that many monsters.</summary>
    public void Resize(int monsters)
    {
        room.SetMonsters(monsters);
        game.Until(() => Client.EntityDic.Count == monsters + room.Players.Count);
        game.Play(0.5f);
    }

    /// <summary>The server's work up to its next world view, which no figure counts. The view is left waiting in the game's client.</summary>
    public void Serve()
    {
        game.Time.Advance(TimeSpan.FromSeconds(1) / ViewsPerSecond + TimeSpan.FromTicks(1));
        game.Server.Step(Client);
    }

    /// <summary>The mean milliseconds of the frames from one world view to the next.</summary>
    public double Time(Action frame)
    {
        Serve();
        return Measure.Milliseconds(frame, FramesPerView);
    }

    public void Dispose() => game.Dispose();

    static void Wear(UserInfo record, IEnumerable<Item> set)
    {
        var (worn, codes) = (record.CurrentSkillSet.EquipInfo, set.ToDictionary(item => item.EquipPart, item => item.code));
        foreach (var code in codes.Values) record.GetOrAddLevelItem(code).Level = 1;
        (worn.Helmet, worn.Armor) = (codes[Item.EquipPartType.Helmet], codes[Item.EquipPartType.Armor]);
        (worn.Weapon, worn.Shield) = (codes[Item.EquipPartType.Weapon], codes[Item.EquipPartType.Shield]);
    }
}
