namespace Starvane.Game;

/// <summary>The table's background in the chosen skin, and on it a watermark that names the game.</summary>
public sealed partial class Ctr_GameUiBG : Node
{
    const float RetrySeconds = 0.1f;

    Picture? shownSprite;
    bool watermark_view;

    /// <summary>The row of the selected background; the first free one when old data names a skin that is gone.</summary>
    public static Table_GameBgSkinData SkinRow => Data.TableDataList_GameBgSkin.RowToDraw(Data.Data_User.Selected_GameBgSkin);

    readonly Image spotlitTable = new(null, Fit.Stretch);

    /// <summary>
    /// The same background as it looks behind the celebration of a win: the table's own picture again, which covers the
    /// watermark and shares the table's pixels, under the spotlight's shade.
    /// </summary>
    public Node Spotlit { get; }

    static AppDataMgr Data => AppDataMgr.Instance;

    public void RefreshUi()
    {
        if (!Data.LoadedData)
        {
            CallLater(nameof(RefreshUi), RetrySeconds, RefreshUi);
            return;
        }

        var skin = SkinRow;
        if (skin.game_bg_skin_id != Data.Data_User.Selected_GameBgSkin) Log.Error("Ctr_GameUiBG Data Null!!");
        if (App.Resources.Load<Picture>(skin.bg_skin_path) is not { } sprite || sprite == shownSprite) return;
        shownSprite = sprite;
        if (skin.IsTiling) SetBg_Tile(sprite);
        else SetBg_Picture(sprite);
    }

    /// <summary>Fills the watermark again, in the current language.</summary>
    public void SetActiveGameInfo() => SetActiveGameInfo(watermark_view);

    public void SetActiveGameInfo(bool view)
    {
        var table = InGameMgr.Instance!;
        watermark_view = view;
        objWatermark.Active = view && table.NowGameMode != GameMode.None;
        if (!objWatermark.Active) return;

        var (mode, detail) = table.NowGameMode switch
        {
            GameMode.WinningDeal => (GameTerms.WinningDeal, Words.Of(GameTerms.Scoring(table.NowGameScoreType))),
            GameMode.DailyChallenge => (GameTerms.DailyChallenge, DateText.Day(table.NowDailyTime)),
            _ => (GameTerms.LevelChallenge, Words.Format("{0} {1}", Words.Of("KEY_RANKING_TAB_LEVEL"), table.NowLevel)),
        };
        (txtGameInfo1.Text, txtGameInfo2.Text, txtGameInfo3.Text) = (Words.Of(mode), detail, Words.Of(GameTerms.Draw(table.is3DrawGame)));
    }

    protected override void OnCreated() => RefreshUi();

    void SetBg_Tile(Picture sprite) => Show(Backgrounds.Table(sprite, tiled: true));

    void SetBg_Picture(Picture sprite) => Show(Backgrounds.Table(sprite, tiled: false));

    void Show(Picture table) => (imgBG.Picture, spotlitTable.Picture) = (table, table);
}
