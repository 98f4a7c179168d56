namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Ways to the research screen.</summary>
public static class ResearchAccess
{
    extension(TestGame game)
    {
        /// <summary>The list that is on screen.</summary>
        public TableView ResearchTable => game.Find<TableView>("ResearchesNewView/List");

        /// <summary>Clicks its tab, and waits until the panel is up and the prices have been refreshed once.</summary>
        public void OpenResearch(bool epic = false)
        {
            game.Click("ResearchTab");
            game.Run(0.6f);
            if (epic)
                game.Click("ResearchesNewView/Epic");
        }

        /// <summary>Stops videos from being offered for epic research. For a set-up action.</summary>
        public void SwitchOffRewardedResearch() => game.Machine.Settings["RewardedResearch"] = "false";
    }
}
