using static Vantric.Tarnwick.Iso.DogState;

namespace Vantric.Tarnwick.Iso;

/// <summary>The kennel with its yard, and the dogs and crates that it brings out, by dog id.</summary>
public static class KennelTemplates
{
    /// <summary>Units; the dog runs after a point that circles at about its own speed.</summary>
    private const float TailChaseRadius = 0.45f;

    /// <summary>Degrees a second.</summary>
    private const float TailChaseSpeed = 170;

    /// <summary>Units a second, each second.</summary>
    private const float Acceleration = 12;

    /// <summary>From where the dog stands to eat, to under its nose.</summary>
    private static readonly Vector3 BowlOffset = new(0.3f, 0, 0.4f);

    // A dog that leaves the kennel bounds over the sill, from the one point to the other.
    private static readonly Vector3 InsideSill = FarmPlan.KennelInside - Vector3.UnitZ * 0.5f;
    private static readonly Vector3 OutsideSill = FarmPlan.KennelInside - Vector3.UnitZ * 1.2f;

    /// <summary>Larger than any dog, since it is small and will not keep still.</summary>
    private static readonly Bounds TapBox = Bounds.Around(new Vector3(0, 0.5f, 0.1f), new Vector3(1, 1, 1.5f));

    /// <summary>The site must stand unturned at the origin, for the dog's agent.</summary>
    public static DogHouseController Kennel(SceneObject site)
    {
        site.Add(BuildingTemplates.Tappable("DogKennel", KennelModel.Mesh, IsoObject.DogKennel)).LocalPosition =
            FarmPlan.Kennel;
        var pivot = Spot("TailChase", FarmPlan.DogTailChase);
        pivot.Attach(new Rotate { rotationAxis = Vector3.UnitY, rotationSpeed = TailChaseSpeed });
        var inside = Spot("Inside", FarmPlan.KennelInside);
        inside.LookAt(FarmPlan.KennelInside - Vector3.UnitZ);
        return site.Attach(new DogHouseController
        {
            dogsContainer = site.Add(new Movers("Dogs")),
            merryGoRound =
                pivot.Add(new SceneObject("MerryGoRound") { LocalPosition = Vector3.UnitX * TailChaseRadius }),
            houseInnerPosition = inside,
            dogFoodPosition = Spot("Food", FarmPlan.DogBowl),
            dogLoveParticle = Spot("Love").Attach(CrateModels.Hearts()),
            dogFoodBowl = site.Add(
                new Model("Bowl", CrateModels.Bowl) { Active = false, LocalPosition = FarmPlan.DogBowl + BowlOffset }),
            confinsController = Spot("Crates", FarmPlan.KennelInside).Attach(new ConfinsController()),
        });

        SceneObject Spot(string name, Vector3 position = default) =>
            site.Add(new SceneObject(name) { LocalPosition = position });
    }

    public static DogController Dog(int id)
    {
        var dog = DogModels.Build(id);
        DogBehaviour[] behaviours =
        [
            new(Idle), new(Sleeping), new Roam(Wander, FarmPlan.DogArea),
            .. new[] { TailChase, BackToHome, SheepChase, EatFood }.Select(state => new Seek(state, FarmPlan.DogRun)),
        ];
        foreach (var behaviour in behaviours)
            dog.Attach(behaviour);

        var agent = dog.Attach(new Agent { Acceleration = Acceleration });
        var controller = dog.Attach(
            new DogController(dog.Get<DogAnimator>()!, agent, dog.Attach(new DogSpeedCalculator()), behaviours));
        dog.Attach(new AgentLinkMover(agent, InsideSill, OutsideSill));
        dog.Attach(new Collider(TapBox));
        dog.Attach(new DogTap(controller));
        dog.Attach(new Trigger(TapBox, DogController.PreyTag)).Entered += _ => controller.Pounce();
        return controller;
    }

    public static Confin Crate(int id)
    {
        var crate = CrateModels.Crate(id);
        var gate = crate.Add(CrateModels.Gate(id));
        gate.LocalPosition = CrateModels.Hinge;
        return crate.Attach(new Confin(gate));
    }
}
