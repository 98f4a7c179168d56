namespace Vantric.Tarnwick.Views;

/// <summary>The look of a reward's icons, and of the amount that floats over a gift.</summary>
public static class RewardLayout
{
    public static Element Build(RewardViewController view) => Kit
        .Area(view.container = Kit
            .IconLine(view.icon = Kit.Picture(size: 34), view.text = Kit.Heading().OnDark().Outlined())
            .Named("GiftAmount").Wide(220).Hidden())
        .Named("Rewards").With(view);

    public static Image Icon() => Kit.Picture(size: 58).Named("RewardIcon");
}
