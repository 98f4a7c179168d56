/*
 * Plays the popup in two acts: the plea, animated by AskForHelp, and after the help button the
 * story, run by routines. BeginStory shows the first picture, then NextStory advances on a tap or
 * on the MoveOn timer, and EndStory closes the popup and hands over to ViralityController.
 * storyIndex and moveOn are shared by these steps. PetStoryLayout must have filled the element
 * fields beforehand.
 */
namespace Vantric.Tarnwick.LiveOps;

/// <summary>The pet's plea for help, and the three pictures that tell how it was lost.</summary>
public sealed class ViralityOnBoardingViewController : BaseView
{
    /// <summary>How far to the side a picture waits, in canvas units.</summary>
    private const float OffScreen = 800;

    private const float PopSeconds = 0.5f;
    private const float BubbleSeconds = 0.3f, LastBubbleSeconds = 0.2f;
    private const float SecondBubbleAtSeconds = 0.65f, LastBubbleAtSeconds = 0.8f;
    private const float CurtainDelaySeconds = 0.2f;
    private const float CurtainSeconds = 1;
    private const float FirstPictureDelaySeconds = 0.5f;
    private const float SlideInSeconds = 0.34f;
    private const float SlideOutSeconds = 0.3f;
    private const float EndingSeconds = 0.5f;

    /// <summary>Seconds in which a new picture cannot be clicked away.</summary>
    private const float LockSeconds = 1;

    /// <summary>Seconds from then until the story moves on by itself.</summary>
    private const int waitBetweenStories = 4;

    public Element helpMe = null!, story = null!, closeButton = null!;
    public Element thinkBubbleFirst = null!, thinkBubbleSecond = null!, thinkBubbleThird = null!;
    public IReadOnlyList<Element> storyPictures = [];
    public Box storyBg = null!;
    public Button tapToNextButton = null!;
    public Label tabToContinue = null!;

    /// <summary>The picture on show, from 1.</summary>
    private int storyIndex = 1;

    /// <summary>
    /// Where the story leads: true to the puzzle, false to the kennel. Stays false if the popup is
    /// opened without a bool.
    /// </summary>
    private bool isSolvePuzzleUser;
    private Routine? moveOn;

    public override void OnOpen(object? viewObject)
    {
        if (viewObject is bool leadsToPuzzle)
            isSolvePuzzleUser = leadsToPuzzle;
        // Once the story has been seen, the plea is skipped.
        if (!ViralityController.HasSeenTheStory)
            AskForHelp();
    }

    public override void OnClose() { }

    public void HelpButtonClicked()
    {
        // Both flags are stored before the story plays, so breaking off midway does not bring the
        // plea back. The handover in EndStory also relies on the story counting as seen.
        DatabaseManager.SetBool(Constants.IsUserTakenToKennel, true);
        DatabaseManager.SetBool(Constants.ViralitySeenTheStory, true);
        helpMe.Active = closeButton.Active = tapToNextButton.Active = false;
        story.Active = true;
        SoundController.PlayStoryBGSound();
        for (var i = 0; i < storyPictures.Count; i++)
            storyPictures[i].LocalPosition = storyPictures[i].LocalPosition with { X = Wing(i) };
        Run(BeginStory());
    }

    public void NextStory()
    {
        storyIndex++;
        // Without this, the old picture's timer would go on and skip the new one early. With three
        // pictures the index runs 2, 3, then 4, which ends the story; a further tap during the
        // ending makes it 5 and does nothing.
        moveOn?.Stop();
        if (storyIndex <= storyPictures.Count)
            ShowPicture();
        else if (storyIndex == storyPictures.Count + 1)
            Run(EndStory());
    }

    public static void OnPressCloseBtn()
    {
        NotificationController.Instance.RemoveNotification(NotificationType.ViralityOnBoardingNotification);
        ViewController.Instance.RemoveView();
    }

    /// <summary>The pictures come from the left and the right by turns.</summary>
    private static float Wing(int picture) => picture % 2 == 0 ? -OffScreen : OffScreen;

    private void AskForHelp()
    {
        helpMe.StopTweens();
        (helpMe.Active, helpMe.Scale, story.Active) = (true, 0, false);
        thinkBubbleFirst.Opacity = thinkBubbleSecond.Opacity = thinkBubbleThird.Opacity = 0;
        // Bubbles overlap after the pop of 0 to 0.5 seconds: the first fades in from 0.5 to 0.8,
        // the second from 0.65 to 0.95 and the third from 0.8 to 1.
        new Sequence(helpMe)
            .Append(helpMe.ScaleTo(1, PopSeconds, Ease.OutBack))
            .Append(thinkBubbleFirst.OpacityTo(1, BubbleSeconds))
            .Insert(SecondBubbleAtSeconds, thinkBubbleSecond.OpacityTo(1, BubbleSeconds))
            .Insert(LastBubbleAtSeconds, thinkBubbleThird.OpacityTo(1, LastBubbleSeconds));
    }

    private IEnumerable<Wait> BeginStory()
    {
        yield return Wait.Seconds(CurtainDelaySeconds);
        storyBg.FadeTo(1, CurtainSeconds);
        yield return Wait.Seconds(FirstPictureDelaySeconds);
        // Enabled only now, 0.7 seconds in, so that no tap can advance the index before the first
        // picture is shown. The curtain is still darkening until 1.2 seconds.
        tapToNextButton.Active = true;
        ShowPicture();
    }

    private void ShowPicture()
    {
        SoundController.PlayStorySwipeSound();
        storyPictures[storyIndex - 1].MoveLocalTo(Axis.X, 0, SlideInSeconds, Ease.OutSine);
        moveOn = Run(MoveOn());
    }

    private IEnumerable<Wait> MoveOn()
    {
        tapToNextButton.Interactable = false;
        yield return Wait.Seconds(LockSeconds);
        tapToNextButton.Interactable = true;
        // The last picture has no timer and waits for a tap. Earlier ones move on after 1 + 4 = 5
        // seconds.
        if (storyIndex == storyPictures.Count)
            yield break;

        yield return Wait.Seconds(waitBetweenStories);
        NextStory();
    }

    private IEnumerable<Wait> EndStory()
    {
        SoundController.Instance.PlayBGMusic();
        for (var i = 0; i < storyPictures.Count; i++)
            storyPictures[i].MoveLocalTo(Axis.X, Wing(i), SlideOutSeconds, Ease.Linear);
        storyBg.FadeTo(0, EndingSeconds);
        tabToContinue.Active = false;
        // Outlasts the 0.3-second slide and matches the curtain's fade, so the story is hidden
        // only when both are done.
        yield return Wait.Seconds(EndingSeconds);

        // Opened again, the popup has nothing left to show but the way out.
        (story.Active, closeButton.Active) = (false, true);
        // Removes this popup before the next view is opened, since RemoveView names no view to
        // remove.
        OnPressCloseBtn();
        ViralityController.Instance.OnBoardViewButtonClicked(isSolvePuzzleUser);
    }
}
