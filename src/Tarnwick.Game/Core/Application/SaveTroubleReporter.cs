namespace Vantric.Tarnwick.Game;

/// <summary>Tells the player of trouble with the save, as soon as the screen is free.</summary>
public sealed class SaveTroubleReporter : Component
{
    protected override void OnUpdate()
    {
        if (!TheGame.gameLoaded || TheGame.IsAnyViewShown || Device.Preferences.TakeTrouble() is not { } trouble)
            return;

        var explanation = Text(Lang.SaveTrouble + trouble);
        TheGame.infoController.ShowDialog(Text(Lang.SaveTroubleTitle), explanation, InfoMessageType.Warning);
    }
}
