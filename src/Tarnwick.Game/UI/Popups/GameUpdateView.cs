namespace Vantric.Tarnwick.Views;

/// <summary>Says that a newer version is out. The time away is counted only once it has gone.</summary>
public sealed class GameUpdateView : BaseView
{
    // A forced update looks like a suggested one, and can be closed as well.
    public override void OnOpen(object? viewObject) { }

    public override void OnClose() => Close();

    public void OnCloseBtnPressed() => Close();

    public void OnUpdateBtnPressed() => TheGame.gameVersionController.OpenAppURL();

    // Another screen may take its place without asking it to close.
    protected override void OnDisable()
    {
        if (TheGame.gameLoaded)
            TheGame.isoController.EnableSilos();
    }

    private static void Close() => ViewController.Instance.RemoveView();
}
