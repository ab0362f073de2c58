namespace Cinderdeep;

/// <summary>Gives its graphic the colour of an item's grade.</summary>
public sealed class GradeFrame : Component
{
    public int Grade
    {
        set => Get<Graphic>().Color = GlobalSetting.Instance.GetEqItemGradeColor(value);
    }
}
