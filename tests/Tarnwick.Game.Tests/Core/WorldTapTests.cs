/*
 * Checks which touches on the farm count as a press on a building, vehicle or bird, and which
 * belong to a drag, a popup or the user interface. Most tests hang a target in front of the camera
 * at a chosen canvas position, play a touch through the game's input and read how often the target
 * was pressed. Press and Release are separate calls so that the world can change while the finger
 * is down. Targets are placed by the camera's current view, so a camera that moves afterwards
 * would carry them away from that position.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class WorldTapTests
{
    /// <summary>
    /// The two spots are 60 units apart and a target is about 45 across, so neighbours do not
    /// overlap.
    /// </summary>
    private static readonly Vector2 Left = new(-30, 100);
    private static readonly Vector2 Right = new(30, 100);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void A_press_that_wanders_ten_units_is_a_drag(float wander, int presses)
    {
        using var game = TestGame.PastTutorial();
        var house = Place(IsoObject.HouseBuilding, Left);
        // Without this the drag could move the camera and the house with it. Even after ten units
        // the finger is still over the house, so the distance alone decides.
        game.Controller.DisableCameraTouch();
        game.Drag(Left, new(wander, 0), seconds: 0);
        Assert.Equal(presses, house.Presses);
    }

    [Theory]
    [InlineData(-201, 0)]
    [InlineData(-199, 1)]
    [InlineData(399, 1)]
    [InlineData(401, 0)]
    public void Only_the_farm_between_the_bars_takes_taps(float y, int presses)
    {
        using var game = TestGame.PastTutorial();
        var house = Place(IsoObject.HouseBuilding, new(-262, y));
        // The four heights straddle the limits: taps count between about -200 and 400, where the
        // bars below and above leave the farm free.
        game.ClickAt(new(-262, y));
        Assert.Equal(presses, house.Presses);
    }

    [Theory]
    [InlineData(IsoObject.HouseBuilding, 1)]
    [InlineData(IsoObject.SiloBuilding, 0)]
    public void A_release_presses_anything_of_the_kind_that_was_touched(IsoObject releasedOn, int presses)
    {
        using var game = TestGame.PastTutorial();
        var touched = Place(IsoObject.HouseBuilding, Left);
        game.Press(Left);
        // The house that was touched is gone before the release. Another house in its place still
        // takes the press, while a silo does not, so it is the kind that is remembered and not the
        // object.
        touched.Object.Destroy();
        var other = Place(releasedOn, Left);
        game.Release();
        Assert.Equal(presses, other.Presses);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_vehicle_answers_only_a_touch_that_went_down_on_one(bool downOnVehicle, int presses)
    {
        using var game = TestGame.PastTutorial();
        // Takes the kind from a vehicle handler already in the scene, so the test does not name
        // one itself.
        var kind = Stage.FindAll<VehicleTapSound>().First().objectType;
        var vehicle = downOnVehicle ? Place(kind, Left) : null;
        game.Press(Left);
        // In the false case the vehicle arrives only after the finger went down on empty ground,
        // so the release over it must not count.
        vehicle ??= Place(kind, Left);
        game.Release();
        Assert.Equal(presses, vehicle.Presses);
    }

    [Fact]
    public void One_stroke_catches_one_bird_without_lifting()
    {
        using var game = TestGame.PastTutorial();
        var (first, second) = (Place(IsoObject.Drone, Left), Place(IsoObject.Drone, Right));
        game.Controller.DisableCameraTouch();
        game.Press(new(-100, 100));
        // The stroke runs from -100 to 30, across the first bird and onto the second. The first is
        // caught during the slide, before any release, and that uses up the touch for the second.
        game.Slide(new(130, 0));
        Assert.Equal((1, 0), (first.Presses, second.Presses));
        game.Release();
        Assert.Equal((1, 0), (first.Presses, second.Presses));
    }

    [Fact]
    public void A_touch_that_ended_unheard_does_not_decide_the_next()
    {
        using var game = TestGame.PastTutorial();
        var (bird, house) = (Place(IsoObject.Drone, Left), Place(IsoObject.HouseBuilding, Right));
        game.Controller.DisableCameraTouch();
        // The finger lifts at -230, below the area that takes taps, so this release goes unheard.
        // The bird was already caught, and the next click must still reach the house.
        game.Drag(Left, new(0, -330));
        game.ClickAt(Right);
        Assert.Equal((1, 1), (bird.Presses, house.Presses));

        game.Drag(Right, new(0, -330));
        // The drag before this leaves a touch on the house without a heard release. With touch off
        // the new press is not noted either, so the release after switching on must find nothing
        // to press and the count stays at 1.
        game.Controller.DisableISOTouch();
        game.Press(Right);
        game.Controller.EnableISOTouch();
        game.Release();
        Assert.Equal(1, house.Presses);
    }

    [Theory]
    [InlineData(IsoObject.HouseBuilding, HudView.BuildView, 0, "UI Shearing Center")]
    [InlineData(IsoObject.ShippingDepotBuilding, HudView.BuildView, 1, "UI Shipping Depot")]
    [InlineData(IsoObject.SiloBuilding, HudView.BuildView, 2, "UI Silo")]
    [InlineData(IsoObject.PermitShopBuilding, HudView.PermitShopView, 0, "UI Permit")]
    [InlineData(IsoObject.DogKennel, HudView.DogHouseView, null, "UI Kennel")]
    public void A_building_opens_its_screen_but_not_through_a_popup(
        IsoObject kind, HudView view, int? page, string screenEvent)
    {
        // Replaces the real screen with a blank one that only records the argument it was opened
        // with. For the three buildings that share BuildView this is the page; the kennel passes
        // none.
        using var game = TestGame.PastTutorial(setUp: _ =>
            Templates.Define(Templates.TabViews + view, () => new Element { Components = [new BlankView()] }));
        // The plain handler is used here and not Target, since its own OnPress is what opens the
        // screen.
        Hang(new GenericIsoEventHandler { objectType = kind }, Left);
        game.Controller.infoController.ShowDialog("Baa", "Baa.", default);
        game.ClickAt(Left);
        Assert.False(game.Controller.IsTabPanelOpen());

        game.Run(1);
        // The dialog has to be gone, with a second for its closing, before the same tap may open
        // the building's screen.
        ViewController.Instance.RemoveAllViews();
        game.Run(1);
        game.ClickAt(Left);
        Assert.Equal(page, game.Find($"TabPanel/{view}").Get<BlankView>()?.Page);
        Assert.Contains(screenEvent, game.Machine.AnalyticsEvents);
    }

    public static TheoryData<string, IsoObject> ClicksOverBuildings()
    {
        IsoObject[] buildings =
        [
            IsoObject.HouseBuilding, IsoObject.ShippingDepotBuilding, IsoObject.SiloBuilding,
            IsoObject.ResearchBuilding, IsoObject.PermitShopBuilding, IsoObject.PrestigeMonument,
            IsoObject.DogKennel, IsoObject.TrophyCabnet,
        ];
        // Three clicks with eight buildings each give 24 cases.
        var cases = new TheoryData<string, IsoObject>();
        foreach (var click in new[] { "FarmLevel", "MenuTab", "PiggyBankPanel" })
        {
            foreach (var building in buildings)
                cases.Add(click, building);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ClicksOverBuildings))]
    public void A_click_on_the_UI_never_reaches_the_building_behind_it(string click, IsoObject building)
    {
        using var game = TestGame.PastTutorial();
        // The position is provisional: the button's place is known only once its panel is open,
        // and the target is moved behind it then.
        var target = Hang(new Target { objectType = building }, Vector2.Zero);
        Element button;
        if (click == "PiggyBankPanel")
        {
            game.Controller.piggyBankController.AddPiggyBank(5);
            game.Run(1);
            button = game.Find<Element>(click);
        }
        else
        {
            // Opens a screen first, so that the click under test lands on its close button. From
            // the wool upgrades, closing leads back to the main menu.
            game.ClickThrough(click == "MenuTab" ? ["MenuTab", "UpgradeWool"] : [click]);
            button = game.Find<Element>("TabPanel/Close");
        }

        // Puts the building on the ray through the button's centre, so a click that leaked through
        // the UI would certainly hit it.
        target.Object.LocalPosition = Camera.Main!.RayThrough(button.ScreenRect.Centre).At(30);
        game.Click(button);
        game.Run(1);

        Assert.Equal(0, target.Presses);
        Assert.Equal(click == "MenuTab", game.IsShown(HudView.MainMenuNewView));
        Assert.Equal(click == "PiggyBankPanel", game.IsShown(HudView.PiggyBankNewView));
        Assert.False(game.IsShown(HudView.LevelProgressionNewView));
    }

    [Fact]
    public void A_touch_that_lifts_over_the_UI_taps_nothing()
    {
        using var game = TestGame.PastTutorial();
        var house = Place(IsoObject.HouseBuilding, Left);
        game.Press(Left);
        // The cover appears between press and release, over the spot where the house was touched.
        // What lies under the finger when it lifts decides, not only where it went down.
        var cover = Stage.Add(new Canvas { Order = 100 })
            .Add(new Element { CatchesPointer = true, Size = new Vector2(100), AnchoredPosition = Left });
        game.Release();
        Assert.Equal(0, house.Presses);

        // With the cover hidden the same house answers, which proves that the cover and not the
        // placing stopped the first tap.
        cover.Active = false;
        game.ClickAt(Left);
        Assert.Equal(1, house.Presses);
    }

    [Fact]
    public void A_package_goes_with_its_own_notification_and_no_other()
    {
        using var game = TestGame.PastTutorial();
        var tray = game.Tray;
        var own = tray.CreatePackageDeliveryNotification(RewardType.Cash, 5);
        // Both notifications carry the same reward and amount, so the package can tell them apart
        // only by the notification itself.
        var other = tray.CreatePackageDeliveryNotification(RewardType.Cash, 5);
        var package = Hang(new DeliveryPackage { nModel = own }, Left);

        EventManager.DoFireRemoveNotificationItemEvent(other);
        Assert.True(package.Object.IsLive);
        EventManager.DoFireRemoveNotificationItemEvent(own);
        Assert.True(package.Object.IsGone);
    }

    private static Target Place(IsoObject kind, Vector2 seenAt) => Hang(new Target { objectType = kind }, seenAt);

    /// <summary>Hangs a target in the air in front of the farm, some 45 canvas units across.</summary>
    private static T Hang<T>(T target, Vector2 seenAt) where T : GenericIsoEventHandler
    {
        // Lies 30 units along the view ray, with a box 0.4 units wide around it for the touch to
        // hit.
        Stage.Add(new SceneObject
        {
            LocalPosition = Camera.Main!.RayThrough(seenAt).At(30),
            Components = [target, new Collider(new Bounds(new(-0.2f), new(0.2f)))],
        });
        return target;
    }

    private sealed class BlankView : BaseView
    {
        public object? Page { get; private set; }

        public override void OnOpen(object? viewObject) => Page = viewObject;

        public override void OnClose() { }
    }

    /// <summary>
    /// Overrides OnPress to count, so a press does not also open a screen that could cover later
    /// taps.
    /// </summary>
    private sealed class Target : GenericIsoEventHandler
    {
        public int Presses { get; private set; }

        public override void OnPress(Vector3 hitPoint) => Presses++;
    }
}
