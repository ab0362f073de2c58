using Data;

namespace Cinderdeep;

/// <summary>Pictures a hunting map. Three maps share each terrain, so they show it in different lights and from both sides.</summary>
public sealed class HuntingBanner : Component
{
    static readonly Color[] Lights = [Color.White, Color.Rgb(0xfff0d0), Color.Rgb(0xffb89c)];

    public MapInfo Map
    {
        set
        {
            var scene = value.mapNumber switch { 2 => "field", 3 => "forest", 4 => "cave", _ => "ember" };
            var view = Math.Max(value.stage - 1, 0) % Lights.Length;
            (Get<Image>().Sprite, Get<Image>().Color) = (Art.Sprite($"scenes/{scene}"), Lights[view]);
            Transform.LocalScale = view == 1 ? new(-1.25f, 1.25f, 1) : Vector3.One;
        }
    }
}
