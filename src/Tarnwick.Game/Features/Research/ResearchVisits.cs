/*
 * Adds to the research controller the calls that open, turn and close its screen. OpenHudUI is
 * called from the view's OnOpen and sets the view controller; tab clicks and Close are passed on
 * to that controller, and leave the screen alone while there is none.
 */
namespace Vantric.Tarnwick.Researches;

/// <summary>The research's side of a visit to its screen.</summary>
public static class ResearchVisits
{
    extension(ResearchController researches)
    {
        /// <summary>Opens the screen over the farm, instead of in the tab panel.</summary>
        public void Open(bool openEpicTab = false) =>
            ViewController.Instance.OpenScreen(View.ResearchesView, openEpicTab);

        public void OpenHudUI(ResearchRefs view, bool openEpicTab)
        {
            // The same view keeps its controller, and with it both lists; another view gets a new
            // one.
            if (researches.researchViewController?.researchRefs != view)
                researches.researchViewController = new ResearchViewController(researches, view);

            researches.UIOpened();
            researches.researchViewController.OpenHudUI(openEpicTab);
        }

        // Opening the screen turns to its tab inside the view controller and does not pass here,
        // so it sends no event from this method.
        public void CommonTabSelected()
        {
            researches.researchViewController?.CommonTabSelected();
            AnalyticsController.UIScreenAnalytics(Constants.UI_RESEARCH_REGULAR_OPEN_EVENT);
        }

        public void EpicTabSelected()
        {
            researches.researchViewController?.EpicTabSelected();
            AnalyticsController.UIScreenAnalytics(Constants.UI_RESEARCH_PREMIUM_OPEN_EVENT);
        }

        public void Close() => researches.researchViewController?.Close();
    }
}
