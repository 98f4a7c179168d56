namespace Vantric.Tarnwick.Iso;

/// <summary>Keeps the selected dog's crate in the kennel, and swaps it when another dog is to come out.</summary>
public sealed class ConfinsController : Component
{
    private const float ShutSeconds = 1;
    private const float PopSeconds = 0.4f;
    private const float OpenSeconds = 3;

    private readonly Dictionary<int, Confin> allCofins = [];
    private Confin? currentCofin;
    private Routine? switching;

    public void Initialize() => currentCofin = GetConfinObject();

    public Confin GetConfinObject() => GetConfinObject(TheGame.dogHouseController.SelectedDog);

    /// <summary>Makes a dog's crate pop up.</summary>
    public Confin GetConfinObject(int ID)
    {
        if (!allCofins.TryGetValue(ID, out var cofin))
            Object.Add((allCofins[ID] = cofin = KennelTemplates.Crate(ID)).Object);

        cofin.Object.StopTweens();
        (cofin.Object.Scale, cofin.Object.Active) = (0, true);
        cofin.Object.ScaleTo(1, PopSeconds, Ease.OutBack);
        return cofin;
    }

    /// <summary>Swaps in the selected dog's crate, and calls back as its door opens.</summary>
    public void UpdateCurrentCofin(Action callback)
    {
        switching?.Stop();
        if (currentCofin is not null)
        {
            switching = Run(Switch(currentCofin, callback));
            return;
        }

        Initialize();
        callback();
    }

    public void OpenCurrentCofin() => currentCofin?.OpenCofin();

    private IEnumerable<Wait> Switch(Confin old, Action OnConfinSwitchCompleted)
    {
        old.CloseCofin();
        yield return Wait.Seconds(ShutSeconds);

        old.Object.ScaleTo(0, PopSeconds, Ease.InBack);
        yield return Wait.Seconds(PopSeconds);

        old.Object.Active = false;
        var next = currentCofin = GetConfinObject();
        next.OpenCofin();
        yield return Wait.Seconds(PopSeconds);

        OnConfinSwitchCompleted();
        yield return Wait.Seconds(OpenSeconds);

        next.CloseCofin();
    }
}
