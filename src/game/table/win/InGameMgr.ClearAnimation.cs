/*
 * Plays the flight of the cards after a win. DoClearAnimation gets a table row and its paths from
 * ChooseClearAnimation, starts the cards one by one and waits for the last to finish. A press
 * during either wait hands over to SkipClearAnimation, which skips the animation on all cards.
 */
namespace Starvane.Game;

public sealed partial class InGameMgr
{
    public void ResultAniSkipCardFadeOut()
    {
        foreach (var card in AllCards) card.SkipClearAnimation();
    }

    IEnumerator<Wait> DoClearAnimation()
    {
        if (ChooseClearAnimation() is not var (row, paths)) yield break;

        // What a frame overshoots is taken off the next wait, so that a figure closes at any frame rate.
        var left = 0f;
        foreach (var (order, card) in AllCards.ToList().Index())
        {
            card.ShowClearAnimation(paths[order % paths.Length], row, order);
            // With a delay of 0.01 and frames of 0.03 seconds, the first card leaves -0.02 over,
            // so the next two start without waiting and three cards go per frame. The small
            // threshold keeps a rounding remainder from costing a whole frame.
            for (left += row.ani_delay; left > 0.001f; left -= App.Clock.Delta)
            {
                yield return Wait.Frame;
                if (!App.Input.Pressed) continue;
                yield return Wait.Seconds(row.ani_delay);
                yield return Wait.For(SkipClearAnimation());
                yield break;
            }
        }
        for (left = row.finish_time + 1; left > 0; left -= App.Clock.Delta)
        {
            yield return Wait.Frame;
            if (!App.Input.Pressed) continue;
            yield return Wait.For(SkipClearAnimation());
            yield break;
        }
        Log.Info("End Clear Animation");
    }

    (Table_CardAnimationData Row, TweenPath[] Paths)? ChooseClearAnimation()
    {
        var (id, owned) = (User.Selected_CardAnimation, User.List_CardAnimation);
        // An id of 0 picks one of the owned animations at random; with none owned, 0 itself is
        // looked up.
        if (id == 0 && owned.Count > 0) id = owned[App.Random.Next(owned.Count)];
        if (Data.TableDataList_CardAnimation.Find(row => row.card_animation_id == id) is not { } row)
        {
            Log.Error("DoClearAnimation Animation Data Null!!");
            return null;
        }
        // An empty array is refused here, because the caller takes the card's order modulo its
        // length.
        if (App.Resources.Load<ClearAnimation>(row.card_animation_path)?.Paths(myCam.VisibleSize) is [_, ..] paths) return (row, paths);
        Log.Error($"DoClearAnimation has no path at {row.card_animation_path}");
        return null;
    }

    IEnumerator<Wait> SkipClearAnimation()
    {
        Toolkit.LogEvent(
            "effect_skip_click",
            "play_theme", Data.GetLogString_SelectSkins(),
            "play_key", NowGameLogicData?.PlayKey ?? EventText.NotAvailable,
            "cur_draw", is3DrawGame ? 3 : 1,
            "cur_level", NowGameMode == GameMode.LevelChallenge ? NowLevel : 0,
            "best_level", User.LastClearLevel,
            "cur_mode", EventText.Mode(NowGameMode));
        ResultAniSkipCardFadeOut();
        yield return Wait.Seconds(0.6f);
    }
}
