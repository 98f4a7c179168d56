/*
 * Builds two element trees, the story popup and the share popup, and wires each to a view
 * component created in the same method. The view's fields are filled while the tree is being put
 * together, and With(view) attaches the view once the tree is complete. Story leaves the plea and
 * the story area hidden, since ViralityOnBoardingViewController decides on opening which to show.
 * The layout fixes the resting places and the view does the moving.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The look of the pet's story, and of the popup that celebrates its homecoming.</summary>
public static class PetStoryLayout
{
    /// <summary>
    /// Page builds a picture for each number from 1 to this one, from a PetStory picture and a
    /// ViralityStory text ending in that number. A higher count needs both for the new number, and
    /// a new centre in Page, which is laid out around number 2.
    /// </summary>
    private const int Pages = 3;

    /// <summary>From the middle of one picture of the story to the middle of the next.</summary>
    private const float PagePitch = 272;

    private const float PortraitWidth = 384;
    private const float PortraitHeight = 256;

    public static Element Story()
    {
        var view = new ViralityOnBoardingViewController();
        view.storyPictures = [.. Enumerable.Range(1, Pages).Select(Page)];
        // Must be made before tapToNextButton, which holds it as its caption.
        view.tabToContinue = Kit.Subheading(Text(Lang.TapToContinueText)).OnDark().At(Anchor.AcrossBottom, y: 24);
        view.tapToNextButton = new Button("Next", view.NextStory).Filling().Holding(view.tabToContinue);
        return Kit.Area(
            view.helpMe = HelpMe(view).Hidden(),
            view.closeButton = Kit.CloseButton(ViralityOnBoardingViewController.OnPressCloseBtn)
                .At(Anchor.Centre, 214, 252),
            view.story = Kit.Area(
            [
                view.storyBg = Curtain("Backdrop", Palette.Ink.WithAlpha(0)),
                .. view.storyPictures,
                view.tapToNextButton,
            ]).Hidden()).With(view);
    }

    public static Element Share()
    {
        var view = new ViralityShareUnlockedPetView();
        // The glow is 24 units larger than the portrait both ways, 408 by 280 against 384 by 256,
        // so a rim of 12 shows on each side when both are centred.
        var portrait = Kit.Space(0).Sized(PortraitWidth + 24, PortraitHeight + 36).Holding(
            view.frameGlow = Kit.Patch(Palette.Yellow).Sized(PortraitWidth + 24, PortraitHeight + 24),
            view.unlockedPet = Kit.Picture(Pictures.Named("PuzzlePortrait")).Sized(PortraitWidth, PortraitHeight),
            view.outerGlow = Kit.Picture(Pictures.Glow, 760).Tinted(Palette.Cream));
        view.shareButton = Kit
            .Button(Text(Lang.MapScreenShotShareButtonText), Palette.Blue, view.ShareUnlockedPetClicked)
            .Named("Share").Wide(280).TrueToSizeAt(ViralityShareUnlockedPetView.ShareButtonScale);
        view.closeButton = Kit.CloseButton(ViralityShareUnlockedPetView.ClosedButtonClicked)
            .TrueToSizeAt(ViralityShareUnlockedPetView.CloseButtonScale).CentredAt(Anchor.TopRight, -14, -12);
        view.instantFlash = Curtain("Flash", Palette.White);
        return Kit.Popup(Text(Lang.NewPet), Palette.Purple,
        [
            portrait,
            Kit.Body(Text(Lang.ViralityPetHome)),
            view.shareButton,
        ]).Holding(view.closeButton, view.instantFlash).With(view);
    }

    /// <summary>Oversized, since a popup rests off the window's middle and opens small.</summary>
    private static Box Curtain(string name, Colour colour) =>
        new(name) { FillsWindow = true, Tint = colour, Scale = 2 };

    /// <summary>
    /// Also hands the view its three thought bubbles, which AskForHelp makes transparent and then
    /// fades in from first to third.
    /// </summary>
    private static Card HelpMe(ViralityOnBoardingViewController view) => Kit.Popup(
        Text(Lang.ViralityHelpMeTitle), Palette.Teal,
        [
            Kit.Patch(Palette.Blue.Lighter(0.7f)).Tall(384).Holding(
                Kit.Picture(Pictures.Named("LostDragon"), 210).At(Anchor.BottomLeft, 24, 6),
                view.thinkBubbleFirst = Kit.Disc(Palette.White, 24).At(Anchor.Centre, 50, -40),
                view.thinkBubbleSecond = Kit.Disc(Palette.White, 42).At(Anchor.Centre, 88, -4),
                view.thinkBubbleThird = Kit.Patch(Palette.White, 60).Sized(380, 150).At(Anchor.Top, y: -14)
                    .Holding(Kit.Body(Text(Lang.ViralityHelpMeDescription)).Filling(28, 12))),
            Kit.Button(Text(Lang.HelpMe), Palette.Green, view.HelpButtonClicked).Named("Help"),
        ]);

    /// <summary>
    /// Heights step down from the middle page: 24 + 272 = 296 for page 1, 24 for page 2 and 24 -
    /// 272 = -248 for page 3. Only the height matters once the story starts, because
    /// HelpButtonClicked replaces X and keeps Y.
    /// </summary>
    private static Card Page(int number) => Kit.Card(
            Kit.Picture(Pictures.Named($"PetStory{number}")).Sized(460, 184),
            Kit.Body(Text(Lang.ViralityStory + number)).Tall(46))
        .Named($"Picture{number}").Wide(482).At(Anchor.Centre, y: 24 + (2 - number) * PagePitch);
}
