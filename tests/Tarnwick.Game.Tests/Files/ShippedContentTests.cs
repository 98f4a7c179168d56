/*
 * Gathers every name of a text, picture or model that the game will ask for and checks that it
 * exists in the shipped content. Names come from two sources: the implied lists join prefixes to
 * the ids in a running game's tables, and InCode searches the game's source for names written out
 * in calls. Each test then subtracts what exists and reports the rest, or checks that no two
 * entries share a picture or model. The search goes line by line, so a call is found only if its
 * name stands on the same line.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Vantric.Tarnwick.Game.Tests.Files;

/// <summary>
/// Whatever the shipped tables and the code imply must exist. A feature that builds a name from an id adds a line to
/// one of the three lists; names that are written out in the code are found there.
/// </summary>
public sealed class ShippedContentTests : IDisposable
{
    /// <summary>
    /// The path starts from this source file, and the first step up only drops the file's own name.
    /// The three others lead out of Files, the project and tests, so moving this file to another
    /// depth means changing it.
    /// </summary>
    private const string GameSource = "../../../../src/Tarnwick.Game";

    /// <summary>
    /// xunit makes a new instance of the class for each test, so each has its own game, which
    /// Dispose ends.
    /// </summary>
    private readonly TestGame game = TestGame.PastTutorial(setUp: game => game.UseShippedTables());

    /// <summary>
    /// Every wool level is paired with every issue, which gives ids such as "3-1".
    /// </summary>
    private IEnumerable<string> NewsIssues =>
        from level in game.Tables.levelDict.Keys
        from issue in game.Controller.newsController.newsFrequencyData.Keys
        select $"{level}-{issue}";

    /// <summary>
    /// Most ids come from the tables, so a new row there at once demands its texts. Ranges written
    /// out as numbers have to be changed by hand when the game gains an entry.
    /// </summary>
    private IEnumerable<string> ImpliedTexts =>
    [
        .. Each(game.Tables.vehicleDict.Keys, "VehicleLevel"),
        .. Each(game.Missions.missionList.Select(mission => mission.Data.Id), "MissionName"),
        .. Each(InCode(@"\b(?:Say|Prompt|Explain)\((?:\w+, )?""(\w+)"""), LanguageConstants.TutorialString),
        .. Each(Enum.GetNames<MissionType>(), MissionWording.GoalPrefix),
        LanguageConstants.MissionDescription + game.Missions.missionList.Count,
        .. Each(Enum.GetNames<GameLanguage>(), "Language"),
        .. Each(NewsIssues, "NewsHeading", "NewsBody", "NewsButtonText"),
        .. Each([1, 2, 3], "SilosLocalNotification"),
        .. Each([1, 2], "DailyBonusLocalNotification"),
        .. Each(["1LocalNotification", "3LocalNotification", "7LocalNotification"], "Day"),
        .. Each(Enumerable.Range(1, 6), "ShopProductName"),
        .. Each([1, 2], "StarterPackLocalNotification", "StarterPackTitleLocalNotification"),
        .. Each(game.Tables.levelDict.Keys, "WoolLevelName", "WoolLevelDescription"),
        .. Each(game.PermitShop.Permits.Keys, "PermitName", "PermitDescription"),
        .. Each([1, 2], "HouseWarningText", "ShippingDepotWarningText"),
        .. Each(Enumerable.Range(1, NumberText.NamedPowerCount), "CurrencyShortNotations", "CurrencyLongNotations",
            "CurrencyLongNotationOne"),
        .. Each(game.Tables.commonResearchesDict.Keys, "CommonResearchName", "CommonResearchDescription"),
        .. Each(game.Tables.epicResearchesDict.Keys, "EpicResearchName", "EpicResearchDescription"),
        .. Each(
            game.Tables.commonResearchesDict.Keys.Where(CommonResearchList.CanShowCommonResearchInfoButton),
            "CommonResearchInfo"),
        .. Each(
            game.Tables.epicResearchesDict.Keys.Where(EpicResearchList.CanShowEpicResearchInfoButton),
            "EpicResearchInfo"),
        .. Each(Enum.GetNames<RESEARCH_TYPE>()[1..].Append("AutoSheepPercent"), "ResearchEffect"),
        .. Each(game.Tables.houseDict.Keys, "HouseLevel"),
        .. Each(game.Kennel.Dogs.Keys, "DogName", "DogDescription"),
    ];

    private IEnumerable<string> ImpliedPictures =>
    [
        .. Each(Enum.GetNames<GameLanguage>(), "Flag"),
        .. Each(Enumerable.Range(1, 6), "ShopPack"),
    ];

    /// <summary>
    /// The models are held as plain objects so that different kinds can be compared in one list.
    /// </summary>
    private IEnumerable<object> ImpliedModels =>
    [
        .. game.Tables.levelDict.Keys.Select(WoolKinds.Picture),
        .. game.Tables.houseDict.Keys.Select(HouseModels.Level),
        .. game.Tables.vehicleDict.Keys.Select(VehicleModels.Level),
        .. game.Controller.isoPositionController.shippingDepotPositionDict.Keys.Select(DepotModels.Level),
        .. game.Controller.isoPositionController.researchCenterPositionDict.Keys.Select(ResearchCentreModels.Level),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_text_that_is_asked_for_has_a_row()
    {
        // One language is enough here, as all languages share the same rows and only the keys
        // matter.
        var keys = LanguageTable.Read(BuiltInFiles.ReadShipped(Language.BuiltInTable)!, GameLanguage.EN).Keys;
        // The search gives only the name of a constant, so reflection looks up its value, which is
        // the key in the table.
        var constants = InCode(@"\bText\(Lang\.(\w+)[,)]")
            .Select(name => (string)typeof(LanguageConstants).GetField(name)!.GetValue(null)!);

        // The pattern wants a comma or bracket right after the closing quote, so a call that joins
        // a prefix to an id, such as Text("HouseLevel" + id), is passed over; its keys must come
        // from the implied texts.
        Lint.None(ImpliedTexts.Concat(InCode(@"\bText\(""([^""]+)""[,)]")).Concat(constants).Except(keys));
    }

    [Fact]
    public void Every_picture_that_is_asked_for_is_drawn() =>
        Lint.None(ImpliedPictures.Concat(InCode(@"Pictures\.Named\(""(\w+)""\)")).Except(Pictures.Names));

    [Fact]
    public void Every_research_has_a_picture_of_its_own() => Assert.Distinct(
        game.Tables.commonResearchesDict.Keys.Select(ResearchLooks.Common.Picture)
            .Concat(game.Tables.epicResearchesDict.Keys.Select(ResearchLooks.Epic.Picture)));

    /// <summary>
    /// The whole list is compared at once, so a model may not be shared between kinds of building
    /// or vehicle either.
    /// </summary>
    [Fact]
    public void Every_level_has_a_model_of_its_own() => Assert.Distinct(ImpliedModels);

    /// <summary>
    /// Joins every prefix to every id: ids 1 and 2 with prefixes A and B give A1, B1, A2, B2.
    /// </summary>
    private static IEnumerable<string> Each<T>(IEnumerable<T> ids, params string[] prefixes) =>
        ids.SelectMany(id => prefixes.Select(prefix => prefix + id));

    /// <summary>The first group of every match in the game's source.</summary>
    private static IEnumerable<string> InCode(string pattern, [CallerFilePath] string thisFile = "") => Directory
        .EnumerateFiles(Path.GetFullPath(GameSource, thisFile), "*.cs", SearchOption.AllDirectories)
        .SelectMany(File.ReadLines)
        .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
        .SelectMany(line => Regex.Matches(line, pattern))
        .Select(match => match.Groups[1].Value);
}
