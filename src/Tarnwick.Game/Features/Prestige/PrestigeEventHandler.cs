namespace Vantric.Tarnwick.Features;

/// <summary>What the buttons of the prestige screen do.</summary>
public static class PrestigeEventHandler
{
    private static PrestigeController Prestige => TheGame.prestigeController;

    public static void PrestigeBtnClicked() => Prestige.PrestigeBtnClicked();

    public static void PrestigeNotAvailableBtnClicked() => Prestige.PrestigeNotAvailableBtnClicked();

    public static void CloseBtnClicked() => Prestige.Close();

    // For developers: the screen has no buttons for these.
    public static void AddOneBtnClicked() => Prestige.AddSpiritWool(1);

    public static void AddTenBtnClicked() => Prestige.AddSpiritWool(10);

    public static void AddThousandBtnClicked() => Prestige.AddSpiritWool(1000);
}
