namespace Cinderdeep.Engine;

/// <summary>A control. It brightens under the pointer, sinks while pressed and dims when it cannot be used.</summary>
public abstract class Selectable : Component, IPressHandler
{
    [NotCopied] bool held;

    /// <summary>Raised for every control that the player uses, so that one listener can play the click.</summary>
    public static event Action<Selectable>? Used;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (Face is not null && Faces is var (usable, inert)) Face.Sprite = value ? usable : inert;
        }
    } = true;

    /// <summary>The image that shows one of <see cref="Faces"/>.</summary>
    public Image? Face { get; set; }

    public (Sprite Usable, Sprite Inert)? Faces { get; set; }

    public bool IsPressed => held && Interactable && IsRunning;

    internal Vector4 Tint =>
        !ShowsState ? Vector4.One
        : !Interactable ? new(0.62f, 0.62f, 0.66f, 1)
        : held ? new(0.88f, 0.88f, 0.88f, 1)
        : Pointer.Hovered == this ? new(1.12f, 1.12f, 1.12f, 1)
        : Vector4.One;

    internal Vector2 Nudge => Sinks && ShowsState && IsPressed ? new(0, -2 * Transform.Flat.M22) : Vector2.Zero;

    /// <summary>Off for a control that should look the same whatever the pointer does, such as a backdrop.</summary>
    public bool ShowsState { get; set; } = true;

    private protected virtual bool Sinks => true;

    /// <summary>Does all that the player's click does, wherever the pointer is.</summary>
    public void Use()
    {
        Used?.Invoke(this);
        OnClick();
    }

    void IPressHandler.OnPress(Vector2 position)
    {
        held = true;
        if (Interactable) OnPress(position);
    }

    void IPressHandler.OnRelease(bool isClick)
    {
        var clicked = isClick && IsPressed;
        held = false;
        if (clicked) Use();
    }

    protected override void OnDisable() => held = false;

    private protected virtual void OnPress(Vector2 position) { }

    private protected virtual void OnClick() { }
}
