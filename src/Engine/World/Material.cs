namespace Cinderdeep.Engine;

/// <summary>How a picture meets what lies under it. All share one draw call: see <see cref="Vertex"/>.</summary>
public enum Material
{
    Default,

    /// <summary>A white silhouette, whatever the tint.</summary>
    FlashWhite,

    /// <summary>Brighter, but still recognisable.</summary>
    FlashBright,

    /// <summary>Adds its light and hides nothing.</summary>
    Additive,
}

static class MaterialColors
{
    // Enough to take the art's darkest colour, the outline, to white. Black shadows stay black.
    const float FlashGain = 10;
    const float BrightGain = 1.9f;

    public static Vector4 VertexColor(this Material material, Color color) => material switch
    {
        Material.FlashWhite => new Vector4(FlashGain, FlashGain, FlashGain, 1) * color.A,
        Material.FlashBright => new Vector4(BrightGain, BrightGain, BrightGain, 1) * color.A,
        Material.Additive => color.Premultiplied with { W = 0 },
        _ => color.Premultiplied,
    };
}
