namespace Starvane.Game;

/// <summary>The records panel: every win in standard scoring, best first, filled up to ten rows with blank ones.</summary>
public sealed partial class Ctr_OptGameScoreUi : OptionPanel
{
    const int record_count_max = 10;

    public void RefreshUi()
    {
        Data.SendEvent_MenuMove("option_record");
        Scroll_Record.Progress = 0;
        Scroll_Record.Show(Math.Max(Data.Data_ListGameRecord.Count, record_count_max));
    }

    protected override void OnShown() => RefreshUi();

    static void Fill(Ctr_OptGameScoreItem row, int index)
    {
        if (Data.Data_ListGameRecord.ElementAtOrDefault(index) is { } record) row.RefreshUi(index + 1, record.score, record.date);
        else row.RefreshUiBlank(index + 1);
    }
}
