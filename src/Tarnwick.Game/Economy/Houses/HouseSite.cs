namespace Vantric.Tarnwick.Iso;

/// <summary>The building work on one plot: the old house shrinks away and the new one springs up.</summary>
public sealed class HouseSite(SceneObject plot)
{
    /// <summary>Seconds for a house to shrink, and again for the next to grow.</summary>
    private const float SwapTime = 0.4f;

    private Tween? demolition;

    /// <summary>None while the old house shrinks.</summary>
    public HouseBuilding? Building { get; private set; }

    private static IsoPositionController Positions => TheGame.isoPositionController;

    /// <summary>Puts up a house at once, in place of any that stands or is on its way.</summary>
    public void CreateHouseWithModel(HouseModel house)
    {
        var level = house.CurrentLevel;
        demolition?.Stop();
        plot.DestroyChildren();
        Building = plot.Add(BuildingTemplates.House(level));
        if (level > 0)
            Building.LocalPosition = Positions.GetHousePositionForLevel(level).position;
        Building.Model.Scale = 0;
        Building.Model.ScaleTo(1, SwapTime, Ease.OutBack);
        EventManager.DoUpdateHouse(house.houseIndex);
    }

    public void Replace(HouseModel house)
    {
        if (demolition is { IsPlaying: true })
            demolition.Complete();
        var old = Building!.Model;
        Building = null;
        old.StopTweens();
        demolition = old.ScaleTo(0, SwapTime, Ease.InBack).Then(() =>
        {
            CreateHouseWithModel(house);
            EventManager.DoFireHouseUpdatedNewSheepPathEvent();
        });
    }
}
