#if DEVELOPER
namespace Starvane.Game;

/// <summary>The developer's buttons on the table: the menu, the log, the self-play and the undo run.</summary>
public sealed class TestButtons : Node
{
    const float SelfPlaySpeed = 3;
    const float ButtonSize = 72;

    public TestButtons(InGameMgr table)
    {
        var log = new Ctr_DevLog();
        var errors = new Badge("0") { Active = false, Position = new(12, 20) };
        log.Logged += count => (errors.Label.Text, errors.Active) = (Figures.Plain(count), true);
        Add(new Row(Gap.Small)
        {
            new RoundButton("developer menu", Icons.Code, () => Popups.Show<Ctr_DevMenu>(), ButtonSize),
            new RoundButton("developer log", Icons.Warning, () => log.Unfolded = true, ButtonSize) { errors },
            new RoundButton("self-play", Icons.FastForward, () => table.BtnClick_PlayAi(SelfPlaySpeed), ButtonSize),
            new RoundButton("undo run", Icons.Replay, table.BtnClick_AutoUndo, ButtonSize),
        }.Oriented((row, landscape) =>
        {
            (row.AlignX, row.AlignY) = (Align.Centre, Align.End);
            row.Margin = new(Bottom: landscape ? Gap.Small : 232);
        }));
        Add(log);
    }
}
#endif
