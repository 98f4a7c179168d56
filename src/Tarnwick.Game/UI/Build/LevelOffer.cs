namespace Vantric.Tarnwick.Views;

/// <summary>A row that sells one level of a house or of a vehicle for cash.</summary>
public abstract class LevelOffer : Component
{
    /// <summary>Seconds between two looks at what the player can afford.</summary>
    public const float RefreshSeconds = 0.5f;

    private const float FadedOpacity = 0.75f;

    public Image picture = null!;
    public Label nameText = null!;
    public Label capacityText = null!;
    public KitButton costBtn = null!;

    /// <summary>The price that the button shows.</summary>
    protected double upgradeCost
    {
        get;
        set
        {
            field = value;
            costBtn.Text = Utility.ConvertToUIString(value);
        }
    }

    private bool IsAffordable => upgradeCost <= TheGame.currencyController.TotalCash;

    public void UpdateBtnStatus()
    {
        var isOn = costBtn.Interactable = IsAffordable;
        costBtn.Caption.Tint = costBtn.Label.Tint = Palette.White.WithAlpha(isOn ? 1 : FadedOpacity);
        costBtn.Icon.Picture = isOn ? UIIconsData.DollarSlimActiveSprite : UIIconsData.DollarSlimDisableSprite;
    }

    public void OnPressUpgradeBtn()
    {
        if (IsAffordable)
            Buy();
    }

    protected abstract void Buy();
}
