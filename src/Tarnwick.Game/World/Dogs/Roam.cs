namespace Vantric.Tarnwick.Iso;

/// <summary>Strolls from one spot of an area to the next.</summary>
public sealed class Roam(DogState state, GroundArea area) : DogBehaviour(state)
{
    /// <summary>Units from a spot at which the next is chosen.</summary>
    private const float NearEnough = 0.4f;

    private Vector3 spot;

    protected override void OnEnable() => ChooseSpot();

    protected override Vector3? Goal()
    {
        if (Vector3.Distance(Object.Position, spot) < NearEnough)
            ChooseSpot();
        return spot;
    }

    private void ChooseSpot() =>
        spot = new Vector3(Dice.Range(area.Left, area.Right), 0, Dice.Range(area.Near, area.Far));
}
