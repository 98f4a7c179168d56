namespace Vantric.Tarnwick.Views;

/// <summary>Keeps the cells of its row square, and as tall as the row.</summary>
public sealed class GridSizeFitter : Component
{
    protected override void OnLateUpdate()
    {
        var row = (Element)Object;
        for (var i = 0; i < row.Children.Count; i++)
            ((Element)row.Children[i]).Size = new Vector2(row.Rect.Size.Y);
    }
}
