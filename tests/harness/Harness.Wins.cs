namespace Starvane.Testing;

// Wins without the play that leads to them.
public sealed partial class Harness
{
    /// <summary>Declares the game on the table won, with these figures. It ends in the frame of the win.</summary>
    public Harness DeclareWin(int seconds = 350, int moves = 120, int score = 1200)
    {
        (Table.NowTime, Table.NowMove, Table.NowScore) = (seconds, moves, score);
        Table.GameClear();
        return this;
    }

    /// <summary>Sits through the celebration, closing what waits for the player, up to the result screen's first moments.</summary>
    public Harness ToResult() => Hurry(() =>
    {
        if (Popups.Topmost is Ctr_DailyResultUi or Ctr_GetTrophyUi) Back();
        return Popups.IsShown<Ctr_GameResultUi>();
    });
}
