/*
 * Draws one offered shape on the head of the look being edited, so the choice is seen with the
 * current skin and colours. The list passes a shape index to UpdateContent, which fills the layers
 * through Show; a click hands the index back to SetShape, and the editor then has the cells
 * redrawn.
 */
namespace Cinderdeep;

/// <summary>One shape to choose, shown on a bare head.</summary>
public sealed class UI_VisualItemCell : TableViewCell<int>
{
    const float Zoom = 1.4f;

    public UI_UnitVisual UI_UnitVisual = null!;
    public Image icon = null!, head = null!, eyes = null!, iris = null!, mouth = null!;
    public SceneObject chosen = null!;
    public int idx;

    public override void UpdateContent(int index)
    {
        idx = index;
        var (editor, look) = (UI_UnitVisual, UI_UnitVisual.humanVisual);
        var sprites = GlobalSetting.Instance.spriteCollections[0];
        // Index -1 finds no shape, which leaves the head bare.
        var (shape, body) = (editor.Shapes.ElementAtOrDefault(index), sprites.Body.ElementAtOrDefault(look.Body));
        var (isEye, skin) = (editor.part == UI_UnitVisual.Part.Eye, body?.Tint ?? Color.White);
        var eyeShape = isEye ? shape : sprites.Eyes.ElementAtOrDefault(look.Eye);

        Show(head, body?.Sprites[(int)Facing.Front], skin);
        // When eyes are being chosen, the icon layer draws them, so the look's own eyes are
        // hidden.
        Show(eyes, isEye ? null : eyeShape?.Sprite, Color.White);
        Show(iris, eyeShape?.Iris, look.EyeColor);
        Show(mouth, sprites.Mouth.ElementAtOrDefault(look.Mouth)?.Sprite, Color.White);
        // A shape without a single sprite uses the front one of its set.
        Show(icon, shape?.Sprite ?? shape?.Sprites[(int)Facing.Front], editor.part switch
        {
            UI_UnitVisual.Part.Hair => look.HairColor,
            UI_UnitVisual.Part.Beard => look.BeardColor,
            UI_UnitVisual.Part.Ears => skin,
            _ => Color.White,
        });
        chosen.SetActive(index == editor.Shape);
    }

    public void Click() => UI_UnitVisual.SetShape(idx);

    // Every part of a head has its pivot at the neck.
    static void Show(Image layer, Sprite? sprite, Color tint)
    {
        // Cells are filled again for other shapes, so a layer hidden earlier has to be shown again
        // here.
        layer.Object.SetActive(sprite is not null);
        if (sprite is null) return;
        (layer.Sprite, layer.Color) = (FigurePreview.CloseUp(sprite), tint);
        (layer.RectTransform.Pivot, layer.RectTransform.SizeDelta) = (sprite.Pivot, sprite.Size * Zoom);
    }
}
