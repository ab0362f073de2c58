namespace Cinderdeep;

/// <summary>Adjustments to a piece of the <see cref="Kit"/>. Each returns the piece, so that they chain.</summary>
public static class KitModifiers
{
    extension(SceneObject view)
    {
        /// <summary>Takes this share of the free length of its row or column.</summary>
        public SceneObject Fill(float share = 1) => view.Hint(hints => hints with { Flex = share });

        public SceneObject Width(float width)
        {
            view.RectTransform.SizeDelta = view.RectTransform.SizeDelta with { X = width };
            return view.Hint(hints => hints with { Width = width });
        }

        public SceneObject Height(float height)
        {
            view.RectTransform.SizeDelta = view.RectTransform.SizeDelta with { Y = height };
            return view.Hint(hints => hints with { Height = height });
        }

        public SceneObject Size(float width, float? height = null) => view.Width(width).Height(height ?? width);

        public SceneObject MinWidth(float width) => view.Hint(hints => hints with { MinWidth = width });

        /// <summary>Where it sits across its row or column.</summary>
        public SceneObject Self(Align align) => view.Hint(hints => hints with { Align = align });

        public SceneObject Gap(float gap) => view.Set<LayoutGroup>(group => group.Spacing = gap);

        public SceneObject Pad(Edges padding) => view.Set<LayoutGroup>(group => group.Padding = padding);

        public SceneObject Pad(float horizontal, float vertical) => view.Pad(new Edges(horizontal, vertical));

        /// <summary>Where a group's children sit across its direction.</summary>
        public SceneObject Items(Align align) => view.Set<LayoutGroup>(group => group.Align = align);

        /// <summary>Where a group's children sit along its direction.</summary>
        public SceneObject Justify(Align align) => view.Set<LayoutGroup>(group => group.Justify = align);

        /// <summary>
        /// Leaves its parent's layout and stands at an edge or corner, as large as its content. The offsets lead inwards;
        /// from the middle of an axis, right and up.
        /// </summary>
        public SceneObject At(Anchor anchor, float x = 0, float y = 0)
        {
            var (rect, point) = (view.RectTransform, new Vector2((int)anchor % 3, (int)anchor / 3) / 2);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
            rect.AnchoredPosition = new(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            return view.Hint(hints => hints with { Ignored = true, FitsWidth = true, FitsHeight = true });
        }

        /// <summary>Leaves its parent's layout and covers the parent, less a margin.</summary>
        public SceneObject Cover(Edges margin = default)
        {
            view.RectTransform.Pivot = new(0.5f);
            view.RectTransform.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            return view.Place(Vector2.Zero, Vector2.One, -margin.Total);
        }

        /// <summary>Leaves its parent's layout and spans two anchors, plus a size.</summary>
        public SceneObject Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta)
        {
            (view.RectTransform.AnchorMin, view.RectTransform.AnchorMax, view.RectTransform.SizeDelta) = (anchorMin, anchorMax, sizeDelta);
            return view.Hint(hints => hints with { Ignored = true, FitsWidth = false, FitsHeight = false });
        }

        public SceneObject Hint(Func<LayoutHints, LayoutHints> change)
        {
            view.RectTransform.Hints = change(view.RectTransform.Hints);
            return view;
        }

        /// <summary>Gives it a background, as "atlas/name".</summary>
        public SceneObject On(string sprite)
        {
            (view.Find<Image>() ?? view.Add<Image>()).Sprite = Art.Sprite(sprite);
            return view;
        }

        /// <summary>Catches the pointer, with or without a background.</summary>
        public SceneObject Blocking()
        {
            (view.Find<Graphic>() ?? view.Add<Image>()).RaycastTarget = true;
            return view;
        }

        public SceneObject Tinted(Color color) => view.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject TextSize(float size) => view.Styled(style => style with { Size = size });

        public SceneObject Small() => view.TextSize(Theme.SmallText);

        public SceneObject Centered() => view.Styled(style => style with { Horizontal = Align.Center });

        public SceneObject RightAligned() => view.Styled(style => style with { Horizontal = Align.End });

        public SceneObject TopAligned() => view.Styled(style => style with { Vertical = Align.Start });

        /// <summary>Shrinks a little and then ends in an ellipsis, in place of wrapping.</summary>
        public SceneObject OneLine() => view.Lines(1);

        public SceneObject Lines(int most) => view.Styled(style => style with { MaxLines = most });

        /// <summary>Shows tags as they were typed. For everything that a player wrote.</summary>
        public SceneObject Plain() => view.Styled(style => style with { Markup = false });

        /// <summary>For text over the world or a picture.</summary>
        public SceneObject Outlined(float width = 2) => view.Styled(style => style with { Outline = width, OutlineColor = Theme.Ink });

        public SceneObject Styled(Func<TextStyle, TextStyle> change) => view.Set<Label>(label => label.Style = change(label.Style));

        public SceneObject Named(string name)
        {
            view.Name = name;
            return view;
        }

        public SceneObject Hidden()
        {
            view.SetActive(false);
            return view;
        }

        /// <summary>Hides itself this long after it was shown, and lets the pointer through meanwhile.</summary>
        public SceneObject HidesAfter(float seconds) =>
            view.With(new CanvasGroup { BlocksRaycasts = false }, new Timed { seconds = seconds });

        /// <summary>Adjusts one of its components.</summary>
        public SceneObject Set<T>(Action<T> change) where T : Component
        {
            change(view.Get<T>());
            return view;
        }
    }
}
