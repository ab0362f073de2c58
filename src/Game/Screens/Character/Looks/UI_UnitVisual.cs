/*
 * Keeps the look being edited in humanVisual and paints it on the preview rig. SetPart chooses
 * what is edited and fills the list; SetShape writes to the look at once. A colour is first tried
 * on the rig alone and kept in lastSelectedColor, then ApplySelectedColor writes it to the look or
 * CancelColorPick repaints the old one. Changed redraws the list and raises OnChange, from which
 * the shop works out its price.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>Edits the look of a human, and shows every change on a preview.</summary>
public sealed class UI_UnitVisual : ZenMonoContext
{
    public enum Part { Hair, Beard, Eye, Eyebrows, Ears }

    public const int None = -1;
    public const string ShowColorPicker = "ShowColorPicker";

    [Inject] GameData gameData = null!;

    public Character4D humanCharacter = null!;
    public UI_IntList itemList = new();
    public HumanVisual humanVisual = DefaultLook();
    public Part part;
    public List<int> itemIndices = [];
    public Animator animator = null!;
    public bool usingDefaultHumanVisual = true;
    public Color lastSelectedColor;

    public event Action? OnChange;

    /// <summary>The shapes of the current part.</summary>
    public List<SpriteEntry> Shapes => part switch
    {
        Part.Hair => Sprites.Hair,
        Part.Beard => Sprites.Beard,
        Part.Eye => Sprites.Eyes,
        Part.Eyebrows => Sprites.Eyebrows,
        _ => Sprites.Ears,
    };

    /// <summary>The look's shape of the current part.</summary>
    public ref int Shape
    {
        get
        {
            switch (part)
            {
                case Part.Hair: return ref humanVisual.Hair;
                case Part.Beard: return ref humanVisual.Beard;
                case Part.Eye: return ref humanVisual.Eye;
                case Part.Eyebrows: return ref humanVisual.Eyebrows;
                default: return ref humanVisual.Ears;
            }
        }
    }

    /// <summary>
    /// Depends on the order of Part: Hair, Beard and Eye have a colour and must stay before the
    /// others.
    /// </summary>
    public bool HasColor => part <= Part.Eye;

    public bool CanPickColor => HasColor && Shape != None;

    static SpriteCollection Sprites => GlobalSetting.Instance.spriteCollections[0];

    /// <summary>
    /// Parts without a colour fall through to the eye colour, so check HasColor before using this.
    /// </summary>
    ref Color PartColor =>
        ref part == Part.Hair ? ref humanVisual.HairColor : ref part == Part.Beard ? ref humanVisual.BeardColor : ref humanVisual.EyeColor;

    public override void OnActive()
    {
        // An owner that supplies its own look, as the shop does, clears this flag, or the look
        // would be reset here.
        if (usingDefaultHumanVisual)
        {
            humanVisual = DefaultLook();
            ApplyVisual();
        }
        SetPart(Part.Hair);
    }

    public void SetPart(int part) => SetPart((Part)part);

    public void SetPart(Part part)
    {
        this.part = part;
        itemIndices.Clear();
        // Hair and beard can be absent, so three shapes give the list -1, 0, 1, 2.
        if (part is Part.Hair or Part.Beard) itemIndices.Add(None);
        // Starts from the look's own colour, so applying without a pick changes nothing.
        if (HasColor) lastSelectedColor = PartColor;
        itemIndices.AddRange(Enumerable.Range(0, Shapes.Count));
        itemList.SetData(itemIndices);
        UpdateVals();
    }

    public void SetShape(int index)
    {
        Shape = index;
        ApplyVisual();
        Changed();
    }

    public void OpenColorPicker() => animator.SetBool(ShowColorPicker, true);

    /// <summary>Tries a colour on the preview; the look takes it with <see cref="ApplySelectedColor"/>.</summary>
    public void SetColor(Color color)
    {
        lastSelectedColor = color;
        // With no hair or beard there is nothing to paint. The colour is still remembered for the
        // swatch.
        if (HasColor && Shape == None) return;
        if (part == Part.Hair) humanCharacter.SetHairColor(color);
        if (part == Part.Beard) humanCharacter.SetBreadColor(color);
        if (part == Part.Eye) humanCharacter.SetEyeColor(color);
        Changed();
    }

    public void ApplySelectedColor()
    {
        if (HasColor) PartColor = lastSelectedColor;
        animator.SetBool(ShowColorPicker, false);
        Changed();
    }

    public void CancelColorPick()
    {
        // Otherwise the next "apply" would take the colour that was just turned down.
        if (HasColor) lastSelectedColor = PartColor;
        animator.SetBool(ShowColorPicker, false);
        ApplyVisual();
        Changed();
    }

    public void ApplyVisual()
    {
        // The shop calls this from its own OnActive, so gameData may not have been injected yet.
        CheckInjectAndInit();
        humanCharacter.ApplyHumanVisual(gameData.itemDic, humanVisual);
    }

    static HumanVisual DefaultLook() => new()
    {
        Hair = 2,
        Beard = None,
        Eye = 4,
        Ears = 1,
        Eyebrows = 4,
        Mouth = 8,
        Helmet = None,
        Armor = None,
        Weapon = None,
        Shield = None,
        HairColor = Color.Grey,
        BeardColor = Color.Grey,
        EyeColor = Color.Grey,
    };

    void Changed()
    {
        // The indices are the same, but the cells' tints and the chosen frame depend on the look.
        itemList.UpdateContents();
        UpdateVals();
        OnChange?.Invoke();
    }
}
