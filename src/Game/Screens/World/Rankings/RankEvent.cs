/*
 * Carries the rank code of a chosen map over EventBus.
 */
namespace Cinderdeep;

public sealed class RankEvent
{
    public enum Tyep { Select }

    public Tyep type;
    public int rankCode;
}
