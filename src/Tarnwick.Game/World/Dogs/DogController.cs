using static Vantric.Tarnwick.Iso.DogState;

namespace Vantric.Tarnwick.Iso;

/// <summary>The dog's mind: a few times a second it decides what to do, and switches on that behaviour.</summary>
public sealed class DogController(
    DogAnimator animator, Agent agent, DogSpeedCalculator dogSpeedCalculator, IReadOnlyList<DogBehaviour> allActions)
    : Component
{
    /// <summary>The tag of whatever the dog pounces on.</summary>
    public const string PreyTag = "Raduzi";

    // Seconds.
    private const float ThinkingTime = 0.3f, AttackRearmTime = 5, EnableDelay = 0.5f, barkTime = 1, eatFoodTime = 3;

    /// <summary>The share of a bark or a meal for which the present state is held.</summary>
    private const float HeldShare = 0.75f;

    // Units from the inside of the kennel.
    private const float HomeDistance = 0.5f, MealDistance = 1.5f;

    /// <summary>Units a second from which the dog is seen to run.</summary>
    private const float RunningSpeed = 1.5f;

    // The pace of a run's animation: for each unit a second, and its limits.
    private const float PacePerSpeed = 0.7f, SlowestPace = 0.7f, FastestPace = 1.7f;

    // How a runner that was brought to a stop sets off again, in units a second and units a second each second.
    private const float RestartAcceleration = 2, RestartSpeed = 3;
    private const float TutorialRestartAcceleration = 4, TutorialRestartSpeed = 5;

    /// <summary>Percent, for the state that follows a wander.</summary>
    private static readonly float[] probabilities = [25, 20, 30, 25];

    /// <summary>The fewest and the most seconds that each of the timed states lasts.</summary>
    private static readonly Vector2[] stateTimeRange = [new(1, 5), new(1, 5), new(1, 5), new(1, 5)];

    private DogBehaviour? currentBehavior;
    private bool dogEatingFood;
    private bool enableAttack;

    // The moments of played time at which the timed state, the bark and the meal end.
    private double lastTimeStateSwitched, lastTimeDogBark, lastTimeDogEatFood;

    public DogState currentDogState { get; private set; }

    public SceneObject dogObject => Object;

    private static DogHouseController Kennel => TheGame.dogHouseController;

    private static FactoryController Pod => TheGame.isoController.factoryController;

    private float DistanceFromHome => Vector3.Distance(dogObject.Position, Kennel.houseInnerPosition.Position);

    public static string GetAnimationName(DogState state) => state switch
    {
        Idle or Sleeping => DogAnimator.Idle,
        Wander => DogAnimator.Walk,
        TailChase or BackToHome or SheepChase or DogState.EatFood => DogAnimator.Gallop,
        Attack => DogAnimator.Attack,
        death => DogAnimator.Bark,
        _ => "",
    };

    /// <summary>Units a second.</summary>
    public static float GetSpeed(DogState state) => state switch
    {
        Attack => 0.5f,
        Wander or TailChase => 1,
        DogState.EatFood => 2,
        SheepChase => 3,
        BackToHome => 5,
        _ => 0,
    };

    public static float GetStateTime(DogState state)
    {
        var range = stateTimeRange.ElementAtOrDefault((int)state);
        return Dice.Range(range.X, range.Y);
    }

    public static SceneObject? GetDestinationPoint(DogState state) => state switch
    {
        TailChase => Kennel.merryGoRound,
        BackToHome => Kennel.houseInnerPosition,
        SheepChase => Pod.GetRandomActiveSheep(),
        DogState.EatFood => Kennel.dogFoodPosition,
        _ => null,
    };

    public static DogState GetNextState()
    {
        float draw = Dice.Range(0, 100);
        for (var i = 0; i < probabilities.Length; i++)
        {
            if ((draw -= probabilities[i]) <= 0)
                return (DogState)i;
        }

        return Wander;
    }

    public static void ReachedHome() => Kennel.DogReachedHome();

    /// <summary>A state that has no behaviour only stops the one that is running.</summary>
    public void SwitchState(DogState state)
    {
        currentBehavior?.Enabled = false;
        if (BehaviourFor(state) is not { } behaviour)
            return;

        if (state is not (BackToHome or SheepChase or DogState.EatFood))
            lastTimeStateSwitched = Time.Elapsed + GetStateTime(state);
        (currentBehavior, currentDogState) = (behaviour, state);
        behaviour.Enabled = true;
        (behaviour as Seek)?.Target = GetDestinationPoint(state);
        UpdateAnimation(state, updateSpeed: true);
    }

    public void UpdateAnimation(DogState state, bool updateSpeed)
    {
        animator.SetTrigger(GetAnimationName(state));
        if (updateSpeed)
            agent.Speed = GetSpeed(state);
    }

    public bool ShouldBark() => currentDogState is not (BackToHome or SheepChase or Attack);

    public bool IsBarking() => Time.Elapsed < lastTimeDogBark;

    public bool IsEatingFood() => Time.Elapsed < lastTimeDogEatFood;

    public void BarkOnPress()
    {
        if (ShouldBark() && !IsBarking())
            Bark();
    }

    public void GoBackToHome()
    {
        SwitchState(BackToHome);
        ResetDogFood();
    }

    public void EatFood() => SwitchState(DogState.EatFood);

    public void ResetDogFood() => dogEatingFood = false;

    public IEnumerable<Wait> EnableBehavior()
    {
        yield return Wait.Seconds(EnableDelay);
        currentBehavior?.Enabled = true;
    }

    /// <summary>The dog has run into its prey.</summary>
    public void Pounce()
    {
        if (!enableAttack)
            return;

        enableAttack = false;
        animator.SetTrigger(DogAnimator.Attack);
    }

    protected override void OnEnable()
    {
        SwitchState(Wander);
        Every(ThinkingTime, Think);
        Every(AttackRearmTime, () => enableAttack = true);
    }

    private DogBehaviour? BehaviourFor(DogState state)
    {
        for (var i = 0; i < allActions.Count; i++)
        {
            if (allActions[i].State == state)
                return allActions[i];
        }

        return null;
    }

    private void Think()
    {
        if (!TheGame.gameLoaded)
            return;

        animator.Speed = 1;
        if (currentDogState is BackToHome or SheepChase)
            Race();
        else if (currentDogState == DogState.EatFood)
            Dine();
        else
            Potter();

        if (!IsBarking() && !IsEatingFood() && currentDogState is not (Idle or Sleeping))
            UpdateAnimation(dogSpeedCalculator.currentSpeed < RunningSpeed ? Wander : SheepChase, updateSpeed: false);
    }

    private void Race()
    {
        animator.Speed = Math.Clamp(agent.CurrentSpeed * PacePerSpeed, SlowestPace, FastestPace);
        if (agent.Speed == 0)
        {
            (agent.Acceleration, agent.Speed) = TheGame.IsTutorialMode
                ? (TutorialRestartAcceleration, TutorialRestartSpeed)
                : (RestartAcceleration, RestartSpeed);
        }

        // A dog that is not seen to run takes up the chase's pace, even on its way home.
        if (animator.Playing != DogAnimator.Gallop && !IsBarking())
            UpdateAnimation(SheepChase, updateSpeed: true);

        if (currentDogState == SheepChase)
        {
            UpdateSheepChase();
        }
        else if (DistanceFromHome <= HomeDistance)
        {
            SwitchState(Sleeping);
            ReachedHome();
        }
    }

    private void UpdateSheepChase()
    {
        if (Pod.GetActiveSheepCount() == 0)
            SwitchState(Wander);
        else if (currentBehavior is Seek { Target: not { IsLive: true } } seek)
            seek.Target = Pod.GetRandomActiveSheep();
    }

    private void Dine()
    {
        if (DistanceFromHome > MealDistance)
            return;

        if (!dogEatingFood)
            ReachedToEatFood();
        if (!IsEatingFood())
            DogDoneWithTheFood();
    }

    private void ReachedToEatFood()
    {
        dogEatingFood = true;
        lastTimeDogEatFood = Time.Elapsed + eatFoodTime;
        lastTimeStateSwitched = Time.Elapsed + HeldShare * eatFoodTime;
        animator.SetTrigger(DogAnimator.Sniff);
    }

    private void DogDoneWithTheFood()
    {
        Kennel.ShowDogLove();
        SwitchState(Wander);
        ResetDogFood();
    }

    private void Potter()
    {
        if (IsBarking())
            return;

        if (Pod.GetActiveSheepCount() > 0)
            SwitchState(SheepChase);
        else if (Time.Elapsed >= lastTimeStateSwitched)
            SwitchState(currentDogState == Wander ? GetNextState() : Wander);
    }

    private void Bark()
    {
        // A meal that is interrupted must not count towards the next.
        ResetDogFood();
        lastTimeDogBark = Time.Elapsed + barkTime;
        lastTimeStateSwitched = Time.Elapsed + HeldShare * barkTime;
        SoundController.PlayDogBarkSound(dogObject.Position);
        currentDogState = death;
        UpdateAnimation(death, updateSpeed: true);
    }
}
