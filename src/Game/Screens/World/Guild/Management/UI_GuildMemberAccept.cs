/*
 * Requests the applicants each time the page is enabled and shows the list that the reply brings.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>The players who have applied to the guild.</summary>
public sealed class UI_GuildMemberAccept : TableViewController<GuildApplicant>
{
    [Inject] ClientWrapper cw = null!;

    readonly InjectObj injectObj = new();

    /// <summary>
    /// Builds a new list and matches by userId, so it also works on a list fetched since and does
    /// no harm if the applicant is gone.
    /// </summary>
    public void RemoveApplicant(GuildApplicant applicant) => Show([.. TableData.Where(other => other.userId != applicant.userId)]);

    protected override void OnEnable()
    {
        injectObj.CheckInject(this);
        cw.client.guildOperations.GetApplicantsCallback = (_, applicants) => Show(applicants);
        cw.client.guildOperations.GetApplicants();
    }

    void Show(List<GuildApplicant> applicants)
    {
        TableData = applicants;
        UpdateContents();
    }
}
