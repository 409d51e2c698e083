/*
 * Checks the data tables that ship with the game, both how rows are parsed and whether tables
 * agree with each other and with the rules in code. Most checks compare a whole table with a
 * computed sequence, so a faulty edit of the data fails here before a player meets it.
 */
namespace Starvane.Tests;

public sealed class TableTests : IDisposable
{
    readonly Harness game = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so each one has its own freshly loaded game.
    /// </summary>
    public TableTests() => game.Load();

    AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_takes_numbers_as_texts_and_keeps_defaults_for_missing_keys()
    {
        var row = AppDataMgr.GetTableData_List<Table_CardAnimationData>("""[{"card_animation_id": "12", "ani_delay": 0.5}]""")[0];

        Assert.Equal((12, 0.5f, "None", "game"), (row.card_animation_id, row.ani_delay, row.price_type, row.game_type));
        Assert.Throws<FormatException>(() => AppDataMgr.GetTableData_List<Table_LevelData>("""[{"end_level": "x"}]"""));
    }

    [Fact]
    public void The_filter_refuses_slurs_in_any_case_and_lets_ordinary_names_through()
    {
        string[] names = ["Cassandra", "Hancock", "Dickens", "Yamashita", "Nazim", "Draper", "Essex", "Titus", "민준", "Ольга"];

        Assert.DoesNotContain(names, Data.TableData_FilterWord.Contain);
        Assert.True(Data.TableData_FilterWord.Contain("xXHiTlErXx"));
    }

    [Fact]
    public void The_chapters_cover_every_level_and_every_mode_opens_within_fifteen_stars()
    {
        // Lists the levels of all chapters one after another. A gap, an overlap or chapters out of
        // order all break the match with 1 to the last level.
        var levels = Data.TableDataList_Level.SelectMany(row => Enumerable.Range(row.begin_level, row.end_level - row.begin_level + 1));

        Assert.Equal(Enumerable.Range(1, MissionRules.LastLevel), levels);
        // Distinct keeps the order of first appearance, so the tiers must be reached from 1 to 50
        // with none skipped.
        Assert.Equal(Enumerable.Range(1, 50), Enumerable.Range(0, 5000).Select(Data.GetTierLevel).Distinct());
        Assert.All(Data.List_ConfigData, config => Assert.True(Data.GetTierLevel(15) >= config.OpenWinningTier));
    }

    [Fact]
    public void Every_condition_has_a_mission_and_every_row_has_its_text()
    {
        Assert.Equal(83, Data.TableDataList_Mission.Count);
        // Only the conditions are sorted, so the mission rows themselves must stand in ascending
        // order of idx.
        Assert.Equal(MissionConditions.Indexes.Order(), Data.TableDataList_Mission.Select(row => row.idx));

        var english = game.App.Localization.Terms("English");
        Assert.All(Data.TableDataList_Level, row => Assert.Contains(row.name, english));
        Assert.All(Data.TableDataList_Tier, row => Assert.Contains("{0}", english[row.name]));
        Assert.All(Data.TableDataList_Mission, row =>
            Assert.DoesNotContain("{0}", Data.ConvertLocalize(new() { idx_mission = row.idx, localize = english[row.localize_idx] })));
    }
}
