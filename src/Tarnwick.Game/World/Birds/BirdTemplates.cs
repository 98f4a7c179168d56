namespace Vantric.Tarnwick.Iso;

/// <summary>The birds, each with a gift in its grip, and the gifts by themselves.</summary>
public static class BirdTemplates
{
    /// <summary>Seconds from the sight of a bird to the click on it arriving, in which a bird flies on.</summary>
    private const float ReactionSeconds = 0.25f;

    /// <summary>Far larger than a bird, so that one in flight is easy to hit with a mouse.</summary>
    private static readonly Bounds Target = Bounds.Around(new Vector3(0, -0.4f, 0.3f), new Vector3(3.6f, 3, 3.8f));

    public static DroneController Bird(DroneType type)
    {
        var (bird, grip) = type == DroneType.EliteDrone
            ? (BirdModels.Eagle(), BirdModels.EagleGrip)
            : (BirdModels.Stork(), BirdModels.StorkGrip);
        var gift = Gift(type);
        bird.Add(gift.Object).LocalPosition = grip;
        bird.Attach(new Collider(Target));
        bird.Attach(new GenericIsoEventHandler { objectType = IsoObject.Drone });
        return bird.Attach(new DroneController(gift) { type = type });
    }

    /// <summary>Stretched back along the way that a bird at this speed covers while a click aimed at it arrives.</summary>
    /// <param name="speed">Units a second.</param>
    public static Bounds TargetBehind(float speed) =>
        Target.Including(Target.Min with { Z = Target.Min.Z - speed * ReactionSeconds });

    public static GiftController Gift(DroneType type)
    {
        var wrapped = new Model("Wrapped", type == DroneType.EliteDrone ? GiftModels.Golden : GiftModels.Plain);
        var egg = new Model("Egg", GiftModels.Egg) { Active = false };
        var gift = new SceneObject("Gift") { Children = [wrapped, egg], Components = [FarmEffects.Wrapping()] };
        return gift.Attach(new GiftController(wrapped, egg));
    }
}
