using Data;

namespace Cinderdeep;

/// <summary>An item lying on the ground. Every icon covers the same square, whatever its own size.</summary>
public sealed class DropItemEntityObj : ZenMonoBase
{
    const float Side = 1.28f;

    public SpriteRenderer ItemSpriteRenderer = null!;

    [Inject] AddressableStore ads = null!;

    public void Init(Item item)
    {
        CheckInjectAndInit();
        Init(ads.GetSprite(item.TotalIconPath));
    }

    public void Init(Sprite? sprite)
    {
        ItemSpriteRenderer.Sprite = sprite;
        if (sprite is not null) ItemSpriteRenderer.Transform.LocalScale = (new Vector2(Side) / sprite.WorldSize).WithZ(1);
    }
}
