/*
 * Holds the elements of one cabinet row and fills them in independent steps: the wool, the
 * trophies with the next reward, and the progress. TrophyCabnetLayout.Row assigns the fields,
 * which has to happen before a Show method is called. ShowProgress and ShowCompleted are
 * alternatives for the same bar and goal text.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Features;

/// <summary>One farm level's row in the cabinet.</summary>
public sealed class TrophyCabnetItemRefs : Component
{
    public Image woolLevel = null!;

    /// <summary>The next trophy to win, and the last one won.</summary>
    public Image trophy = null!, currentTrophy = null!;

    public Image currencyIcon = null!, sheep = null!;

    /// <summary>Marks the farm's present level.</summary>
    public Element border1 = null!;

    public Label woolname = null!, goal = null!, reward = null!;
    public Slider slidervalue = null!, Prevslidervalue = null!;

    public void ShowWool(int level, bool isDiscovered, bool isLit)
    {
        woolLevel.Picture = WoolKinds.Picture(level);
        woolLevel.Tint = isLit ? Palette.White : Palette.Night;
        // Only the name is withheld for an undiscovered wool; the picture is set either way and
        // darkened through isLit.
        woolname.Text = isDiscovered
            ? WoolKinds.Title(level)
            : Text(Lang.Undiscovered).ToUpper(CultureInfo.InvariantCulture);
    }

    public void ShowTrophies(int won, TrophyCabnetData rewards)
    {
        // Trophies won count from 1 and pictures from 0: with 2 won, index 1 is the last one won,
        // silver, and index 2 the next, gold. The reward below likewise belongs to the next.
        currentTrophy.Picture = Utility.GetSpriteForLevel(UIIconsData.trophiesSprites, won - 1);
        currentTrophy.Tint = won > 0 ? Palette.White : Palette.Night;
        trophy.Picture = Utility.GetSpriteForLevel(UIIconsData.trophiesSprites, won);
        currencyIcon.Picture = UIIconsData.rewardIconSprites[(int)rewards.Currency];
        reward.Text = Utility.ConvertToUIString(rewards.RewardFor(won));
    }

    public void ShowProgress(double flock, double formerFlock, int target)
    {
        (slidervalue.Value, Prevslidervalue.Value) = ((float)(flock / target), (float)(formerFlock / target));
        goal.Text = $"{Utility.ConvertToUIString(flock)}/{Utility.ConvertToUIString(target)}";
        // Brings back the sheep that ShowCompleted hides, in case the row showed a completed level
        // before.
        sheep.Active = true;
    }

    public void ShowCompleted() =>
        (slidervalue.Value, goal.Text, sheep.Active) = (1, Text(Lang.TrophyCabnetCompleted), false);
}
