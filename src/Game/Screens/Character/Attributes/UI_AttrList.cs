/*
 * Lists the attributes in which a hero has points, one table row each. The services come either by
 * injection in OnEnable or from an owner through SetParams, and both ways end in Rebuild, which
 * makes the rows anew.
 */
namespace Cinderdeep;

public sealed record AttrValuePair(string name, int val);

/// <summary>The attributes in which a hero has points.</summary>
public sealed class UI_AttrList : FixNumTableController<AttrValuePair>
{
    [Inject] GameData gameData = null!;
    [Inject] UserStatBuilder? statBuilder;

    /// <summary>The owner hands over the services, with <see cref="SetParams"/>.</summary>
    public bool notInjectParams;

    readonly List<AttrValuePair> AttrValuePairs = [];

    public void SetParams(GameData data, UserStatBuilder stats)
    {
        (gameData, statBuilder) = (data, stats);
        Rebuild();
    }

    protected override void OnEnable()
    {
        if (!notInjectParams) SimpleInjectContainer.Current.Inject(this);
        Rebuild();
    }

    void Rebuild()
    {
        // With notInjectParams set, OnEnable can come before SetParams. The list then waits, and
        // SetParams builds it.
        if (statBuilder is null) return;
        AttrValuePairs.Clear();
        foreach (var (name, points) in statBuilder.HeroProps.properties)
        {
            // The properties also hold values that are not attributes, so the name must be in the
            // attribute table. The cast drops any fraction.
            if (points > 0 && gameData.AttrInfo.Exists(row => row.attr == name)) AttrValuePairs.Add(new(name, (int)points));
        }
        tableData = AttrValuePairs;
        UpdateContents();
    }
}
