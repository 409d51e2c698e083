/*
 * Plays 24 seeded games with random clicks, drags and button presses that do not wait for one
 * another, and checks that the cards survive it. The test deals a table and hands it to a nested
 * player, which acts in bouts of 25 deeds and then calms down, after which the table must be at
 * rest. Each frame that the player steps ends with a check of the whole pack. The random choices
 * come from one generator seeded by the temperament, so a failing number can be played again.
 */
using static Starvane.Game.InGameMgr;

namespace Starvane.Tests;

public sealed class ImpatientPlayerTests
{
    public static TheoryData<int> Temperaments => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Temperaments))]
    public void No_haste_loses_a_card_leaves_one_astray_or_locks_the_table(int temperament)
    {
        var random = new Random(temperament);
        var drawThree = temperament % 2 == 0;
        using var game = new Harness().AtTable(data => data.ChangeItemWandCount(50));
        // Remainders 4 and 5 play Vegas, and one of them is even, so both scorings meet both ways
        // of drawing: 4 is Vegas drawing three, 5 is Vegas drawing one.
        game.Deal(AppDataMgr.Instance.TableData_SeedLevel.GetSeed(temperament), drawThree, temperament % 6 < 4 ? ScoreType.Score : ScoreType.Vegas);
        var dealt = game.Piles();
        var player = new ImpatientPlayer(game, random);

        for (var bout = 0; bout < 12 && game.Table.NowGameState != GamePlayingState.result; bout++)
        {
            for (var deed = 0; deed < 25; deed++) player.Act();
            player.CalmDown();
            if (game.Table.NowGameState != GamePlayingState.result) game.AssertAtRest();
        }

        // A game that is won or could complete itself ends the test here; any other must undo,
        // turn by turn, to the very piles that were dealt.
        if (game.Table.AbleAutoPlay || game.Table.NowGameState == GamePlayingState.result) return;
        Assert.Equal(dealt, game.UndoAll().Piles());
        game.Wait(2.1f).AssertAtRest();
    }

    /// <summary>Does one thing after another without waiting for any to end. Buttons are worked even through the table's lock.</summary>
    sealed class ImpatientPlayer(Harness game, Random random)
    {
        static readonly Vector2[] Windows = [Harness.Portrait, new(700, 900), new(400, 1000), Harness.Landscape, new(1024, 768), new(1500, 600)];

        InGameMgr Table => game.Table;

        public void Act()
        {
            if (Table.NowGameState == GamePlayingState.result) return;
            DismissPopups();
            switch (random.Next(30))
            {
                case < 7: Click(Grip(UsefulCard())); break;
                case < 10: Click(Grip(AnyCard())); break;
                case < 16: Click(Table.Pos_DeckSlot); break;
                case < 22: Drag(random.Next(3) > 0 ? UsefulCard() : AnyCard()); break;
                default: Interrupt(); break;
            }
            // Three times in four 0 to 7 frames pass, otherwise 0 to 59. With 0 the next deed
            // lands on whatever this one has just begun.
            Frames(random.Next(4) == 0 ? random.Next(60) : random.Next(8));
        }

        public void CalmDown()
        {
            // Four rounds of 60 frames at least, and more while automatic completion runs.
            for (var second = 0; second < 4 || Table.NowGameState == GamePlayingState.auto_play; second++)
            {
                Assert.True(second < 120, "Automatic completion never ends");
                DismissPopups();
                Frames(60);
            }
            if (Table.NowGameState == GamePlayingState.result) return;
            // An automatic hint is not a fault: let its bob end, and take its glow away as a touch would.
            Table.AutoHintRefresh();
            Frames(130);
            if (Option(SettingKeyName.OptionAutoHint) == 1) Table.HideAllCardAutoHint();
        }

        void Interrupt()
        {
            // When the guard of 11 or 12 fails, the roll falls through to Back. The two guards
            // exclude each other, so Back gets 2 rolls in 16, or 3 in Vegas before completion is
            // possible.
            switch (random.Next(16))
            {
                case < 5: Table.BtnClick_UnDo(); break;
                case < 8: Table.BtnClick_Hint(); break;
                case < 10: game.Resize(Windows[random.Next(Windows.Length)]); break;
                case 10: game.Minimise(); break;
                case 11 when Table.NowGameScoreType == ScoreType.Score && !Table.AbleAutoPlay: Table.UseItem_MagicWand("play"); break;
                case 12 when Table.AbleAutoPlay: Table.BtnClick_StartAutoPlay(); break;
                case 13:
                    game.App.Prefs.SetInt(SettingKeyName.OptionHandType, random.Next(2));
                    Table.SetSlotNCardsPos_ByHandType();
                    break;
                case 14:
                    game.App.Prefs.SetInt(SettingKeyName.OptionAutoHint, 1);
                    Table.AutoHint_Invoke();
                    break;
                default: game.Back(); break;
            }
        }

        void Drag(Ctr_CardObj card)
        {
            var from = Grip(card);
            // Three times in four the last slot that the rules offer is the target. Otherwise, or
            // when they offer none, it is any slot at all, so drops that must be refused are tried
            // too.
            var slot = Table.Rules.GetAutoMoveAbleSlot(card, needList: true) is [.., var fitting] && random.Next(4) > 0
                ? fitting
                : random.Next(Slot_Index.Count);
            // Aims at the place of the target's last card, or at place 0 of an empty pile.
            // Subtracting the card's position keeps the grip's offset from its centre.
            var to = from + Table.PlaceOf(slot, Math.Max(0, Table.List_Slots[slot].Count - 1)) - card.Position;
            if (!Press(from)) return;
            foreach (var point in (Vector2[])[from + new Vector2(0.4f, 0), Vector2.Lerp(from, to, 0.5f), to])
            {
                game.App.Input.PointerMove(game.Pixels(point));
                Frames(1 + random.Next(3));
                // An interruption here strikes while the card is held. The points are in table
                // units and turned into pixels at each use, so they follow a resize in mid-drag.
                if (random.Next(12) == 0) Interrupt();
            }
            game.App.Input.PointerUp(game.Pixels(to));
            Frames(1);
        }

        void Click(Vector2 point)
        {
            if (!Press(point)) return;
            game.App.Input.PointerUp(game.Pixels(point));
            Frames(1);
        }

        // The HUD's and the screens' buttons could start another game, which is not what is being tested.
        bool Press(Vector2 point)
        {
            // False means that no pointer went down, and the caller must then send no PointerUp.
            if (game.App.Input.NodeAt(game.Pixels(point)) is Button button && button != Table.Obj_PanLockHintActing) return false;
            game.App.Input.PointerDown(game.Pixels(point));
            Frames(1);
            return true;
        }

        void Frames(int count)
        {
            for (var frame = 0; frame < count && Table.NowGameState != GamePlayingState.result; frame++)
            {
                // About one frame in 40 lasts 0.12 s, as if the device had stuttered.
                game.Step(1, random.Next(40) == 0 ? 0.12f : Harness.FrameSeconds);
                Table.AssertWhole();
            }
        }

        void DismissPopups()
        {
            if (Table.isPopupShow() && Table.NowGameState != GamePlayingState.result) Table.Click_BackBtn();
        }

        int Option(string key) => game.App.Prefs.GetInt(key);

        Ctr_CardObj AnyCard() => Table.AllCards.Where(card => card.OpenCard).OrderBy(_ => random.Next()).First();

        Ctr_CardObj UsefulCard() => Table.Rules.GetListAutoHintCards().FirstOrDefault() ?? AnyCard();

        /// <summary>
        /// Near the card's upper edge, the strip that stays bare when others are fanned over it in
        /// a column.
        /// </summary>
        static Vector2 Grip(Ctr_CardObj card) => card.Position + new Vector2(0, 0.9f);
    }
}
