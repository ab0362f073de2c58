/*
 * Builds the settings tab, which displays values and offers nothing to change. Its labels read the
 * fields of a GuildFacts through functions, while the table of rights is fixed here and only
 * illustrates the ranks.
 */
using static Cinderdeep.Kit;
using Position = VxNet2.GuildMember.Position;

namespace Cinderdeep;

public static class GuildSettingLayout
{
    /// <summary>
    /// Sets the column order for the heading and the rows alike; Enum.GetValues returns the
    /// positions sorted by numeric value.
    /// </summary>
    static readonly Position[] Positions = Enum.GetValues<Position>();

    public static SceneObject Build()
    {
        var facts = new GuildFacts();
        return Column(
                Panel(
                    Heading("GuildFacts"),
                    Stat("GuildFactDescription", Label(() => facts.description).Plain().OneLine().RightAligned().Width(680)),
                    Stat("GuildFactFounded", Label(() => facts.founded)),
                    Stat("GuildFactJoinType", Label(() => facts.joinType))),
                Panel(
                    Line(Heading("GuildRights"), position => Tag(Label(GuildViews.KeyOf(position)), GuildViews.ColorOf(position))),
                    Right("GuildRightApplicants", Position.ViceMaster),
                    Right("GuildRightNotices", Position.ViceMaster),
                    Right("GuildRightMembers", Position.ViceMaster),
                    Right("GuildRightMaster", Position.Master)).Fill())
            .Gap(12).With(new UI_GuildSetting(), facts);
    }

    /// <summary>
    /// Lower enum values count as higher ranks: a position gets the check when its value is at most
    /// that of lowest.
    /// </summary>
    static SceneObject Right(string key, Position lowest) =>
        Line(Label(key).OneLine(),
            position => position <= lowest ? Icon("ui/check") : Icon("ui/minus", 18).Tinted(Theme.Muted with { A = 0.4f }))
            .On("ui/well").Fill();

    /// <summary>
    /// Each entry sits in a box 96 wide, so tags, checks and minus signs line up in columns
    /// whatever their own size.
    /// </summary>
    static SceneObject Line(SceneObject name, Func<Position, SceneObject> entry) =>
        Row([name.Fill(), .. Positions.Select(position => Row(entry(position)).Justify(Align.Center).Width(96))]).Pad(Theme.Margin, 4);
}
