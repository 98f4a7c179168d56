namespace Vantric.Tarnwick.Views;

/// <summary>The mission ticker. A finished mission slides out and is cheered, and the next is stamped in.</summary>
public sealed class HudMissionBarController : Component
{
    private const float SlideSeconds = 0.8f;

    /// <summary>Seconds from when the cheer starts to slide in until it starts to slide out.</summary>
    private const float CheerSeconds = 2.5f;

    private const float StampScale = 5;

    private static readonly (float Scale, float Seconds)[] Stamp = [(0.8f, 0.2f), (1.2f, 0.08f), (1, 0.05f)];

    public Element missionBg = null!;
    public Label missionText = null!;
    public Label completionText = null!;

    private bool UIShown;
    private bool animating;

    /// <summary>Waits until the finished mission has slid out.</summary>
    private string? newText;

    private static float Width => Screen.Column.X;

    public void Init()
    {
        ReadyCheer();
        SetMission(missionText.Text);
        missionText.AnchoredPosition = new Vector2(Width, 0);
        missionText.SlideTo(Axis.X, 0, SlideSeconds, Ease.OutCubic);
    }

    public void SetMission(ReadOnlySpan<char> text)
    {
        // The next mission's progress must not show on the line that is still sliding out.
        if (newText is not null)
            newText = text.ToString();
        else
            missionText.SetText(text);
        missionBg.Active = animating || !text.IsEmpty;
    }

    public void AnimateMission(string text)
    {
        if (!UIShown || animating)
        {
            SetMission(text);
            return;
        }

        (newText, animating) = (text, true);
        missionText.CompleteTweens();
        missionText.SlideTo(Axis.X, -Width, SlideSeconds, Ease.InCubic).Then(Cheer);
    }

    public void PlayCurrentGoalAnim()
    {
        ReadyCheer();
        StampMission();
    }

    private void ReadyCheer()
    {
        completionText.Text = Text(Lang.MissionCompletedHud);
        completionText.AnchoredPosition = new Vector2(Width, 0);
        UIShown = true;
    }

    private void Cheer()
    {
        ReadyCheer();
        (missionText.Text, newText) = (newText ?? "", null);
        (missionText.Active, missionText.AnchoredPosition) = (false, Vector2.Zero);
        new Sequence(completionText)
            .Append(completionText.SlideTo(Axis.X, 0, SlideSeconds, Ease.OutCubic))
            .Insert(CheerSeconds, completionText.SlideTo(Axis.X, -Width, SlideSeconds, Ease.InCubic))
            .Then(() => StampMission().Then(EndAnimation));
    }

    private Sequence StampMission()
    {
        (missionText.Active, missionText.Scale) = (true, StampScale);
        var stamp = new Sequence(missionText);
        foreach (var (scale, seconds) in Stamp)
            stamp.Append(missionText.ScaleTo(scale, seconds, Ease.OutCubic));

        return stamp;
    }

    private void EndAnimation()
    {
        animating = false;
        SetMission(missionText.Text);
    }
}
