namespace Vantric.Tarnwick.Views;

/// <summary>One row of the boost screen. While its boost runs, the time left takes the place of the price.</summary>
public sealed class BoostItem
{
    public Box background = null!;
    public Label detailText = null!;
    public KitButton button = null!;
    public Label timeLeftText = null!;

    /// <param name="timeLeft">None unless the boost runs.</param>
    public void Show(string? timeLeft)
    {
        var runs = timeLeft is not null;
        background.Tint = runs ? ColorConstants.darkGray : ColorConstants.electricBlue;
        button.Icon.Active = button.Label.Active = !runs;
        (timeLeftText.Active, timeLeftText.Text) = (runs, timeLeft ?? "");
    }
}
