using static Vantric.Tarnwick.LiveOps.MapScreenShotHandler;

namespace Vantric.Tarnwick.LiveOps;

/// <summary>The camera and the card of the farm photo, and the popup that shows the result.</summary>
public static class MapScreenShotLayout
{
    private const float CameraDistance = 112;

    /// <summary>Degrees; wide enough for the houses and the road together.</summary>
    private const float FieldOfView = 20;

    /// <summary>How many times larger than in a popup the kit's pieces are drawn on the card.</summary>
    private const float CardScale = 1.5f;

    private static readonly Vector3 Subject = new(-10, 0, 20);
    private static readonly Vector3 ViewAngles = new(32, -30, 0);
    private static readonly Vector2 CardSize = new Vector2(resWidth, resHeight) / CardScale;

    public static SceneObject Studio()
    {
        var handler = new MapScreenShotHandler();
        var camera = handler.camera =
            new Camera("ScreenShotCamera") { IsOffScreen = true, LocalAngles = ViewAngles, FieldOfView = FieldOfView };
        camera.LocalPosition = Subject - Vector3.Transform(Vector3.UnitZ, camera.Rotation) * CameraDistance;
        handler.canvas = new Canvas("ScreenShotCard")
        {
            IsOffScreen = true,
            Active = false,
            Size = new Vector2(resWidth, resHeight),
            Children = [Card(handler)],
        };
        return new SceneObject("MapScreenShot") { Components = [handler], Children = [camera, handler.canvas] };
    }

    public static SceneObject Popup()
    {
        var view = new MapScreenShotViewController();
        return Kit.Popup(Text(Lang.MapScreenShotShareTextHeader), Palette.Teal,
        [
            view.mapscreenrefs.screenShot = Kit.Picture().Sized(resWidth / 2f, resHeight / 2f),
            view.mapscreenrefs.buttonDescription = Kit.Body().Named("Reward"),
            Kit.Button(Text(Lang.MapScreenShotShareButtonText), Palette.Green, view.ShareScreen).Named("Share"),
        ], MapScreenShotViewController.OnPressCrossBtn).With(view);
    }

    /// <summary>Its corners stay clear, which makes that the colour that is keyed out.</summary>
    private static Element Card(MapScreenShotHandler handler) => Kit.Patch(Palette.DeepBlue, Kit.LargeRadius)
        .Sized(CardSize.X - 8, CardSize.Y - 8)
        .Set(it => it.Scale = CardScale)
        .Holding(
            Kit.Patch(Palette.White, Kit.LargeRadius - 6).Filling(6, 6),
            Kit.Layers(handler.pictureWithOutFrame = Kit.Picture().Sized(CardSize.X, CardSize.Y))
                .Sized(CardSize.X - 52, 496).At(Anchor.Top, y: -22).Set(it => it.ClipsChildren = true),
            Kit.Picture(Pictures.Named("Logo")).Sized(120, 88).At(Anchor.BottomLeft, 18, 16),
            handler.descText = Kit.Body().Left().Sized(CardSize.X - 176, 88).At(Anchor.BottomRight, -20, 16)
                .Set(it => (it.Wraps, it.Weight) = (true, FontWeight.ExtraBold)));
}
