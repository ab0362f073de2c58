namespace Cinderdeep;

/// <summary>One sprite part of a figure, as its template has it.</summary>
[Copied]
public sealed class SR_Mat
{
    public Transform? tf;
    public SpriteRenderer? spRenderer;
    public Sprite? sprite;
    public Material defaultMat;
    public Vector3 pos, scale = Vector3.One;
    public Quaternion rot = Quaternion.Identity;
    public int localOrder;

    /// <summary>Records every sprite renderer of a finished template; its sorting order becomes the part's local one.</summary>
    public static SR_Mat[] Collect(SceneObject figure) =>
    [
        .. figure.GetInChildren<SpriteRenderer>().Select(renderer => new SR_Mat
        {
            spRenderer = renderer,
            sprite = renderer.Sprite,
            defaultMat = renderer.Material,
            pos = renderer.Transform.LocalPosition,
            scale = renderer.Transform.LocalScale,
            rot = renderer.Transform.LocalRotation,
            localOrder = renderer.SortingOrder,
        }),
    ];

    public void Init()
    {
        if (spRenderer is not null)
        {
            (spRenderer.Material, spRenderer.Sprite) = (defaultMat, sprite);
            tf ??= spRenderer.Transform;
        }
        if (tf is not null) (tf.LocalPosition, tf.LocalScale, tf.LocalRotation) = (pos, scale, rot);
    }
}
