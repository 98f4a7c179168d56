namespace Vantric.Tarnwick.Iso;

/// <summary>One sheep on its way from the pod to a house. The flock steps it, and reuses it once it is home.</summary>
public sealed class SheepController : Component
{
    // Units a second. A sheep trots down its lane and slows for the last two legs, to the door and through it.
    private const float SlowestTrot = 5.2f;
    private const float FastestTrot = 6;
    private const float SlowestApproach = 3.4f;
    private const float FastestApproach = 4.4f;
    private const int ApproachLegs = 2;

    /// <summary>Units a second at which the legs move at their fastest.</summary>
    private const float FullStrideSpeed = 4;

    /// <summary>Units a second, each second: as good as at once.</summary>
    private const float Acceleration = 999;

    /// <summary>Units from a waypoint at which it counts as reached, which rounds the corners.</summary>
    private const float StoppingDistance = 0.3f;

    /// <summary>The largest share of its width by which a sheep is slimmer than the model.</summary>
    private const float MostSlimming = 0.3f;

    private const int LongestPath = 10;

    private readonly Agent agent = new() { Acceleration = Acceleration, StoppingDistance = StoppingDistance };
    private readonly List<Vector3> path = new(LongestPath);
    private readonly Bleat bleat = new();
    private readonly Trot anim;
    private readonly PathRef paths;
    private int destinationReached;

    /// <summary>Makes a sheep of a model, which stays inactive until it is set up.</summary>
    public SheepController(Model body, PathRef paths)
    {
        (Body, anim, this.paths) = (body, body.Get<Trot>()!, paths);
        body.Active = false;
        body.Attach(agent);
        body.Attach(this);
    }

    public Model Body { get; }

    /// <summary>The plot on which a place is reserved for it.</summary>
    public int houseIndex { get; private set; }

    /// <summary>Whether it is home.</summary>
    public bool expired => destinationReached == path.Count;

    public void Setup(int hIndex, Colour coat, int flockSize)
    {
        houseIndex = hIndex;
        paths.Plan(hIndex, path);
        destinationReached = 0;
        Body.LocalScale = new Vector3(1 - Dice.Range(0, MostSlimming), 1, 1);
        Body.Tint = coat;
        bleat.InitSound(flockSize);
        agent.Speed = Dice.Range(SlowestTrot, FastestTrot);
        SetDestination();
        Body.Active = true;
    }

    public void UpdateSheep()
    {
        bleat.CountFrame(Body);
        anim.Speed = Math.Min(agent.CurrentSpeed / FullStrideSpeed, 1);
        if (agent.RemainingDistance > StoppingDistance)
            return;
        destinationReached++;
        if (!expired)
            SetDestination();
    }

    public void ResetSheep()
    {
        agent.Destination = null;
        Body.Active = false;
    }

    /// <summary>Aims for the door of the house as it stands now.</summary>
    public void BuildingUpdated()
    {
        path[^2] = paths.GetHouseTurningPosition(houseIndex);
        path[^1] = paths.GetFinalPosition(houseIndex);
        SetDestination();
    }

    private void SetDestination()
    {
        if (destinationReached >= path.Count - ApproachLegs)
            agent.Speed = Dice.Range(SlowestApproach, FastestApproach);
        agent.Destination = path[destinationReached];
    }
}
