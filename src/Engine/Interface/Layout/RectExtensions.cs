namespace Cinderdeep.Engine;

/// <summary>The way from an interface object, or a component on one, to its rectangle.</summary>
public static class RectExtensions
{
    extension(SceneObject obj)
    {
        /// <summary>The transform of an interface object.</summary>
        public RectTransform RectTransform => (RectTransform)obj.Transform;
    }

    extension(Component component)
    {
        /// <summary>The transform of an interface component.</summary>
        public RectTransform RectTransform => (RectTransform)component.Transform;
    }
}
