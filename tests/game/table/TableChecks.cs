/*
 * Holds the checks and small helpers that the table's tests share, as extension methods.
 * AssertWhole covers what must be true even while cards fly; AssertAtRest includes it and adds
 * exact places, faces and order, so it suits a table that has been given time to settle.
 */
namespace Starvane.Tests;

/// <summary>What must hold of any table.</summary>
static class TableChecks
{
    /// <summary>In every frame: one pack, each card knowing its pile, and none drawn under the card that it lies on.</summary>
    public static void AssertWhole(this InGameMgr table)
    {
        Assert.Equal(KlondikeConst.COUNT_CARD, table.AllCards.Count());
        Assert.Equal(KlondikeConst.COUNT_CARD, table.AllCards.DistinctBy(card => (card.Num_Kind, card.Num_Card)).Count());
        foreach (var (slot, pile) in table.List_Slots.Index())
        {
            foreach (var (index, card) in pile.Index())
            {
                Assert.Equal(slot, card.NowSlotIdx);
                // A held card is excused, and the bottom card has nothing below it to compare
                // with.
                if (index > 0 && card.NowCardAct != CardActState.OnDrag && card.OrderInLayer <= pile[index - 1].OrderInLayer)
                    Assert.Fail($"{card} is drawn under {pile[index - 1]}");
            }
        }
    }

    /// <summary>Once everything has had time to end: every card plainly at its place, and the table free.</summary>
    public static void AssertAtRest(this Harness game)
    {
        var table = game.Table;
        table.AssertWhole();
        Assert.True(game.IsAtRest, $"The table is still locked or moving in the state {table.NowGameState}");
        Assert.False(table.Obj_HintBg.Active || table.Obj_PanLockHintActing.Active || table.Obj_PanRotateLoading.Active);
        // A time scale left altered would change the speed of everything that follows.
        Assert.Equal(1, game.App.Clock.TimeScale);
        foreach (var (slot, pile) in table.List_Slots.Index())
        {
            foreach (var (index, card) in pile.Index())
            {
                var (skin, place) = (card.TR_CardSkinRoot, table.PlaceOf(slot, index));
                // In a column the last card is face up, and so is each card above an open one: in
                // -D5 -H8 S5 just S5 is. Elsewhere all but the stock lie face up.
                var faceUp = Slot_Index.IsPlay(slot) ? index == pile.Count - 1 || pile[..(index + 1)].Exists(lower => lower.OpenCard) : slot != Slot_Index.Deck;
                Assert.True(Vector2.Distance(card.Position, place) < 0.001f, $"{card} floats at {card.Position}, not {place}");
                // OpenCard is the game's record and ShowsFront the side on view; a broken flip can
                // leave them at odds.
                Assert.True(card.OpenCard == faceUp && card.ShowsFront == faceUp, $"{card} shows the wrong face");
                Assert.True(card.Shown && (skin.Alpha, skin.Scale, skin.Yaw, skin.Position) == (1, 1, 0, Vector2.Zero), $"{card} is faded, lifted or askew");
                // Both orders count from 1, from the bottom of the pile.
                Assert.True(card.OrderInLayer == index + 1 && card.OrderInLogic == index + 1, $"{card} is drawn in the wrong order");
                Assert.False(card.Glows, $"{card} still glows");
            }
        }
    }

    public static Harness Undo(this Harness game)
    {
        game.Table.BtnClick_UnDo();
        return game.Settle();
    }

    /// <summary>
    /// Each undo settles before the next. The loop relies on every undo lowering NowTurn; one that
    /// is refused would keep it running.
    /// </summary>
    public static Harness UndoAll(this Harness game)
    {
        while (game.Table.NowTurn > 0) game.Undo();
        return game;
    }

    /// <summary>The names of the sounds played from now on.</summary>
    public static List<string> Listen(this Harness game)
    {
        // The list is live: it goes on growing after it is returned, so a test can take it first
        // and read it at the end.
        var heard = new List<string>();
        game.App.Mixer.Started += (_, clip, _) => heard.Add(clip.Name);
        return heard;
    }
}
