/*
 * Searches the stage by the path's last name, then checks the ancestors against the earlier ones.
 * Find demands exactly one live match and throws otherwise, while IsShown with a path accepts one
 * or more.
 */
namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>
/// Finds things on stage by name, or by a path such as "House1/Upgrade" whose earlier names are any of the ancestors.
/// </summary>
public static class SceneSearch
{
    extension(TestGame game)
    {
        /// <summary>The one live object that fits.</summary>
        public SceneObject Find(string path) => game.Find<SceneObject>(path);

        public T Find<T>(string path) where T : SceneObject
        {
            // Hidden matches stay in, so that the error can tell a wrong name from a hidden
            // object.
            var named = Matching<T>(path).ToList();
            return named.FindAll(it => it.IsLive) switch
            {
                [var only] => only,
                [] => throw new PlaytestException(named is [] ? $"Nothing is called {path}." : $"{path} is hidden."),
                var several => throw new PlaytestException($"{path} could be any of: {string.Join(", ", several)}"),
            };
        }

        public bool IsShown(string path) => Matching<SceneObject>(path).Any(it => it.IsLive);

        public bool IsShown(View screen) => game.Controller.viewController.ViewShown(screen);

        public bool IsShown(NotificationViewType popup) => game.Controller.viewController.NotificationViewShown(popup);

        public bool IsShown(HudView tabView) => game.IsShown($"TabPanel/{tabView}");
    }

    private static IEnumerable<T> Matching<T>(string path) where T : SceneObject
    {
        var names = path.Split('/');
        return Stage.FindAll<T>().Where(it => it.Name == names[^1] && LiesUnder(it, names.AsSpan(..^1)));
    }

    /// <summary>
    /// Climbs parent by parent, dropping the last name when a parent bears it and passing over
    /// other parents. With "House1/Upgrade", an Upgrade in a Panel in House1 fits: Panel leaves
    /// [House1] as it is, and House1 empties it. Running out of parents first means no match.
    /// </summary>
    private static bool LiesUnder(SceneObject it, ReadOnlySpan<string> names) =>
        names.IsEmpty || (it.Parent is { } parent && LiesUnder(parent, parent.Name == names[^1] ? names[..^1] : names));
}
