namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Plays the screens of farm levels and prestige.</summary>
public static class ProgressAccess
{
    extension(TestGame game)
    {
        /// <summary>Opens a page of the tab panel, and lets it come to rest.</summary>
        public void OpenPage(HudView page)
        {
            TabViewController.Instance.OpenSubTab(page, HUDTabButtons.Menu);
            game.Run(1.5f);
        }

        /// <summary>Clicks along the open ladder of levels until one is in the middle.</summary>
        public void FocusLevel(int level)
        {
            var carousel = game.Find("Ladder").Get<SnapScroller>()!;
            while (carousel.currentItemNum + 1 is var focus && focus != level)
            {
                game.Click($"Ladder/Level{focus + Math.Sign(level - focus)}");
                game.RunUntil(() => carousel.currentItemNum + 1 != focus, 1);
                game.Run(0.5f);
            }
        }

        /// <summary>Waits until a farm reset's celebration has cleared away and the camera has landed.</summary>
        public void SitThroughCelebration()
        {
            game.RunUntil(() => !game.IsShown("Celebration"), 7);
            game.Run(0.2f);
        }

        /// <summary>Puts up the monument, with the spirit wool that each level from 1 takes.</summary>
        public void BuildMonument(params float[] spiritWoolByLevel)
        {
            foreach (var (index, count) in spiritWoolByLevel.Index())
                game.Prestige.AddMonumentData(new PrestigeData { level = index + 1, spiritWoolCount = count });
            game.Prestige.LoadPrestigeBuilding();
        }
    }
}
