namespace Cinderdeep;

/// <summary>What to load. For a sprite, <see cref="path"/> is its name in the atlas at <see cref="atlasPath"/>.</summary>
public readonly record struct AddressableLoadRequest(AddressableLoadRequest.Type type, string path, string atlasPath = "")
{
    public enum Type { Texture, StaticSprite, GameObject }
}
