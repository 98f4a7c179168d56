namespace Vantric.Tarnwick.Views;

/// <summary>Builds and keeps the one instance of each tab view.</summary>
public sealed class HUDNewViewContainer
{
    /// <summary>Between one view's warm-up and the next, so that no frame pays for more than one.</summary>
    private const float WarmUpSeconds = 0.1f;

    private readonly Dictionary<HudView, SceneObject> hudViewObjects = [];
    private readonly NewHudViewsController newHudViewsController;

    public HUDNewViewContainer(NewHudViewsController hudViewsController)
    {
        newHudViewsController = hudViewsController;
        foreach (var id in Enum.GetValues<HudView>())
            GetViewObjectForID(id);
    }

    public SceneObject GetViewObjectForID(HudView id)
    {
        if (hudViewObjects.TryGetValue(id, out var view))
            return view;

        view = Templates.BuildView(Templates.TabViews + id).Object;
        view.Active = false;
        return hudViewObjects[id] = newHudViewsController.Object.Add(view);
    }

    /// <summary>Lets a view fill itself without being shown.</summary>
    public void OpenView(HudView id) => GetViewObjectForID(id).Get<BaseView>()!.OnOpen(null);

    public IEnumerable<Wait> OpenAllViews()
    {
        foreach (var id in Enum.GetValues<HudView>())
        {
            OpenView(id);
            yield return Wait.Seconds(WarmUpSeconds);
        }
    }
}
