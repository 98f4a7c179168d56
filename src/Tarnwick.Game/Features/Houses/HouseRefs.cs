namespace Vantric.Tarnwick.Features;

/// <summary>The parts of the houses' view that sum up all the plots.</summary>
public sealed class HouseRefs
{
    public Label maxCapacity = null!;
    public Slider utilizationSlider = null!;
    public Element tutorialArrow = null!;
}
