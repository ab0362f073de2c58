using System.Collections;

namespace Cinderdeep;

/// <summary>Holds a sprite for a scene. Sprites come with their atlas, so it has nothing to load.</summary>
public sealed class AddressableGroup : Component
{
    public Sprite? sprite;

    protected override void OnFirstFrame() => StartRoutine(Load());

    static IEnumerator Load()
    {
        yield break;
    }
}
