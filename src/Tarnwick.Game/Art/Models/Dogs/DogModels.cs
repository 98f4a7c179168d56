/*
 * Builds a dog from four meshes per breed and hangs the moving ones on its trunk. Build turns an
 * id into an index, takes that breed's sculpted parts and places head, tail and legs as children
 * of the trunk, which a DogAnimator then receives together. Carve draws each mesh about the point
 * where it joins, so a rotation of the model turns it there. Dogs of one breed share meshes but
 * get their own models.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>Dogs, facing +z: a trunk, a head, a tail and four legs for a <see cref="DogAnimator"/> to move.</summary>
public static class DogModels
{
    /// <summary>
    /// Kept in the order of DogBreeds.All, so one index serves both lists. A breed is carved when
    /// first built and reused after that.
    /// </summary>
    private static readonly Lazy<Parts>[] Sculpted =
        [.. DogBreeds.All.Select(breed => new Lazy<Parts>(() => Carve(breed)))];

    /// <summary>The dog with an id from 1; an id out of range gives the nearest there is.</summary>
    public static SceneObject Build(int id)
    {
        var (breed, parts) = (DogBreeds.All[IndexOf(id)], Sculpted[IndexOf(id)].Value);
        // The legs hang a third of the girth below the trunk's origin, which puts the hips at
        // LegLength and the soles at 0. With a girth of 0.3 and legs of 0.4 the trunk sits at 0.5.
        var standingHeight = breed.LegLength + breed.Girth / 3;
        var trunk = new Model("Trunk", parts.Trunk) { LocalPosition = Vector3.UnitY * standingHeight };
        var head = Joint("Head", parts.Head, 0, breed.Girth * 0.6f, breed.Length * 0.42f);
        var tail = Joint("Tail", parts.Tail, 0, breed.Girth * 0.35f, breed.Length * -0.43f);
        // The order runs round the body, so diagonal legs are two places apart.
        SceneObject[] legs = [Leg(-1, 1), Leg(1, 1), Leg(1, -1), Leg(-1, -1)];
        return new SceneObject("Dog") { Children = [trunk], Components = [new DogAnimator(trunk, head, tail, legs)] };

        Model Leg(int side, int end) =>
            Joint("Leg", parts.Leg, side * breed.Girth * 0.55f, -breed.Girth / 3, end * breed.Length * 0.28f);

        Model Joint(string name, Mesh mesh, float x, float y, float z) =>
            trunk.Add(new Model(name, mesh) { LocalPosition = new Vector3(x, y, z) });
    }

    /// <summary>
    /// Id 1 gives index 0, and so do 0 and negative ids.
    /// </summary>
    internal static int IndexOf(int id) => Math.Clamp(id - 1, 0, DogBreeds.All.Count - 1);

    private static Parts Carve(DogBreed breed) => new(
        Trunk: Sculpt.Mesh(at => at.Scaled(breed.Girth, breed.Girth, breed.Length / 2)
            .With(trunk => Lump(trunk, breed, breed.Coat)).With(breed.OnTrunk)),
        Head: Sculpt.Mesh(at => Head(at.Scaled(breed.HeadRadius), breed)),
        Tail: Sculpt.Mesh(at => at.Pitched(-35).With(breed.Tail)),
        Leg: Sculpt.Mesh(at => Leg(at.Up(-breed.LegLength), breed)));

    private static void Lump(Sculpt at, DogBreed breed, Colour colour)
    {
        if (breed.IsSquare)
            at.Up(-0.8f).Box(colour, 1.6f, 1.6f, 1.7f);
        else
            at.Ball(colour, 1);
    }

    /// <summary>Starts at the neck, about which the head nods.</summary>
    private static void Head(Sculpt neck, DogBreed breed)
    {
        neck.Pitched(35).Up(-0.1f).Cylinder(breed.Collar, 0.8f, 0.3f).At(0, 0, 0.85f).Blob(Gold, 0.18f);
        var skull = neck.At(0, 0.8f, 0.4f);
        Lump(skull, breed, breed.Face);
        skull.At(0, -0.3f, 0.65f).Pitched(90).Taper(breed.Muzzle, 0.95f, breed.SnoutLength, 0.7f, 0.62f, 0.48f);
        skull.At(0, -0.1f, 0.65f + breed.SnoutLength).Scaled(1.2f, 0.9f, 0.9f).Blob(breed.Nose, 0.2f);
        skull.With(breed.OnHead).Mirror(side =>
        {
            side.At(0.42f, 0.27f, 0.78f).Ball(Chalk, 0.24f).At(0.02f, 0, 0.12f).Ball(breed.Eyes, 0.17f);
            breed.Ear(side);
        });
    }

    private static void Leg(Sculpt foot, DogBreed breed)
    {
        var (radius, hip) = (breed.Girth * 0.3f, breed.LegLength);
        // The profile closes one radius above the hip, inside the trunk.
        foot.Lathe(breed.Legs, 5, (radius * 0.85f, 0.03f), (radius * 1.3f, hip), (0, hip + radius));
        foot.At(0, 0, 0.025f).Taper(breed.Paws, radius * 2, 0.08f, radius * 2.7f, radius * 1.6f, radius * 2);
        breed.OnFoot(foot);
    }

    private sealed record Parts(Mesh Trunk, Mesh Head, Mesh Tail, Mesh Leg);
}
