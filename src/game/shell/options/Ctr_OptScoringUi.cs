namespace Starvane.Game;

/// <summary>Chooses the scoring of the next winning deal, and shows and resets the cumulative Vegas balance.</summary>
public sealed partial class Ctr_OptScoringUi : OptionPanel
{
    const string VegasNotice = "KEY_CODE_CHANGE_VEGAS_ACC_MODE";

    static readonly Choice[] Choices =
    [
        new(ScoreType.Score, "KEY_SCORING_NORMAL_NOTE", "option_scoring_standard", "KEY_CODE_CHANGE_SCORING"),
        new(ScoreType.Vegas, "KEY_SCORING_VEGAS_NOTE", "option_scoring_vegas", VegasNotice),
        new(ScoreType.VegasAcc, "KEY_SCORING_VEGAS_ACC_NOTE", "option_scoring_vegasc", VegasNotice),
    ];

    /// <summary>The scoring that the next winning deal gets.</summary>
    public static ScoreType nowScoreType => (ScoreType)App.Prefs.GetInt(SettingKeyName.OptionScoreType);

    static InGameMgr Table => InGameMgr.Instance!;

    /// <summary>While such a game is on the table, its score is the live balance.</summary>
    static bool IsCumulativeGame => Table is { NowGameMode: GameMode.WinningDeal, NowGameScoreType: ScoreType.VegasAcc };

    public void RefreshUi()
    {
        Data.SendEvent_MenuMove("option_scoring");
        MarkChosen();
        ShowBalance();
    }

    public void BtnClick_ClearVegasAccScore()
    {
        Data.SendEvent_MenuMove("option_scoring_reset");
        Confirm("KEY_CODE_RESET_VEGAS_SCORE", ClearVegasAccScore);
    }

    protected override void OnShown() => RefreshUi();

    void OnToggle(Choice choice)
    {
        if (choice.Scoring == nowScoreType) return;
        Data.SendEvent_MenuMove(choice.Event);
        App.Prefs.SetInt(SettingKeyName.OptionScoreType, (int)choice.Scoring);
        MarkChosen();
        Popups.Get<Ctr_OptionUi>().Refresh_Scoring();
        CommonUi.Instance.ShowMsgTextPopup(Ctr_OptionUi.Title, choice.Notice, MsgButtonType.OK, okText: CommonUi.Ok);
    }

    void ClearVegasAccScore()
    {
        Data.Data_User.Score_VegasAcc = 0;
        if (IsCumulativeGame)
        {
            // What this game would stand at had it been dealt with a balance of 0.
            Table.NowScore = Data.Data_User.Score_VegasAcc = Table.NowVegasGameGetScore() - InGameMgr.VegasStake;
            Table.SaveNowPlayingGame();
            Table.Ui_MainMenu.RefreshTopUi();
        }
        Data.SaveUserData_Local();
        ShowBalance();
    }

    void MarkChosen()
    {
        for (var i = 0; i < List_Toggle.Count; i++) List_Toggle[i].Chosen = Choices[i].Scoring == nowScoreType;
    }

    void ShowBalance() => lbl_VegasAccScore.Text = Figures.Dollars(IsCumulativeGame ? Table.NowScore : Data.Data_User.Score_VegasAcc);

    sealed record Choice(ScoreType Scoring, string Note, string Event, string Notice);
}
