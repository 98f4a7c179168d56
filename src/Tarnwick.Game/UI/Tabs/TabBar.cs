namespace Vantric.Tarnwick.Views;

/// <summary>The bar along the bottom of the screen, whose selected button stands out.</summary>
public sealed class TabBar() : Element("TabBar")
{
    private const float SelectSeconds = 0.1f;
    private const float SelectedScale = 1.1f;

    /// <summary>How far the selected button rises, in its own heights.</summary>
    private const float SelectedRise = 1 / 45f;

    /// <summary>A local y at which a button is out of sight.</summary>
    private const float BelowScreen = -100;

    private const float SwapSeconds = 0.5f;

    /// <summary>In the order of <see cref="HUDTabButtons"/>.</summary>
    public required IReadOnlyList<KitButton> Buttons { get; init; }

    public KitButton this[HUDTabButtons tab] => Buttons[(int)tab];

    /// <summary>Raises one button and lowers the rest; an index out of range lowers all.</summary>
    public void Select(int index)
    {
        for (var i = 0; i < Buttons.Count; i++)
        {
            var (button, isSelected) = (Buttons[i], i == index);
            button.Tint = isSelected ? Palette.Yellow : Palette.Blue;
            button.Label.Tint = Palette.TextOn(button.Tint);
            button.CompleteTweens();
            button.ScaleTo(isSelected ? SelectedScale : 1, SelectSeconds);
            button.MoveLocalTo(Axis.Y, isSelected ? button.Size.Y * SelectedRise : 0, SelectSeconds);
        }
    }

    public void RevealTrophyButton(bool animate)
    {
        var trophy = this[HUDTabButtons.TrophyCabnet];
        trophy.Active = true;
        if (!animate)
            return;

        trophy.LocalPosition = trophy.LocalPosition with { Y = BelowScreen };
        new Sequence(trophy)
            .Append(this[HUDTabButtons.Mission].MoveLocalTo(Axis.Y, BelowScreen, SwapSeconds))
            .Append(trophy.MoveLocalTo(Axis.Y, 0, SwapSeconds, Ease.OutBack));
    }
}
