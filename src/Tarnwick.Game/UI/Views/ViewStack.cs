namespace Vantric.Tarnwick.Views;

/// <summary>The views of one kind: those that have been loaded, and those of them that are open, in order.</summary>
internal sealed class ViewStack<TId> where TId : struct, Enum
{
    private readonly Dictionary<TId, ViewModel> loaded = [];
    private readonly List<ViewModel> open = [];

    public IReadOnlyList<ViewModel> Open => open;

    public ViewModel? Top => open.Count > 0 ? open[^1] : null;

    public ViewModel? Find(TId id) => loaded.GetValueOrDefault(id);

    public bool IsOpen(TId id) => Find(id) is { } model && open.Contains(model);

    /// <summary>Builds the view from its template, off stage.</summary>
    public void Load(TId id, ViewModel model)
    {
        model.viewObject = Templates.BuildView(Templates.StackedViews + id);
        loaded[id] = model;
    }

    public void Push(ViewModel model) => open.Add(model);

    public void Close(ViewModel model)
    {
        open.Remove(model);
        model.viewObject.Object.Active = false;
    }

    public void CloseAll()
    {
        while (Top is { } top)
            Close(top);
    }

    /// <summary>Destroys a view, so that its next opening builds it anew.</summary>
    public void Unload(TId id)
    {
        if (loaded.Remove(id, out var model))
            model.viewObject.Object.Destroy();
    }

    public void UnloadAll()
    {
        foreach (var id in loaded.Keys.ToList())
            Unload(id);
    }
}
