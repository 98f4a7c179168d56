/*
 * Swaps the templates of chosen views for bare ones carrying a probe, so that tests can follow
 * openings without the real content. The tests make the swap during game set-up and later read
 * Openings from the probe.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

/// <summary>Stands in for a real view, and records what it is opened with.</summary>
internal sealed class ProbeView : BaseView
{
    public List<object?> Openings { get; } = [];

    public Action? WhenOpened { get; init; }

    /// <summary>
    /// The "Act" button has no handler; it gives a test something to press inside the open view.
    /// </summary>
    public static void ReplaceStacked(params Enum[] ids)
    {
        foreach (var id in ids)
        {
            Templates.Define(Templates.StackedViews + id, () =>
                Kit.Popup("", Palette.Blue, [Kit.Space(400), Kit.Button("", Palette.Green, null).Named("Act")])
                    .With(new ProbeView()));
        }
    }

    public static void ReplaceTab(HudView id, Action? whenOpened = null) => Templates.Define(
        Templates.TabViews + id, () => Kit.Page("", Palette.Blue, []).With(new ProbeView { WhenOpened = whenOpened }));

    public override void OnOpen(object? viewObject)
    {
        Openings.Add(viewObject);
        WhenOpened?.Invoke();
    }

    public override void OnClose() => ViewController.Instance.RemoveView();
}
