/*
 * Keeps four separate tables of positions, one per kind of building, each keyed by the level that
 * its rows carry. Rows have to be added before they are asked for: a getter throws
 * KeyNotFoundException for a level without a row, and adding a level twice to the same table
 * throws ArgumentException.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>Where each level of each building stands on its plot.</summary>
public sealed class IsoPositionController
{
    public readonly Dictionary<int, PositionData> housePositionDict = [];
    public readonly Dictionary<int, PositionData> shippingDepotPositionDict = [];
    public readonly Dictionary<int, PositionData> researchCenterPositionDict = [];
    public readonly Dictionary<int, PositionData> trophyCabnetPositionDict = [];

    public void AddHouseData(PositionData pData) => housePositionDict.Add(pData.level, pData);

    public PositionData GetHousePositionForLevel(int level) => housePositionDict[level];

    public void AddShippingDepotData(PositionData pData) => shippingDepotPositionDict.Add(pData.level, pData);

    public PositionData GetShippingDepotPositionForLevel(int level) => shippingDepotPositionDict[level];

    /// <summary>
    /// Reads the same row as GetShippingDepotPositionForLevel, so changing a depot row affects both
    /// answers.
    /// </summary>
    public PositionData GetShippingStayPointForLevel(int level) => shippingDepotPositionDict[level];

    public void AddResearchCenterData(PositionData pData) => researchCenterPositionDict.Add(pData.level, pData);

    public PositionData GetResearchCenterPositionForLevel(int level) => researchCenterPositionDict[level];

    public void AddTrophyCabnetData(PositionData pData) => trophyCabnetPositionDict.Add(pData.level, pData);

    public PositionData GetTrophyCabnetPositionForLevel(int level) => trophyCabnetPositionDict[level];
}
