namespace Vantric.Tarnwick.Views;

/// <summary>
/// Makes a horizontal scroll view a carousel: it comes to rest with one item in its middle, and items are posed by
/// how near the middle they are. The items are the content's children, evenly spaced; there are at least two.
/// </summary>
public abstract class SnapScroller : Component
{
    /// <summary>The share of the way to the target that is covered in a second, at the present pace.</summary>
    private const float SnapRate = 6;

    /// <summary>
    /// Spacings from the middle to the markers on either side, which a moving view heads for: just short of half, so
    /// that a flick reaches the next item and no further.
    /// </summary>
    private const float SideMarker = 0.45f;

    private const float SmallestShownScale = 0.3f;

    public int currentItemNum = 1;

    private int targetItemNum = 1;
    private bool isDragging;
    private bool forceScroll;

    /// <summary>Raised in every frame in which the player is not dragging.</summary>
    public event Action<SnapScroller>? OnItemChanged;

    /// <summary>Canvas units from one item to the next.</summary>
    protected float Spacing => Math.Abs(Items[1].LocalPosition.X - Items[0].LocalPosition.X);

    private ScrollView ScrollRect => (ScrollView)Object;

    private IReadOnlyList<SceneObject> Items => ScrollRect.Content.Children;

    /// <summary>Builds the scroll view that this scroller drives, with the items in a row.</summary>
    public ScrollView BuildView(string name, Vector2 size, float spacing, IEnumerable<Element> items)
    {
        var content = new Element("Items");
        foreach (var (index, item) in items.Index())
            content.Add(item).AnchoredPosition = new Vector2(index * spacing, 0);

        return new ScrollView(Direction.LeftToRight, content, name) { Size = size, Components = [this] };
    }

    public void ScrollToItem(int index)
    {
        targetItemNum = Math.Clamp(index, 0, Items.Count - 1);
        forceScroll = true;
    }

    /// <summary>Towards the first item.</summary>
    public void Next() => ScrollToItem(currentItemNum - 1);

    /// <summary>Towards the last item.</summary>
    public void Previous() => ScrollToItem(currentItemNum + 1);

    public void StartDrag() => isDragging = true;

    public void EndDrag() => isDragging = false;

    /// <summary>Sizes and places an item that is <paramref name="distance"/> from the middle.</summary>
    protected abstract void Pose(SceneObject item, float distance);

    /// <summary>Items far from the middle vanish instead of lingering as specks.</summary>
    protected static float OrNothing(float scale) => scale < SmallestShownScale ? 0 : scale;

    protected override void OnCreate()
    {
        ScrollRect.IsBounded = false;
        ScrollRect.DragBegan += OnBeginDrag;
        ScrollRect.DragEnded += OnEndDrag;
        ScrollRect.OnWheel = StepByWheel;
    }

    protected override void OnStart() => MoveTowards(currentItemNum, share: 1);

    protected override void OnUpdate() => SnapScrollItems();

    private void OnBeginDrag() => StartDrag();

    private void OnEndDrag() => EndDrag();

    private void SnapScrollItems()
    {
        for (var i = 0; i < Items.Count; i++)
            Pose(Items[i], Math.Abs(FromMiddle(i)));

        // Moving, the carousel heads for the item nearest the marker on the side that its items come in from.
        currentItemNum = NearestTo(Math.Sign(ScrollRect.Velocity) * SideMarker * Spacing);
        var target = forceScroll ? targetItemNum : currentItemNum;
        forceScroll &= currentItemNum != target;
        if (isDragging)
            return;

        LerpToNextItem(target);
        UpdateButtionInteractable();
    }

    private void LerpToNextItem(int position) => MoveTowards(position, Math.Min(1, SnapRate * Time.Delta));

    private void UpdateButtionInteractable() => OnItemChanged?.Invoke(this);

    private void StepByWheel(float notches) =>
        ScrollToItem((forceScroll ? targetItemNum : currentItemNum) - Math.Sign(notches));

    /// <summary>The item nearest a marker, in canvas units from the middle; of several as near, the last.</summary>
    private int NearestTo(float marker)
    {
        var (nearest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < Items.Count; i++)
        {
            var distance = Math.Abs(FromMiddle(i) - marker);
            if (distance <= least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }

    private float FromMiddle(int item) =>
        ScrollRect.Content.LocalPosition.X + Items[item].LocalPosition.X - ScrollRect.Rect.Centre.X;

    private void MoveTowards(int item, float share) => ScrollRect.Offset += FromMiddle(item) * share;
}
