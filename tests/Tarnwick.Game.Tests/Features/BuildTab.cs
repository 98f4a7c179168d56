/*
 * Gives tests short calls that open the Build tab, click through its pages and read its labels and
 * buttons, with paths taken relative to BuildView.
 */
namespace Vantric.Tarnwick.Game.Tests.Features;

/// <summary>Ways around the Build tab.</summary>
internal static class BuildTab
{
    extension(TestGame game)
    {
        // Without clicks it stops at whichever page the tab comes up with.
        public void OpenBuildTab(params string[] clicks)
        {
            game.Click("BuildTab");
            game.Run(0.4f);
            game.ClickInBuildTab(clicks);
        }

        /// <summary>Lets whatever each click opens slide in.</summary>
        public void ClickInBuildTab(params string[] clicks)
        {
            foreach (var path in clicks)
            {
                game.Click($"BuildView/{path}");
                game.Run(0.4f);
            }
        }

        public string BuildText(string path) => game.Find<Label>($"BuildView/{path}").Text;

        public KitButton BuildButton(string path) => game.Find<KitButton>($"BuildView/{path}");
    }
}
