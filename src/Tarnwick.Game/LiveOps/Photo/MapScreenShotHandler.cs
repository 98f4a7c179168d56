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

    private static MapScreenShotController Controller => TheGame.mapScreenShotController;

    private static IPhotographer Photographer => Device.Get<IPhotographer>();

    public void CaptureShareableScreenShot()
    {
        descText.Text = MapScreenShotController.Describe(Lang.MapScreenShotDescriptionText);
        StopRoutines();
        Run(CaptureMapShot());
    }

    protected override void OnEnable() =>
        MapScreenShotEvents.ScreenShotEvent.Subscribe(WhileEnabled, HandleScreenShotEvent);

    private void HandleScreenShotEvent(bool isPrestige) => CaptureShareableScreenShot();

    /// <summary>The photo is taken at once, while the farm still stands.</summary>
    private IEnumerable<Wait> CaptureMapShot()
    {
        Controller.isScreenShotReady = true;
        pictureWithOutFrame.Picture = Photographer.Photograph(camera, resWidth, resHeight);
        canvas.Active = true;
        yield return Wait.Frame;

        Run(CaptureShareableShot());
    }

    /// <summary>Each slow step has a frame to itself.</summary>
    private IEnumerable<Wait> CaptureShareableShot()
    {
        var card = Photographer.Photograph(canvas, resWidth, resHeight);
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
