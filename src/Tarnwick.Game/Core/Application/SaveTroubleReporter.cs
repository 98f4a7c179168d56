namespace Vantric.Tarnwick.Game;

/// <summary>Tells the player of trouble with the save, as soon as the screen is free.</summary>
public sealed class SaveTroubleReporter : Component
{
    protected override void OnUpdate()
    {
        var game = TheGame;
        if (!game.gameLoaded || game.IsAnyViewShown || Device.Preferences.TakeTrouble() is not { } trouble)
            return;

        var explanation = Text(Lang.SaveTrouble + trouble);
        game.infoController.ShowDialog(Text(Lang.SaveTroubleTitle), explanation, InfoMessageType.Warning);
    }
}
