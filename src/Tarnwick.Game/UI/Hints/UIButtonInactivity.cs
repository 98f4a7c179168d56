namespace Vantric.Tarnwick.Views;

/// <summary>Makes its button jump now and then, once the player has left it alone for a while.</summary>
public abstract class UIButtonInactivity : Component
{
    /// <summary>The row of the table that every button reads.</summary>
    private const int TableRow = 1;

    /// <summary>Seconds between jumps, once they have begun.</summary>
    private const float animationDelay = 5;

    /// <summary>Each wait is longer by fewer whole seconds than this, so that no two buttons keep step.</summary>
    private const int OffsetLimit = 5;

    private const float JumpHeight = 8;
    private const int Jumps = 2;
    private const float JumpSeconds = 0.7f;

    protected int clickCount;

    // Seconds of played time.
    private double lastTimeButtonClicked;
    private float delay;
    private float delayAfterClick;
    private float offset;

    private Routine? nextJump;

    private string Key => Constants.RemainingTimeForKey + Object.Name;

    private float RemainingTime => (float)(lastTimeButtonClicked - Time.Elapsed) + offset;

    public void SetUpNextAnimation()
    {
        lastTimeButtonClicked = Time.Elapsed;
        InvokePlayAnimation();
    }

    protected abstract bool CanPlayAnimation();

    protected override void OnStart() => Run(StartWhenLoaded());

    protected override void OnPause()
    {
        if (nextJump is not null)
            DatabaseManager.SetFloat(Key, RemainingTime);
    }

    protected override void OnQuit() => OnPause();

    private IEnumerable<Wait> StartWhenLoaded()
    {
        yield return Wait.Until(() => TheGame.gameLoaded);
        if (TheGame.gameMetaData.HUDInactivityDict.TryGetValue(TableRow, out var inactivityData))
            OnInit(inactivityData);
    }

    private void OnInit(HUDInactivityData inactivityData)
    {
        delay = delayAfterClick = inactivityData.time * TimeSpan.SecondsPerMinute;
        lastTimeButtonClicked = Time.Elapsed + delay - DatabaseManager.GetFloat(Key, 0);
        ((Button)Object).Pressed += OnPointerDown;
        InvokePlayAnimation();
    }

    private void OnPointerDown()
    {
        clickCount++;
        delay = delayAfterClick;
        DatabaseManager.SetFloat(Key, 0);
        SetUpNextAnimation();
    }

    private void InvokePlayAnimation()
    {
        nextJump?.Stop();
        offset = Dice.Range(0, OffsetLimit);
        nextJump = After(RemainingTime + delay, PlayAnimation);
    }

    private void PlayAnimation()
    {
        if (CanPlayAnimation())
        {
            delay = animationDelay;
            Object.CompleteTweens();
            Object.JumpInPlace(JumpHeight, Jumps, JumpSeconds);
        }

        SetUpNextAnimation();
    }
}
