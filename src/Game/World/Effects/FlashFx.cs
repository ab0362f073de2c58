using System.Reflection;

namespace Cinderdeep;

/// <summary>Flashes any set of sprites white.</summary>
public sealed class FlashFx : Component
{
    readonly List<SpriteRenderer> spRenderers = [];
    readonly Dictionary<SpriteRenderer, Material> defaultMaterials = [];
    float toDefaultLeftTime;

    public void FillRendererFromComponent(SceneObject root) => Collect(root.GetInChildren<SpriteRenderer>());

    /// <summary>Collects the renderers, and the lists of them, in an object's public fields.</summary>
    public void FillRenderer(object holder)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(holder);
            if (value is SpriteRenderer one) Collect([one]);
            else if (value is List<SpriteRenderer> many) Collect(many);
        }
    }

    public void Flash(float seconds)
    {
        toDefaultLeftTime = seconds;
        foreach (var renderer in spRenderers) renderer.Material = GlobalSetting.Instance.flashWhiteMat;
    }

    protected override void OnFrame()
    {
        if (toDefaultLeftTime <= 0) return;
        toDefaultLeftTime -= Clock.DeltaTime;
        if (toDefaultLeftTime > 0) return;
        foreach (var renderer in spRenderers) renderer.Material = defaultMaterials[renderer];
    }

    // One that is collected again keeps its first material: by now it may be flashing.
    void Collect(IEnumerable<SpriteRenderer> renderers) =>
        spRenderers.AddRange(renderers.Where(renderer => defaultMaterials.TryAdd(renderer, renderer.Material)));
}
