namespace Cinderdeep.Engine;

/// <summary>What a rectangle asks of the layout. The default takes the size of its content, where its group puts it.</summary>
/// <param name="Width">A fixed width in place of the content's.</param>
/// <param name="Height">A fixed height in place of the content's.</param>
/// <param name="MinWidth">The least that it asks for, however narrow its content is.</param>
/// <param name="Flex">The share of a row's or column's free space that it takes, in place of a length of its own.</param>
/// <param name="Align">Where it sits across the row or column, in place of the group's choice.</param>
/// <param name="Ignored">The parent's group leaves it where its anchors put it.</param>
/// <param name="FitsWidth">Outside a group, it sets its own width to the content's.</param>
/// <param name="FitsHeight">Outside a group, it sets its own height to the content's.</param>
public readonly record struct LayoutHints(
    float? Width, float? Height, float MinWidth, float Flex, Align? Align, bool Ignored, bool FitsWidth, bool FitsHeight);

/// <summary>Start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }
