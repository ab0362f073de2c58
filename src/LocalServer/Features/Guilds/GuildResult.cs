namespace Cinderdeep.LocalServer;

/// <summary>The result codes of the guild operations. Each operation numbers its own.</summary>
static class GuildResult
{
    public const byte Done = 0;

    /// <summary>Of every operation on one's own guild.</summary>
    public const byte NoGuild = 1, GuildGone = 2, NotAMember = 3, NoRight = 4;

    public static class Founding
    {
        public const byte ForbiddenName = 1, AlreadyInGuild = 2, NotEnoughGems = 3, NameTaken = 4, BadLength = 6;
    }

    public static class Applying
    {
        public const byte NoSuchGuild = 1, Full = 2, AlreadyInGuild = 3, TooSoon = 21;
    }

    public static class Answering
    {
        public const byte JoinedElsewhere = 5, NoSuchApplicant = 6, Full = 7;
    }

    public static class Removing
    {
        public const byte IsMaster = 6, NotASubordinate = 7, LastMember = 100;
    }

    public static class Dissolving
    {
        public const byte MembersLeft = 3;
    }

    /// <summary>A position, a member, a notice slot or a notice that cannot be.</summary>
    public const byte Invalid = 5;
}
