/*
 * Lets the player leaf through the chapters and start a level. On showing, CheckSelectedChapter
 * picks the chapter to open at and RefreshUi fills the page from NowViewChapterIndex, which
 * therefore has to be set first and lie within the level table. The arrows change the index
 * through Slide, the chapter list through ChangeSelectChapter. A clicked level goes through the
 * mission popup and the streak guard before the game starts.
 */
namespace Starvane.Game;

/// <summary>The map from which the player picks a level, one chapter at a time.</summary>
public sealed partial class Ctr_LevelChallengeUi : Popup
{
    const float SlideSeconds = 0.1f;
    /// <summary>
    /// Longer than SlideSeconds, so the old chapter has glided out and faded before its levels are
    /// swapped.
    /// </summary>
    const float TurnSeconds = 0.12f;

    public int NowViewChapterIndex { get; private set; }

    static AppDataMgr Data => AppDataMgr.Instance;

    static List<Table_LevelData> Chapters => Data.TableDataList_Level;

    public void BtnClick_Chapter_Left() => Slide(-1, "RefreshLeftChapter_Invoke");

    public void BtnClick_Chapter_Right() => Slide(1, "RefreshRightChapter_Invoke");

    public void BtnClick_Chapter() => Popups.Get<Ctr_LevelChapterListUi>().Show(NowViewChapterIndex, ChangeSelectChapter);

    /// <summary>
    /// Switches at once, without a slide, and closes the list, which leaves that to its callback.
    /// The index is not checked here, and one outside the table would make RefreshUi throw.
    /// </summary>
    public void ChangeSelectChapter(int index)
    {
        MoveTo(index);
        RefreshUi();
        BtnClick_CloseChapter();
    }

    /// <summary>Starts a level, unless it is on the table already or the player would rather keep the ranked streak.</summary>
    /// <param name="starting">Runs just before the level really starts.</param>
    public void SelectLevelChallenge(int level, Action? starting = null)
    {
        var table = InGameMgr.Instance!;
        // Choosing the level in play just returns to it: no guard, no call of starting and no
        // restart.
        if (table.NowGameMode == GameMode.LevelChallenge && table.NowLevel == level)
        {
            Hide();
            return;
        }

        Ctr_ContinueWinningAlertPopupUi.Guard(() =>
        {
            starting?.Invoke();
            Data.SendEvent_MenuMove("games_level" + PlainJson.Text(level));
            table.GameStart_LevelChallenge(level);
            Hide();
        });
    }

    protected override void OnShown()
    {
        Data.SendEvent_MenuMove("games_level");
        (stage.X, stage.Alpha) = (0, 1);
        CheckSelectedChapter();
        RefreshUi();
    }

    protected override void OnHidden()
    {
        // A turn still pending would refresh the map after it was hidden. The stage may be left
        // aside and faded; OnShown puts both back.
        CancelCall();
        stage.KillTweens();
    }

    static void BtnClick_CloseChapter() => Popups.Get<Ctr_LevelChapterListUi>().Hide();

    void BtnClick_Level(int level) =>
        Ctr_MissionNotiPopupUi.Ask(GameMode.LevelChallenge, resetMission => SelectLevelChallenge(level, resetMission));

    void CheckSelectedChapter()
    {
        BtnClick_CloseChapter();
        var progress = LevelProgress.OfPlayer();
        // With everything cleared, the next level would lie past the table: if it ends at 200 and
        // 200 is cleared, this gives 200, not 201.
        int level = progress.LastCleared >= Chapters[^1].end_level ? Chapters[^1].end_level : progress.Current;
        // FindIndex gives -1 when no chapter holds the level, and Max turns that into the first
        // chapter.
        NowViewChapterIndex = Math.Max(0, Chapters.FindIndex(chapter => chapter.begin_level <= level && level <= chapter.end_level));
        if (Data.TableDataList_Tier.Find(row => row.level == Data.NowUserTier) is { } tier)
            rImg_Tier.Picture = App.Resources.Load<Picture>(tier.icon_path);
        LPZ_Level.SetParameter("LEVEL", level);
    }

    void RefreshUi()
    {
        var chapter = Chapters[NowViewChapterIndex];
        Obj_ChapterLeft.Active = NowViewChapterIndex > 0;
        Obj_ChapterRight.Active = NowViewChapterIndex < Chapters.Count - 1;
        LPZ_ChapterName.Term = chapter.name;
        lbl_ChapterNumber.SetParameter("CHAPTER", NowViewChapterIndex + 1);
        postcard.Picture = Scenes.Chapter(NowViewChapterIndex);
        stage.Show(chapter, LevelProgress.OfPlayer());
    }

    void MoveTo(int index)
    {
        NowViewChapterIndex = index;
        Data.SendEvent_MenuMove("games_chapter" + PlainJson.Text(index + 1));
    }

    void Slide(int step, string call)
    {
        // The arrow at the end is hidden only once the slide has turned, so quick clicks can still reach it.
        int index = NowViewChapterIndex + step;
        if (index < 0 || index >= Chapters.Count)
            return;
        // The index moves now and the page only at the turn, so a second quick click counts on
        // from the new chapter.
        MoveTo(index);
        // A step of 1 on a stage 1000 wide gives -500: the old chapter leaves to the left, the new
        // one is put at 500 and glides back to 0, as if it came from the right.
        float away = -step * stage.Size.X / 2;
        Glide(away, 0);
        CallLater(call, TurnSeconds, () =>
        {
            RefreshUi();
            stage.X = -away;
            Glide(0, 1);
        });
    }

    void Glide(float x, float alpha)
    {
        // Glides of an earlier click would otherwise pull the position and the alpha towards their
        // own ends.
        stage.KillTweens();
        stage.MoveXTo(x, SlideSeconds);
        stage.FadeTo(alpha, SlideSeconds);
    }
}
