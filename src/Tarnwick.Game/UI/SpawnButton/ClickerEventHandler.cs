namespace Vantric.Tarnwick.Views;

/// <summary>The spawn button: a sheep for each tap, a stream of them while it is held or the boost runs.</summary>
public sealed class ClickerEventHandler : Component
{
    /// <summary>Seconds after a tap for which the pod does not refill.</summary>
    private const float RefillDelay = 0.5f;

    private const float PunchScale = 0.1f;
    private const float PunchSeconds = 0.2f;

    public Image sheepIcon = null!;

    private bool pressed;
    private bool unlimitedSpawning;
    private bool playedNegativeSound;

    /// <summary>Seconds gathered towards the next sheep of a hold.</summary>
    private float touchDownTime;

    private float clickTime;

    /// <summary>The share of the icon's punch still to play. A tween for every sheep would allocate.</summary>
    private float punchLeft;

    private static FactoryController Pod => TheGame.isoController.factoryController;

    /// <summary>The click comes before the release, so the one that ends a hold adds no sheep.</summary>
    public void HenButtonClicked()
    {
        if (!TheGame.gameLoaded)
            return;

        if (!Pod.sheepSpawnedFromHolding)
        {
            GenerateHen(autoSpawning: false);
            clickTime = 0;
            Pod.sheepSpawnedFromPressing = true;
        }

        Pod.sheepSpawnedFromHolding = false;
    }

    public void GenerateHen(bool autoSpawning)
    {
        if (!TheGame.gameLoaded)
            return;

        if (Pod.CanSpawnSheep() && Pod.SheepHouseHasEmptySpace())
        {
            if (Pod.GetActiveSheepCount() == 0)
                SoundController.PlaySheepSound(Vector3.Zero);

            PlayBgAnimation();
        }
        else if (!playedNegativeSound)
        {
            playedNegativeSound = true;
            SoundController.PlayNegativeClickSound();
        }

        TheGame.SpawnSheep(autoSpawning);
    }

    public void PlayBgAnimation() => punchLeft = 1;

    protected override void OnCreate()
    {
        var button = (Button)Object;
        button.Pressed += OnPointerDown;
        button.Released += OnPointerUp;
        button.Exited += OnPointerExit;
    }

    protected override void OnEnable() =>
        EventManager.UnlimitedSheepBoost.Subscribe(WhileEnabled, ApplyUnlimitedSheepProductionBoost);

    protected override void OnUpdate()
    {
        if (!TheGame.gameLoaded)
            return;

        punchLeft = Math.Max(punchLeft - Time.Delta / PunchSeconds, 0);
        sheepIcon.Scale = 1 - PunchScale * punchLeft * MathF.Sin(punchLeft * MathF.Tau);

        if (pressed || unlimitedSpawning)
            touchDownTime += Time.Delta;

        if (touchDownTime >= Pod.holdButtonSpawnTime)
        {
            Pod.sheepSpawnedFromHolding = true;
            touchDownTime -= Pod.holdButtonSpawnTime;
            GenerateHen(unlimitedSpawning);
        }

        if (Pod.sheepSpawnedFromPressing && (clickTime += Time.Delta) > RefillDelay)
            (Pod.sheepSpawnedFromPressing, clickTime) = (false, 0);
    }

    private void OnPointerDown() => pressed = TheGame.gameLoaded;

    private void OnPointerUp()
    {
        EndHold();
        playedNegativeSound = false;
    }

    private void OnPointerExit() => EndHold();

    private void EndHold()
    {
        (pressed, touchDownTime) = (false, 0);
        if (TheGame.gameLoaded)
            Pod.sheepSpawnedFromHolding = false;
    }

    private void ApplyUnlimitedSheepProductionBoost(BoostModel model)
    {
        unlimitedSpawning = model.isActive;
        if (unlimitedSpawning)
            HenButtonClicked();
        else if (!pressed)
            EndHold();
    }
}
