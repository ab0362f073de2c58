namespace Cinderdeep;

/// <summary>Loads an atlas in the background and shows one of its sprites.</summary>
public sealed class TestAddressable : Component
{
    public Image image = null!;

    protected override void OnFirstFrame() =>
        Assets.LoadAsync<SpriteAtlas>("equipment").WhenDone(atlas => image.Sprite = atlas?.Find("armor_12"));
}
