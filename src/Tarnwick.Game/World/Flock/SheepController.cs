namespace Vantric.Tarnwick.Iso;

/// <summary>One sheep on its way from the pod to a house. The flock steps it, and reuses it once it is home.</summary>
public sealed class SheepController : Component
{
    /// <summary>A sheep slows for the last legs, to the door and through it.</summary>
    private const int ApproachLegs = 2;

    /// <summary>The largest share of its width by which a sheep is slimmer than the model.</summary>
    private const float MostSlimming = 0.3f;

    private const int LongestPath = 10;

    private readonly List<Vector3> path = new(LongestPath);
    private readonly Bleat bleat = new();
    private readonly Gait gait;
    private readonly PathRef paths;
    private int destinationReached;

    /// <summary>Makes a sheep of a model, which stays inactive until it is set up.</summary>
    public SheepController(Model body, PathRef paths)
    {
        (Body, gait, this.paths) = (body, new Gait(body), paths);
        body.Active = false;
        body.Tag = DogController.PreyTag;
        body.Attach(new Collider(body.Mesh.Bounds) { StopsRays = false });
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
        ChangeSheepMaterial(coat);
        bleat.InitSound(flockSize);
        gait.SpeedUp();
        SetDestination();
        Body.Active = true;
    }

    public void ChangeSheepMaterial(Colour coat) => Body.Tint = coat;

    public void UpdateSheep()
    {
        bleat.CountFrame(Body);
        gait.MatchStride();
        if (!gait.HasArrived)
            return;
        destinationReached++;
        if (!expired)
            SetDestination();
    }

    public void ResetSheep()
    {
        gait.HeadFor(null);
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
            gait.SlowDown();
        SetSheepPath();
    }

    private void SetSheepPath() => gait.HeadFor(path[destinationReached]);
}
