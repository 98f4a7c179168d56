namespace Vantric.Tarnwick.Views;

/// <summary>Turns its slider's bar from green to yellow to red as it fills.</summary>
public sealed class UISliderFillColor : Component
{
    private const float YellowFrom = 0.7f;
    private const float RedFrom = 0.9f;

    private static readonly Colour Red = new(1, 0, 0);

    protected override void OnLateUpdate()
    {
        var mainSlider = (Slider)Object;
        mainSlider.Bar.Tint = mainSlider.Value switch
        {
            < YellowFrom => ColorConstants.lightPink,
            < RedFrom => ColorConstants.darkYellow,
            _ => Red,
        };
    }
}
