namespace Skillet.Content.Kit;

/// <summary>
/// Widgets in the game's style. Each builder adds a child in the middle of its parent and returns the part that code needs;
/// go on with <c>At</c>, <c>Sized</c> or <c>Stretched</c>, which work on objects and components alike.
/// </summary>
public static class Widgets
{
    private const float TextOutline = 0.11f;

    /// <summary>One of a <see cref="Pager"/>'s dots.</summary>
    public static Template PageDot { get; } =
        new(
            "PageDot",
            () =>
            {
                var dot = new SceneObject("Dot", isWidget: true).Sized(24, 24);
                dot.Add(new Image { sprite = Sprites.Circle, color = Palette.Cocoa.WithAlpha(0.55f) });
                dot.Picture("Current", Sprites.Circle, Palette.Gold).Stretched(new(3));
                return dot;
            }
        );

    /// <summary>A draft widget that will fill whatever it is put in: the root of a screen or a stage's panel.</summary>
    public static SceneObject Root(string name) =>
        new SceneObject(name, isWidget: true) { Layer = LayerMask.UiLayer }.Stretched();

    public static SceneObject ScreenCanvas(string name, int sortingOrder = 0)
    {
        var root = new SceneObject(name, isWidget: true) { Layer = LayerMask.UiLayer };
        root.Add(new Canvas { sortingOrder = sortingOrder });
        return root;
    }

    extension(SceneObject widget)
    {
        /// <summary>Puts the widget's pivot at an offset from a point of its parent (see <see cref="Edge"/>).</summary>
        public SceneObject At(Vector2 edge, float x, float y)
        {
            var size = widget.Rect.Size;
            (widget.Rect.AnchorMin, widget.Rect.AnchorMax, widget.Rect.AnchoredPosition) = (edge, edge, new(x, y));
            return widget.Sized(size.X, size.Y);
        }

        /// <summary>Puts the widget's pivot at an offset from its parent's middle.</summary>
        public SceneObject At(float x, float y) => widget.At(Edge.Center, x, y);

        public SceneObject Sized(float width, float height)
        {
            widget.Rect.Size = new(width, height);
            return widget;
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            widget.Rect.Pivot = pivot;
            return widget;
        }

        /// <summary>Fills the parent, less margins.</summary>
        public SceneObject Stretched(Insets margins = default)
        {
            (widget.Rect.AnchorMin, widget.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            widget.Rect.SetOffsets(margins.Min, -margins.Max);
            return widget;
        }

        /// <summary>Takes the pointer all over its rectangle, without showing anything.</summary>
        public SceneObject BlockingPointer() =>
            widget.Add(new Image { color = Color.Clear, blocksPointer = true }).Object;

        /// <summary>An empty widget, to group others.</summary>
        public SceneObject Widget(string name, float width = 100, float height = 100) =>
            widget.Child(name, isWidget: true).Sized(width, height);

        /// <summary>A canvas that stands in the scene; its widgets are laid out in canvas units as usual.</summary>
        public SceneObject WorldCanvas(
            string name,
            float width,
            float height,
            float unitsPerPixel = 0.025f,
            bool alwaysOnTop = false
        )
        {
            var canvas = widget.Widget(name, width, height).Scaled(unitsPerPixel);
            canvas.Add(new Canvas { inWorld = true, alwaysOnTop = alwaysOnTop });
            return canvas;
        }

        /// <summary>A sprite at its natural size, stretched or sliced to any other; without a sprite, a plain colour.</summary>
        public Image Picture(string name, Sprite? sprite, Color? tint = null) =>
            widget
                .Widget(name, sprite?.Size.X ?? 100, sprite?.Size.Y ?? 100)
                .Add(new Image { sprite = sprite, color = tint ?? Color.White });

        /// <summary>A sprite fitted into a square.</summary>
        public Image Icon(string name, Sprite? sprite, float size) =>
            widget.Widget(name, size, size).Add(new Image { sprite = sprite, preserveAspect = true });

        /// <summary>White bold type with a dark outline, on one line that shrinks to its width.</summary>
        public Text Label(string name, string text, float fontSize = 40, float width = 640) =>
            widget
                .Widget(name, width, fontSize * 1.3f)
                .Add(
                    new Text
                    {
                        text = text,
                        font = Fonts.Main,
                        fontSize = fontSize,
                        wraps = false,
                        outline = TextOutline,
                        outlineColor = Palette.Cocoa,
                    }
                );

        /// <summary>Dark type for cream panels, which wraps and shrinks to its box.</summary>
        public Text Paragraph(string name, string text, float fontSize, float width, float height) =>
            widget
                .Widget(name, width, height)
                .Add(
                    new Text
                    {
                        text = text,
                        font = Fonts.Main,
                        fontSize = fontSize,
                        color = Palette.Cocoa,
                    }
                );

        /// <summary>A cream panel, which keeps the pointer from what is behind it.</summary>
        public SceneObject Panel(string name, float width, float height) =>
            widget.Widget(name, width, height).Add(new Image { sprite = Sprites.Panel, blocksPointer = true }).Object;

        /// <summary>A title on a banner. The banner is the text's parent.</summary>
        public Text Ribbon(string name, string title, Color color, float width = 520) =>
            widget
                .Picture(name, Sprites.Ribbon(color))
                .Sized(width, 112)
                .Object.Label("Title", title, 48, width - 130)
                .At(0, 12);

        /// <summary>A fat button: leaf to go on, gold for a reward, tomato to close. Its text is the child "Face/Label".</summary>
        public Button Button(
            string name,
            string label,
            Color color,
            float width = 340,
            float height = 116,
            Sprite? icon = null
        )
        {
            var button = widget.ButtonOf(name, Sprites.Button(color), width, height);
            var (face, iconRoom) = (button.face!.Object, icon is null ? 0 : height * 0.62f);
            face.Label("Label", label, height * 0.4f, width - iconRoom - 56).At(iconRoom / 2, Sprites.Lip * 0.8f);
            if (icon is not null)
                face.Icon("Icon", icon, iconRoom).At(Edge.Left, 24 + iconRoom / 2, Sprites.Lip * 0.7f);
            return button;
        }

        public Button RoundButton(string name, Sprite icon, Color color, float size = 104)
        {
            var button = widget.ButtonOf(name, Sprites.RoundButton(color), size, size * 120 / 112);
            button.face!.Object.Icon("Icon", icon, size * 0.62f).At(0, size * 0.05f);
            return button;
        }

        /// <summary>An arrow that turns a pager's page.</summary>
        public Button PageButton(Pager pager, bool forward, float size = 96)
        {
            var button = widget.RoundButton(
                forward ? "NextPage" : "PreviousPage",
                forward ? Icons.Next : Icons.Previous,
                Palette.Sky,
                size
            );
            button.OnClick.Bind(forward ? pager.NextPage : pager.PreviousPage);
            return button;
        }

        /// <summary>A button of any look. Put its contents under its face, so that they squash with it.</summary>
        public Button ButtonOf(string name, Sprite? sprite, float width, float height)
        {
            var root = widget.Widget(name, width, height).BlockingPointer();
            var face = root.Picture("Face", sprite, sprite is null ? Color.Clear : Color.White).Stretched();
            return root.Add(new Button { face = face.Transform });
        }

        /// <summary>An empty widget that lines its children up side by side, centred.</summary>
        public RowLayout Row(string name, float spacing, float width = 640, float height = 100) =>
            widget.Widget(name, width, height).Add(new RowLayout { spacing = spacing });
    }

    extension<T>(T component)
        where T : Component
    {
        public T At(Vector2 edge, float x, float y) => Keep(component, component.Object.At(edge, x, y));

        public T At(float x, float y) => Keep(component, component.Object.At(x, y));

        public T Sized(float width, float height) => Keep(component, component.Object.Sized(width, height));

        public T Stretched(Insets margins = default) => Keep(component, component.Object.Stretched(margins));

        public T Hidden() => Keep(component, component.Object.Hidden());
    }

    private static T Keep<T>(T component, SceneObject _) => component;
}
