namespace Vantric.Tarnwick.Iso;

/// <summary>Knows the kennel's catalogue of dogs.</summary>
public sealed class DogHouseController
{
    public Dictionary<int, DogData> Dogs { get; } = [];

    public void AddDogData(DogData dog) => Dogs.Add(dog.ID, dog);
}
