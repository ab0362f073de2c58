using VxNet2;

namespace Cinderdeep;

/// <summary>The player's own stats and their text, for screens to show. The server keeps the values that count.</summary>
public sealed class UserStatBuilder : HeroStats
{
    [Inject] public ClientWrapper ClientWrapper = null!;

    /// <summary>A line for each visible stat, as of the last rebuild.</summary>
    public string propStatDesc = "";

    UserInfo User => ClientWrapper.client.UserInfo;

    public void UpdateStatTxt() => UpdateStatTxt(User.SkillSetIdx);

    public void UpdateStatTxt(byte skillSetIdx) => UpdateStatTxt(User, skillSetIdx);

    public void UpdateStatTxt(UserInfo user, byte skillSetIdx)
    {
        Log.Info($"skillSetIdx{skillSetIdx}");
        Rebuild(user, user.SkillSet[skillSetIdx]);
        UpdateTxt();
    }

    public void UpdateTxt() => propStatDesc = gameData.DescribeStats(HeroProps);
}
