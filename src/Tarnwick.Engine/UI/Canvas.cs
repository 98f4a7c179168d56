namespace Vantric.Tarnwick.Engine.UI;

/// <summary>
/// The top of a tree of elements: the centred column, to which it clips them. Scene objects below it that are not
/// elements are drawn as models inside the UI, in canvas units.
/// </summary>
public sealed class Canvas : Element
{
    private static readonly PerRun<List<Canvas>> Shown = new(() => []);

    public Canvas(string name = "Canvas") : base(name) => Size = Screen.Column;

    /// <summary>The canvases on the screen, back to front.</summary>
    public static IReadOnlyList<Canvas> OnScreen => Shown.Value;

    /// <summary>A higher order lies in front.</summary>
    public int Order { get; init; }

    /// <summary>While it shows, nothing behind it and nothing that polls the input gets any.</summary>
    public bool IsModal { get; init; }

    /// <summary>Never on the screen: it is only drawn into textures.</summary>
    public bool IsOffScreen { get; init; }

    private static Rect Window => Rect.Around(Vector2.Zero, Screen.Size);

    /// <summary>The frontmost element that catches the pointer at a point of the screen.</summary>
    public static Element? ElementAt(Vector2 point)
    {
        for (var i = OnScreen.Count - 1; i >= 0; i--)
        {
            var canvas = OnScreen[i];
            var hit = HitTest(canvas, point, isClipped: !canvas.Rect.Contains(point));
            if (hit is not null || canvas.IsModal)
                return hit;
        }

        return null;
    }

    public void Draw(IPainter painter) => Draw(this, painter, Matrix4x4.Identity, 1, Rect);

    protected override void OnLivenessChanged()
    {
        var shown = Shown.Value;
        shown.Remove(this);
        if (IsLive && !IsOffScreen)
            shown.Insert(shown.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    private static bool TakesUpRoom(SceneObject it) => it.Active && it.LocalScale.X != 0 && it.LocalScale.Y != 0;

    private static Element? HitTest(Element element, Vector2 point, bool isClipped)
    {
        var holdsPoint = (element.CatchesPointer || element.ClipsChildren)
            && element.Rect.Contains(element.ToLocal(new Vector3(point, 0)).XY());
        isClipped = (isClipped && !element.FillsWindow) || (element.ClipsChildren && !holdsPoint);
        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.Children[i] is Element child && TakesUpRoom(child)
                && HitTest(child, point, isClipped) is { } hit)
            {
                return hit;
            }
        }

        return element.CatchesPointer && holdsPoint && !isClipped ? element : null;
    }

    private static void Draw(Element element, IPainter painter, in Matrix4x4 parentSpace, float opacity, Rect clip)
    {
        opacity *= element.Opacity;
        if (opacity <= 0)
            return;

        var space = element.LocalMatrix * parentSpace;
        clip = element.FillsWindow ? Window : clip;
        painter.Begin(space, opacity, clip);
        element.Paint(painter);
        if (element.ClipsChildren)
            clip = clip.Intersect(element.Rect.Transformed(space));

        for (var i = 0; i < element.Children.Count && !clip.IsEmpty; i++)
        {
            var child = element.Children[i];
            if (!TakesUpRoom(child))
                continue;

            if (child is Element childElement)
            {
                Draw(childElement, painter, space, opacity, clip);
            }
            else
            {
                painter.Begin(space, opacity, clip);
                painter.Models(child);
            }
        }
    }
}
