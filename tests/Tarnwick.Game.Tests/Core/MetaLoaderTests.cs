/*
 * Feeds altered balance tables to MetaLoader, and a small one to GameStateloader, and checks the
 * values or the refusal that follow. A test changes the built-in table, places a cached download,
 * or both, and then calls the loader directly, with the game still at the splash screen. A usable
 * download wins over the built-in table; one that cannot be decrypted is passed over, and one that
 * decrypts but fails to load is deleted. The constructor supplies the controllers that receive
 * part of the data, so it has to run before any load.
 */
using System.Text;

namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class MetaLoaderTests : IDisposable
{
    private const string Houses = "[HOUSE UPGRADES]";

    private readonly TestGame game = TestGame.AtSplash();

    public MetaLoaderTests()
    {
        // The forklifts keep their own rows, so the loader needs a farm, though not a running one.
        Stage.Add(new SceneObject { Active = false, Children = [Scenery.Build()] }.WithSites());
        game.Controller.isoController = new IsoController();
        game.Controller.dogHouseController = Stage.Find<DogHouseController>();
    }

    private string BuiltIn
    {
        get => game.Machine.Tables[MetaLoader.BuiltInTable];
        set => game.Machine.Tables[MetaLoader.BuiltInTable] = value;
    }

    private bool HasDownload => game.Machine.Files.ContainsKey(MetaLoader.GetPathForDownloadMeta());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_column_keeps_or_drops_its_fraction_as_its_record_asks()
    {
        // Under German rules a point is no decimal separator, so the fractions below come out
        // right only if the tables are read independently of the culture.
        using var culture = new CultureScope("de-DE");
        game.ReplaceRows("[VEHICLE UPGRADES]", "9,40.9,100,,2.5e3", "7,1,1");
        game.ReplaceRows("[COMMON RESEARCHES]", "1,8,2,Shears,0.5,1,2,2.9,3,ignored");
        game.ReplaceRows("[EPIC RESEARCHES]", "1,3,2,Thumb,1,0,1,2.9");
        game.ReplaceRows("[EAGLE PREMIUM REWARD]", "12.5,100");

        Assert.True(MetaLoader.LoadData(unitTest: false));

        Assert.Equal(40, game.Tables.GetVehicleMaxCapacity(9));
        // The empty cell between 100 and 2.5e3 reads as a cost of 0.
        Assert.Equal([100, 0, 2500], game.Tables.vehicleDict[9].UpgradeCost);
        Assert.Equal((9, 7), (game.Tables.GetVehicleMaxLevel(), game.Tables.GetHoveingVehicleLevel()));
        // The same 2.9 stays whole for a common research and is cut to 2 for an epic one. The
        // surplus last cell of the common row is not read.
        Assert.Equal([2.9, 3], game.Tables.commonResearchesDict[1].upgradeCost);
        Assert.Equal([2], game.Tables.epicResearchesDict[1].upgradeCost);
        Assert.Equal(12, game.Controller.droneMetaData.eliteDronePremiumRewards[0].RewardQuantity);
    }

    /// <summary>
    /// The cases are a cell that is no number, a row one cell short (columns count from one, so
    /// five cells lack column 6), a level given twice, which is reported at the second row, and a
    /// section without rows.
    /// </summary>
    [Theory]
    [InlineData("1,200,ten,20,30,40", "line 16")]
    [InlineData("1,200,10,20,30", "line 16: Column 6 is missing")]
    [InlineData("1,200,1,2,3,4\n1,200,1,2,3,4", "line 17")]
    [InlineData(null, "has no rows")]
    public void A_broken_built_in_table_is_refused_with_its_section_and_line(string? rows, string place)
    {
        game.ReplaceRows(Houses, rows is null ? [] : [rows]);

        var failure = Assert.Throws<InvalidDataException>(() => MetaLoader.LoadData(unitTest: false));
        Assert.StartsWith("Invalid or incomplete file: section " + Houses, failure.Message);
        Assert.Contains(place, failure.Message);
    }

    [Fact]
    public void Repeating_one_section_does_not_make_up_for_leaving_out_another()
    {
        // Renaming one section and repeating another keeps the number of known sections the same,
        // so a mere count would not notice the gap. With unitTest set, the load returns false
        // instead of throwing, and no levels are kept.
        BuiltIn = BuiltIn.Replace(Houses, "[UNKNOWN]") + "[STORK PREMIUM REWARD]\nheader\n1,100\n[END]\n";

        Assert.False(MetaLoader.LoadData(unitTest: true));
        Assert.Contains("Invalid Section ID[UNKNOWN]", game.Machine.Log.Lines);
        Assert.Empty(game.Tables.levelDict);
    }

    [Fact]
    public void A_downloaded_copy_is_preferred_and_may_be_escaped()
    {
        // The capacity is replaced first, because that search needs the real line breaks which the
        // last step turns into spelt-out ones.
        Download(CryptoString.Encrypt(BuiltIn.Replace("\n1,200,", "\n1,\"777\",").Replace("\n", @"\r\n")));

        Assert.True(MetaLoader.LoadData(unitTest: false));
        Assert.Equal(777, game.Tables.GetHouseMaxCapacity(1));
    }

    [Fact]
    public void A_copy_that_does_not_decrypt_is_passed_over_and_kept()
    {
        Download("not Base64");

        Assert.True(MetaLoader.LoadData(unitTest: false));
        Assert.True(HasDownload);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[HOUSE UPGRADES]\nheader\n1,wool")]
    public void A_copy_that_decrypts_but_does_not_load_is_deleted(string text)
    {
        Download(CryptoString.Encrypt(text));

        // This load fails outright and does not fall back to the built-in table. Deleting the copy
        // keeps it from failing the next load as well.
        Assert.False(MetaLoader.LoadData(unitTest: false));
        Assert.False(HasDownload);
    }

    [Fact]
    public void A_copy_that_any_destination_refuses_is_deleted()
    {
        // The tables themselves are sound here; what fails is handing them to the missing
        // controller, and that also costs the copy.
        game.Controller.dogHouseController = null!;
        Download(CryptoString.Encrypt(BuiltIn));

        Assert.False(MetaLoader.LoadData(unitTest: false));
        Assert.False(HasDownload);
    }

    [Fact]
    public void Base_values_are_found_by_id_and_include_the_four_hour_warp()
    {
        // Ids pick the rows, as the names a to d mean nothing. One of the two 1.8 values keeps its
        // fraction and the other is cut to 1. The row holding only 99 is harmless, and the second
        // id 2 is ignored because its section is unknown.
        game.Machine.Tables[GameStateloader.BuiltInTable] =
            "[INITIAL GAMESTATE]\nid,name,value\n2,a,1.8\n5,b,1.8\n23,c,90\n28,d,4\n99\n[END]\n[OTHER]\nid\n2,a,7\n";

        GameStateloader.LoadDefaultGameState();

        var state = game.Controller.gameState;
        Assert.Equal((1.8f, 1f), (state.FactoryRefillRate, state.RuningSheepBonus));
        Assert.Equal((90, 4f), (state.costForWarp4Hour, state.timeDurationForWrap4Hour));
        Assert.Contains("Invalid sectionId : [OTHER]", game.Machine.Log.Lines);
    }

    private void Download(string content) =>
        game.Machine.Files[MetaLoader.GetPathForDownloadMeta()] = Encoding.ASCII.GetBytes(content);
}
