using Vx.Data;

namespace Cinderdeep;

/// <summary>The sprite parts of a figure: pose reset, tint, draw order and the white flash of a hit.</summary>
public abstract class SpriteParts : Component, IApplyOrderOffset
{
    public SR_Mat[] srMats = [];

    /// <summary>The group that holds the parts, if any: it is what takes the figure's place among the map's objects.</summary>
    public SortingGroup? group;

    public Material flashMat = GlobalSetting.Instance.flashWhiteMat;
    float toDefaultLeftTime;
    int? appliedOffset;
    [NotCopied] (SpriteRenderer Renderer, int LocalOrder)[]? ordered;
    [NotCopied] SR_Mat[]? orderedFrom;
    [Inject] SortingOrderSetter sortingOrderSetter = null!;
    readonly InjectObj InjectObj = new();

    public virtual void Init()
    {
        Transform.LocalRotation = Quaternion.Identity;
        foreach (var part in srMats) part.Init();
    }

    public void SetColor(Color color)
    {
        foreach (var part in srMats) part.spRenderer?.Color = color;
    }

    public virtual void Flash(float seconds)
    {
        toDefaultLeftTime = seconds;
        CallsOnFrame = true;
        foreach (var part in srMats) part.spRenderer?.Material = flashMat;
    }

    public void ApplyOrderOffset(int offset)
    {
        if (offset == appliedOffset) return;
        appliedOffset = offset;
        group?.SortingOrder = offset;

        // Read from the parts once: nearly every figure gets a new block in every frame of a moving crowd.
        if (ordered is null || orderedFrom != srMats)
        {
            (ordered, orderedFrom) = ([.. srMats.Where(part => part.spRenderer is not null).Select(part => (part.spRenderer!, part.localOrder))], srMats);
        }
        foreach (var (renderer, localOrder) in ordered) renderer.SortingOrder = offset + localOrder;
    }

    public Vector3 GetPos() => Transform.Position;

    /// <summary>Asks for what <see cref="ApplyOrderOffset"/> writes: at stage 0 the list of renderers, at stage 1 the renderers.</summary>
    internal void FetchParts(int stage)
    {
        if (stage == 0)
        {
            Prefetch.Object(group, 2);
            if (ordered is not null) Prefetch.Items<(SpriteRenderer, int)>(ordered);
        }
        else if (ordered is not null)
        {
            foreach (var (renderer, _) in ordered) Prefetch.Object(renderer, 2);
        }
    }

    protected override void OnEnable()
    {
        InjectObj.CheckInject(this);
        sortingOrderSetter.Add(this);
    }

    protected override void OnDisable() => sortingOrderSetter.Remove(this);

    // Between flashes it waits without a call in each frame, which a crowd would pay for thousands of times over.
    protected override void OnFrame()
    {
        if (toDefaultLeftTime <= 0)
        {
            CallsOnFrame = false;
            return;
        }
        toDefaultLeftTime -= Clock.DeltaTime;
        if (toDefaultLeftTime > 0) return;
        CallsOnFrame = false;
        foreach (var part in srMats) part.spRenderer?.Material = part.defaultMat;
    }
}
