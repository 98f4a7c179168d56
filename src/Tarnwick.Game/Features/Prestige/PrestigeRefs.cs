/*
 * Holds the parts that PrestigeLayout assigns, and turns opening and closing into calls on the
 * prestige controller, so the view contains no figures or rules itself.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The parts of the prestige screen, which <see cref="PrestigeViewController"/> fills.</summary>
public sealed class PrestigeRefs : BaseView
{
    public Label descText = null!, spiritWool = null!, totalSpiritWool = null!, earningBonus = null!;
    public Slider slider = null!;
    public Button prestigeBtn = null!;
    public Element prestigeNotAvailableObject = null!;

    public override void OnOpen(object? viewObject) => TheGame.prestigeController.OpenHUDUI();

    public override void OnClose() => PrestigeEventHandler.CloseBtnClicked();
}
