/*
 * Stages the table itself, from fixed layouts where a shot needs certain cards and from seeded
 * deals where it needs a game under way. MidGame plays the first part of a winning line, so its
 * positions are ones that play can reach. Carry leaves a card held in the air. Several shots
 * settle for a set time to catch an animation midway.
 */
namespace Starvane.Gallery;

/// <summary>The table in play.</summary>
public sealed class TableShots : IShots
{
    /// <summary>
    /// The seventh column holds 18 cards, a run of twelve from S13 to H2 on six others, which tries
    /// how a column is squeezed to fit.
    /// </summary>
    const string LongColumn = "| D9 | -C2 H6 | S4 | -D5 -H9 C9 | -C6 S12 D11 | -S8 -H3 -C7 -D3 -H11 -C12 "
        + "S13 H12 C11 D10 S9 H8 S7 D6 C5 H4 C3 H2 | * | D12 C4 | S1 | D1..2";

    /// <summary>
    /// Shared by five shots, which rely on its cards: H9 must be in a column with C8 and D7 on it
    /// to be carried, and H1 must come from the stock with one tap.
    /// </summary>
    const string Crossroads = "D13 | -C2 S10 | -D4 -S6 H9 C8 D7 | | -D5 -H8 -C1 S5 | -C5 -C3 -S7 -H6 D11 | -S9 -H2 -C7 -D3 -H11 H3 | * H1 | C13 D8 S11 | S1..2";
    const string NeedsRecycling =
        "H5 | -C2 H7 | -D4 -S6 H9 | -C1 -S2..3 H11 | -D2 -H8 -C9..10 D5 | -C3..5 -S7..8 D7 | -S9..10 -H1..2 -C7 -D3 D9 | | * S1 D13 C13";

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<InGameScene>(game => MidGame(game)),
        Shot.Of<InGameScene>("dealt", game => game.AtTable().Start(table => table.GameStart_LevelChallenge(1))),
        Shot.Of<InGameScene>("draw-three", game => MidGame(game, drawThree: true)),
        Shot.Of<InGameScene>("left-hand", game => MidGame(game, drawThree: true, leftHand: true)),
        Shot.Of<InGameScene>("long-column", game => game.Laid(LongColumn)),
        Shot.Of<InGameScene>("vegas", game => game.AtTable().Deal(1, drawThree: true, ScoreType.Vegas).Play("D D D D D D D D")),
        Shot.Of<InGameScene>("hint", game => game.Laid(Crossroads).Table.BtnClick_Hint()),
        Shot.Of<InGameScene>("auto-hint", game => game.Laid(Crossroads).Table.ShowPlayAutoHint()),
        Shot.Of<InGameScene>("recycle-hint", game => game.Laid(NeedsRecycling).Table.BtnClick_Hint()),
        Shot.Of<InGameScene>("drag", game => Carry(game.Laid(Crossroads), "H9")) with { Settle = 0 },
        Shot.Of<InGameScene>("sparkle", game => game.Laid(Crossroads).TapStock().Tap("H1")) with { Settle = 0.3f },
        Shot.Of<InGameScene>("wand", game => game.Laid(Crossroads).Table.UseItem_MagicWand("play")) with { Settle = 0.68f },
    ];

    static void MidGame(Harness game, bool drawThree = false, bool leftHand = false)
    {
        // The hand is written in both cases, 0 or 1, and before the deal.
        game.AtTable(_ => game.App.Prefs.SetInt(SettingKeyName.OptionHandType, leftHand ? 1 : 0));
        // Read only after AtTable, which brings the data in. The list has to match the number of
        // cards drawn, as a seed is winnable under the rule it was listed for.
        var seeds = drawThree ? AppDataMgr.Instance.TableData_SeedWinning3Draw : AppDataMgr.Instance.TableData_SeedWinning;
        game.Deal(seeds.GetSeed(3), drawThree).Play(game.WinningLine().Take(drawThree ? 24 : 40)).Wait(1);
    }

    static void Carry(Harness game, string card)
    {
        // The grip lies 0.8 away from the card's position along y, and the drag is measured from
        // this point.
        var from = game.Card(card).Position + new Vector2(0, 0.8f);
        game.App.Input.PointerDown(game.Pixels(from));
        // The first move has no offset and the fourteenth ends at (2.08, -1.69). A frame runs
        // before each move, so the press is seen before the drag begins. The pointer is not
        // released here, which keeps the cards in hand.
        for (var frame = 0; frame < 14; frame++)
        {
            game.Step();
            game.App.Input.PointerMove(game.Pixels(from + new Vector2(0.16f, -0.13f) * frame));
        }
    }
}
