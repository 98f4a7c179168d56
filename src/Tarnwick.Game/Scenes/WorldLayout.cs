/*
 * Fills the world with an object for each site, equips the sites with their controllers and
 * gathers the references in an IsoRef, which is attached once the sites it leads to exist.
 * WithSites directs the work, and the private helpers below it equip single sites or make the
 * signs. The scenery has to be in the world beforehand, because the weather needs a sun that is
 * already there. Call it once for each world, since a second call would add the sites again.
 */
namespace Vantric.Tarnwick.Scenes;

/// <summary>The farm's sites, laid out by the <see cref="FarmPlan"/>. Their controllers build on them.</summary>
public static class WorldLayout
{
    /// <summary>Degrees. A sign swings from here through the camera's direction.</summary>
    private const float SignYaw = -60;

    /// <summary>
    /// Added to the depot's place, because the sign is a child of the world and not of the depot:
    /// (−1.5, 0, 8.8) becomes (−5.5, 0, 5.4).
    /// </summary>
    private static readonly Vector3 DepotSignOffset = new(-4, 0, -3.4f);
    private static readonly Vector3 SnowCloud = new(-8, 12, 16);

    /// <summary>The ground that the permit shop's eaves hide from the camera.</summary>
    private static readonly Vector3 BehindShop = new(-1, 0, 1.8f);

    /// <summary>Degrees from upright of each bolt that flies from the pod's aerial.</summary>
    private static readonly float[] BoltAngles = [-70, 5, 75];

    /// <summary>Adds the sites to the world, with the <see cref="IsoRef"/> that leads to them.</summary>
    public static SceneObject WithSites(this SceneObject world)
    {
        var houses = Site("Houses");
        var silos = Site("Silos");
        // Kept in a variable so that the IsoRef and the tutorial's references lead to the same
        // controller.
        var pod = Pod(Site("CloningFactory", FarmPlan.Pod));
        world.Tag = "World";
        world.Attach(new IsoRef
        {
            flockingController = Site("Flock").Attach(new FlockingController()),
            tutorialFlockingController = Site("TutorialFlock").Attach(new TutorialFlockingController()),
            cloningFactory = pod,
            houses = houses,
            houseIsoRef = Plots(houses),
            permitShopController = PermitShop(Site("PermitShop", FarmPlan.PermitShop)),
            prestigeMonumentController = Monument(Site("Monument", FarmPlan.Monument)),
            researchCenter = Site("ResearchCenter", FarmPlan.ResearchCentre),
            shippingDepot = Site("ShippingDepot", FarmPlan.Depot),
            shippingDepotWarning = world.Add(Sign("ShippingDepotWarning", FarmPlan.Depot + DepotSignOffset)),
            silos = silos,
            siloIsoRef = Silos(silos),
            trophyCabnetIsoRef = TrophySlots(Site("TrophySite", FarmPlan.TrophyCabinet)),
            droneContainer = Traffic("Birds"),
            droneIsoRef = LivingFarm.Sky(Traffic("Sky")),
            vehicleMovementController = LivingFarm.Road(Traffic("Road")),
            tutorialVehicleMovementController = LivingFarm.TutorialRoad(Site("TutorialRoad")),
            forkLiftersController = LivingFarm.Forklifts(Traffic("Forklifts")),
            dogHouseController = KennelTemplates.Kennel(Site("Kennel")),
            giftsContainer = Traffic("Gifts"),
            boosts = Site("Boosts"),
            snowController = Snow(Site("Snow", SnowCloud)),
        });
        world.Attach(new TutorialIsoRefs
        {
            zombieFlockFocusPointObject = Site("FlockFocus", FarmPlan.FlockFocus),
            factoryController = pod,
        });
        Plant(Site("Trees"));
        // Single throws unless the world holds exactly one sun.
        LivingFarm.Weather(Site("Weather"), world.FindAll<Sun>().Single());
        return world;

        SceneObject Site(string name, Vector3 position = default) =>
            world.Add(new SceneObject(name) { LocalPosition = position });

        SceneObject Traffic(string name) => world.Add(new Movers(name));
    }

    /// <summary>
    /// Plots and warnings are filled in the same order, so index 0 is house 1 in both. The signs
    /// hang on the common parent and not on the turned plots, so they take world positions and keep
    /// their own yaw. For house 3, turned by −90 degrees, the offset (2.4, 0, −3.1) becomes (3.1,
    /// 0, 2.4), which puts its sign at (−18.7, 0, 29.9).
    /// </summary>
    private static HouseIsoRef Plots(SceneObject houses) => houses.Attach(new HouseIsoRef
    {
        plots =
        [
            .. FarmPlan.Plots.Select((plot, i) => houses.Add(new SceneObject($"Plot{i + 1}")
            {
                LocalPosition = plot.Position,
                LocalAngles = Vector3.UnitY * plot.Yaw,
            })),
        ],
        warnings = [.. FarmPlan.Plots.Select((plot, i) => houses.Add(Sign($"House{i + 1}Warning", plot.WarningPoint)))],
        house1TutorialFocusPoint =
            houses.Add(new SceneObject("FirstHouseFocus") { LocalPosition = FarmPlan.FirstHouseFocus }),
    });

    private static SiloIsoRef Silos(SceneObject yard)
    {
        // Index counts from 0 and the names from 1: i = 3 is Silo4, at x = −0.4 + 2.3 = 1.9 and z
        // = 14.2 + 2.3 = 16.5.
        foreach (var (i, position) in FarmPlan.Silos.Index())
        {
            var silo = BuildingTemplates.Tappable($"Silo{i + 1}", SiloModel.Mesh, IsoObject.SiloBuilding);
            yard.Add(silo).LocalPosition = position;
        }

        // The yard's children are taken to be the silos, so nothing else may be added to the yard
        // before this.
        return yard.Attach(new SiloIsoRef { silos = yard.Children });
    }

    private static TrophyCabnetIsoRef TrophySlots(SceneObject site) => site.Attach(new TrophyCabnetIsoRef
    {
        TrophyCabnetPosition =
            [.. TrophyModels.Slots.Select(slot => site.Add(new SceneObject("Slot") { LocalPosition = slot }))],
    });

    private static FactoryController Pod(SceneObject site)
    {
        var model = site.Add(PodModel.Build());
        // Emitters are placed relative to the pod's site, so the pod's position is taken off the
        // spawn point: (−10.3, 0, 13.4) less (−12.5, 0, 13) leaves (2.2, 0, 0.4).
        var effect = new CloningEffectController(
            lightningBolts: [.. BoltAngles.Select(roll => Emitter(FarmEffects.Lightning(), PodModel.AerialTip, roll))],
            electricSparks:
            [
                Emitter(FarmEffects.Sparks(), PodModel.AerialTip),
                Emitter(FarmEffects.Fluff(), FarmPlan.SheepSpawn - FarmPlan.Pod),
            ]);
        var pod = site.Attach(new FactoryController(model, effect));
        pod.AddBuildingClicker();
        return pod;

        ParticleEmitter Emitter(ParticleEmitter emitter, Vector3 position, float roll = 0) => site
            .Add(new SceneObject("CloningEffect") { LocalPosition = position, LocalAngles = Vector3.UnitZ * roll })
            .Attach(emitter);
    }

    private static PermitShopController PermitShop(SceneObject site)
    {
        site.Add(BuildingTemplates.Tappable("PermitShopBuilding", PermitShopModel.Mesh, IsoObject.PermitShopBuilding));
        return site.Attach(new PermitShopController(site.Add(new SceneObject("Focus") { LocalPosition = BehindShop })));
    }

    private static PrestigeMonumentController Monument(SceneObject site)
    {
        // Inactive at first, and with it the building inside. Its collider takes the bounds of the
        // top level's model, whatever level the monument has.
        var tapVolume = site.Add(new SceneObject("MonumentBuilding") { Active = false });
        tapVolume.Attach(new Collider(MonumentModels.Level(MonumentModels.TopLevel).Bounds));
        tapVolume.Attach(new GenericIsoEventHandler { objectType = IsoObject.PrestigeMonument });
        // The building stands inside the volume, and so joins in its answer to a tap.
        return site.Attach(new PrestigeMonumentController(tapVolume.Add(new SceneObject("Building")), tapVolume));
    }

    private static void Plant(SceneObject grove)
    {
        foreach (var tree in Scenery.TappableTrees())
        {
            tree.Attach(new Collider(tree.Mesh.Bounds));
            tree.Attach(new IsoObjectTap { objectType = IsoObject.Tree });
            grove.Add(tree);
        }
    }

    /// <summary>
    /// The inner Attach runs first and returns the emitter, so the controller gets the one on its
    /// own cloud.
    /// </summary>
    private static SnowController Snow(SceneObject cloud) =>
        cloud.Attach(new SnowController(cloud.Attach(FarmEffects.Snow())));

    /// <summary>
    /// Each call makes a separate, inactive sign with its own WarningController; the caller has to
    /// add it to a parent.
    /// </summary>
    private static Model Sign(string name, Vector3 position) => new(name, WarningSignModel.Mesh)
    {
        Active = false,
        LocalPosition = position,
        LocalAngles = Vector3.UnitY * SignYaw,
        Components = [new WarningController()],
    };
}
