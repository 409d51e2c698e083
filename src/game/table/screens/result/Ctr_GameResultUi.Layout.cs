/*
 * Builds the result screen and animates it. Build joins the Headline, with emblem and title, to
 * the Details panel, with figures, tier bar and buttons, and on the way fills the node fields that
 * the rest of the class switches on and off. RefreshUi calls Enter once the contents are set, and
 * PresentStar calls FlyStar when a star was earned.
 */
namespace Starvane.Game;

public sealed partial class Ctr_GameResultUi
{
    /// <summary>
    /// Shared by the earned star and its flying copy, so that the copy sets off at the same size.
    /// It shrinks to 0.3 of that, about 67, on the way.
    /// </summary>
    const float StarSize = 224;

    // Gold needs something dark behind it to stand out from the rays.
    static readonly Picture Medallion = new(100, 100, canvas =>
        canvas.Disc(50, 50, 44, Ink.Radial(50, 44, 48, Alloy.Midnight.Light, Alloy.Midnight.Mid, Alloy.Midnight.Edge), blur: 1.5f));

    readonly Icon modeEmblem = new(null, 200);
    readonly Icon Obj_PanStar = new(Emblems.Star, StarSize);
    readonly Icon flyingStar = new(Emblems.Star, StarSize) { Active = false, Floats = true };
    readonly Particles landing = Fanfare.Sparks(110, 14);
    readonly Label lbl_Mode = new(Style.Title);
    readonly Label lbl_BestTime = new(Style.Body with { Size = 36, Bold = true });
    readonly ResultFigure score = new("KEY_RESULT_SCORE", Icons.Score);
    readonly ResultFigure time = new("KEY_RESULT_TIME", Icons.Clock);
    readonly ResultFigure moves = new("KEY_RESULT_MOVES", Icons.Moves);
    readonly TierBar tierBar = new();
    readonly Badge Obj_RankNoti = new();
    /// <summary>
    /// These stay null until Build has run, so code that touches them must come after it; Foresee
    /// calls BuildOnce first for that reason.
    /// </summary>
    Node crest = null!, details = null!, Obj_PanBestTime = null!, Obj_CloseBtn = null!;
    Node Obj_BtnPanLevel = null!, Obj_BtnPanDaily = null!, Obj_BtnPanWinning = null!, Obj_BtnNextLevel = null!, Obj_BtnChapterOpen = null!;
    Node Obj_BtnRanking = null!, Obj_BtnRankingJoin = null!;

    protected override Node Build() => new Node
    {
        banner,
        Spotlight.Sky(),
        new FitBox { Margin = Gap.Wide }.Holding(new Split(Gap.Section) { Headline(), (details = Details()) }),
        (Obj_CloseBtn = new RoundButton("close", Icons.Close, BtnClick_Close)
        {
            AlignX = Align.End,
            AlignY = Align.Start,
            Margin = Gap.Wide,
        }),
        flyingStar.Holding(Fanfare.Trail()),
    };

    Column Headline()
    {
        Obj_PanStar.Add(new Label(Style.Title with { Colour = Alloy.Gold.Edge }, "+1") { Y = -6 });
        // The mode emblem and the star occupy the same spot, and ShowWin activates one of them,
        // depending on whether a star was earned.
        crest = [new Icon(Medallion, 400), new Icon(Emblems.Laurel, 500), modeEmblem, Obj_PanStar];
        Obj_PanBestTime = new Box(Palette.Night.Faded(0.7f), 80)
        {
            AlignX = Align.Centre,
            Outline = Palette.Line,
            Padding = new(Gap.Normal, Gap.Tight, Gap.Wide, Gap.Tight),
            Margin = new(Top: Gap.Small),
        }.Holding(new Row(Gap.Tight) { new Icon(Emblems.Flame, 56), lbl_BestTime });
        return new Column(Gap.Tight) { Width = 760, Justify = Align.Centre }.Holding(
            new Node { Height = 480 }.Holding(new Sunburst(1000), Fanfare.Confetti(), crest),
            new Label(Style.Display, "KEY_RESULT_TITLE"),
            lbl_Mode,
            Obj_PanBestTime);
    }

    /// <summary>
    /// The button groups for all modes are built here, and ShowMode leaves one of them active. The
    /// join button sits inside the ranking group, so it cannot be seen without it.
    /// </summary>
    Frame Details() => new Frame(Skins.Panel) { Width = 984, AlignY = Align.Centre, Padding = (40, 48) }.Holding(new Column(Gap.Wide)
    {
        new Row(Gap.Small) { Margin = new(Top: Gap.Tight) }.Holding(score, time, moves),
        Kit.Well(tierBar.With(bar => bar.StarIcon.Add(landing.With(sparks => sparks.Active = false)))),
        (Obj_BtnRanking = Kit.Buttons(
            Kit.Secondary("KEY_RESULT_RANKING", BtnClick_Ranking, Icons.Ranking).Holding(Obj_RankNoti),
            Obj_BtnRankingJoin = Kit.Go("KEY_RESULT_JOIN", BtnClick_RankingJoin, Icons.User))),
        (Obj_BtnPanLevel = Kit.Buttons(
            Obj_BtnNextLevel = Kit.Primary("KEY_RESULT_NEXT_LEVEL", BtnClick_NextLevel, Icons.Play),
            Obj_BtnChapterOpen = Kit.Primary("KEY_RESULT_CHAPTERS", BtnClick_ChapterOpen, Icons.Map))),
        (Obj_BtnPanDaily = Kit.Buttons(
            Kit.Secondary("KEY_RESULT_CALENDAR", BtnClick_DailyOpen, Icons.Calendar),
            Kit.Primary("KEY_RESULT_NEXT_DAY", BtnClick_NextDaily, Icons.Play))),
        (Obj_BtnPanWinning = Kit.Primary("KEY_RESULT_NEW_DEAL", BtnClick_NewWinningDeal, Icons.Play)),
    });

    void Enter()
    {
        // A flight cut short can leave the star active, and a finished one leaves the sparks
        // active, so both are put back before the screen is seen again.
        flyingStar.Active = landing.Active = false;
        KillTweens();
        // Set after the old tweens are killed, so that an unfinished fade cannot overwrite it.
        Alpha = 0;
        this.FadeTo(1, 0.15f);
        crest.PopIn(0.35f);
        details.RiseIn();
    }

    /// <summary>Sends a copy of the earned star in an arc to the tier bar.</summary>
    void FlyStar(float seconds)
    {
        flyingStar.KillTweens();
        // The first 0.3 of the time is a pause, during which the copy stays hidden. For 0.6
        // seconds it sets off at 0.18 and flies for 0.42.
        new Tween(flyingStar, seconds * 0.7f, () => flyingStar.Active = true, share =>
        {
            // Read anew at each step, since both ends may still be moving with the entrance.
            var (from, to) = (Obj_PanStar.WorldPosition, tierBar.StarIcon.WorldPosition);
            // A vector at right angles to the path, scaled by a factor that is 0 at both ends and
            // 0.3 halfway, so the star still starts and lands exactly. From (0, 0) to (400, 0) it
            // passes through (200, 120).
            var bend = new Vector2(from.Y - to.Y, to.X - from.X) * (1.2f * share * (1 - share));
            flyingStar.WorldPosition = Vector2.Lerp(from, to, share) + bend;
            (flyingStar.Scale, flyingStar.Rotation) = (float.Lerp(1, 0.3f, share), -360 * share);
        }).Delayed(seconds * 0.3f).Eased(Ease.InOutSine).OnComplete(() => (flyingStar.Active, landing.Active) = (false, true));
    }
}
