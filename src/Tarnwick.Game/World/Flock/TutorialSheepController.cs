namespace Vantric.Tarnwick.Iso;

/// <summary>A sheep that wanders the green until there is a house to go to.</summary>
public sealed class TutorialSheepController
{
    /// <summary>The roaming points before this one lead from the pod to the green.</summary>
    private const int FirstPointOfGreen = 2;

    private readonly Bleat bleat = new();
    private readonly Gait gait;

    /// <summary>The roaming point that it heads for. Home comes after the last.</summary>
    private int destinationReached;

    public TutorialSheepController(Model body, int hIndex, int flockSize)
    {
        (Body, houseIndex, gait) = (body, hIndex, new Gait(body));
        bleat.InitRoamingSound(flockSize);
        gait.SpeedUp();
        gait.HeadFor(PathRef.PathRoaming[0]);
    }

    public Model Body { get; }

    /// <summary>The plot on which a place is reserved for it.</summary>
    public int houseIndex { get; }

    /// <summary>Whether it is home.</summary>
    public bool expired { get; private set; }

    /// <summary>Once this is off, the sheep finishes the leg that it is on and goes straight home.</summary>
    public bool isRoaming
    {
        get;
        set
        {
            if (field && !value)
                gait.SlowDown();
            field = value;
        }
    } = true;

    public void UpdateSheep()
    {
        bleat.CountFrame(Body);
        gait.MatchStride();
        if (!gait.HasArrived)
            return;

        if (IsDestinationHome())
        {
            expired = true;
            return;
        }

        UpdateDestinationPoint();
        SetDestination();
    }

    private bool IsDestinationHome() => destinationReached == PathRef.PathRoaming.Count;

    private void UpdateDestinationPoint()
    {
        if (!isRoaming)
            destinationReached = PathRef.PathRoaming.Count;
        else if (destinationReached < FirstPointOfGreen)
            destinationReached++;
        else
            destinationReached = Dice.Range(FirstPointOfGreen, PathRef.PathRoaming.Count - 1);
    }

    private void SetDestination() => gait.HeadFor(IsDestinationHome()
        ? FarmPlan.Plots[houseIndex - 1].DestinationPoint
        : PathRef.PathRoaming[destinationReached]);
}
