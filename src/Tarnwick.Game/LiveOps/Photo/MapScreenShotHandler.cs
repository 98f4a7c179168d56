namespace Vantric.Tarnwick.LiveOps;

/// <summary>Photographs the farm before a prestige clears it, and mounts the photo on a card to share.</summary>
public sealed class MapScreenShotHandler : Component
{
    /// <summary>Pixels, of the photo and of the card.</summary>
    public const int resWidth = 740, resHeight = 960;

    private const float DevelopingSeconds = 0.25f;

    public Camera camera = null!;
    public Canvas canvas = null!;
    public Image pictureWithOutFrame = null!;
    public Label descText = null!;

    private static MapScreenShotController Controller => GameController.SharedInstance.mapScreenShotController;

    public void CaptureShareableScreenShot()
    {
        descText.Text = MapScreenShotController.Describe(Lang.MapScreenShotDescriptionText);
        StopRoutines();
        Run(Capture());
    }

    protected override void OnEnable() =>
        MapScreenShotEvents.ScreenShotEvent.Subscribe(WhileEnabled, _ => CaptureShareableScreenShot());

    /// <summary>The photo is taken at once. Each slow step after it has a frame to itself.</summary>
    private IEnumerable<Wait> Capture()
    {
        var photographer = Device.Get<IPhotographer>();
        Controller.isScreenShotReady = true;
        pictureWithOutFrame.Picture = photographer.Photograph(camera, resWidth, resHeight);
        canvas.Active = true;
        yield return Wait.Frame;

        var card = photographer.Photograph(canvas, resWidth, resHeight);
        (canvas.Active, pictureWithOutFrame.Picture) = (false, null);
        yield return Wait.Seconds(DevelopingSeconds);

        Utility.AddTransparencyForColor(card);
        yield return Wait.Frame;

        // An older card must not be shared in the place of this one.
        if (!Device.Files.Write(Constants.screenShotName, Device.Get<IPngCodec>().Encode(card)))
            Device.Files.Delete(Constants.screenShotName);
        yield return Wait.Frame;

        Controller.SaveSprite(card);
        Controller.isScreenShotReady = true;
    }
}
