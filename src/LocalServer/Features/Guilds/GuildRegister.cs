namespace Cinderdeep.LocalServer;

/// <summary>Every guild, as it is stored.</summary>
sealed class GuildRegister
{
    public int LastId;
    public List<GuildEntry> Guilds = [];

    public GuildEntry? Find(int id) => Guilds.Find(guild => guild.Id == id);
}

sealed class GuildEntry
{
    public int Id;
    public string Name = "", Description = "";
    public double FoundedAt;
    public List<Membership> Members = [];

    /// <summary>By account. An answered one is kept, since it decides when its sender may apply again.</summary>
    public Dictionary<int, Application> Applications = [];

    /// <summary>By slot.</summary>
    public Dictionary<byte, string> Notices = [];

    public Membership? Member(string userId) => Members.Find(member => member.UserId == userId);
}

sealed class Membership
{
    public int AccountId;
    public string UserId = "", Name = "";
    public GuildMember.Position Position;
    public double JoinedAt;

    /// <summary>Positions count down from the master.</summary>
    public bool Outranks(GuildMember.Position other) => Position < other;
}

sealed class Application
{
    public string UserId = "";
    public double SentAt;
    public bool Answered;
}
