namespace Starvane.Game;

public sealed partial class Ctr_DailyChallengeUi
{
    readonly RewardedAdOffer ad = new();
    readonly Postcard postcard = new() { Grow = 1 };
    readonly MonthProgress progress = new();
    readonly Label LZP_SelectDate = Postcard.Title(DailyLook.MonthAndYear);
    readonly Label LZP_ClearCount = Postcard.Note("KEY_DAILY_CLEAR_COUNT");
    readonly Icon img_DayCrown = new(null, 104);
    readonly Label LZP_SelectDay = new(Style.Heading) { TextAlign = Align.Start };
    readonly Label lbl_DayInfo = new(Style.Caption) { TextAlign = Align.Start, Lines = 2 };
    readonly Node Obj_Playing = new Frame(Skins.Well) { Height = PushButton.StandardHeight, Padding = (Gap.Normal, 0) }.Holding(
        new Row(Gap.Small) { Justify = Align.Centre }.Holding(
            new Icon(Icons.Cards, 52, Palette.Gold), new Label(Style.Heading with { Colour = Palette.Gold }, "KEY_DAILY_PLAYING")));

    MonthGrid grid = null!;
    Node Obj_BtnPlay = null!;
    Node Obj_BtnRePlay = null!;
    Node Obj_BtnAd = null!;

    protected override Node Build()
    {
        var page = new Page(GameTerms.DailyChallenge, Hide)
        {
            ad,
            new Split(Gap.Normal) { Grow = 1 }.Holding(
                new Column(Gap.Normal) { Grow = 11 }.Holding(Picture(), progress),
                new Column(Gap.Normal) { Grow = 14 }.Holding(grid = new(ChangeDaySelect) { Grow = 1 }, SelectedDay())),
        };
        page.Actions.Add(new RoundButton("trophies", Icons.Trophy, BtnClick_DailyCollection).Silent());
        page.Actions.Add(new RoundButton("help", Icons.Help, () => Popups.Get<Ctr_HelpPopupUi>().ShowHelpPage_DailyChallenge()));
        return page;
    }

    Postcard Picture() => postcard.Holding(
        Postcard.Pager(
            new("previous month", Icons.Left, BtnClick_MonthPreview), LZP_SelectDate, new("next month", Icons.Right, BtnClick_MonthNext)),
        Postcard.Tag(Align.Start, new(Emblems.Crown, 52), LZP_ClearCount));

    Frame SelectedDay() => new Frame(Skins.Card) { Height = MonthProgress.CardHeight }.Holding(new Row(Gap.Normal)
    {
        img_DayCrown,
        new Column { Grow = 1, Justify = Align.Centre }.Holding(LZP_SelectDay, lbl_DayInfo),
        new Node { Width = 328 }.Holding(
            Obj_BtnPlay = Kit.Primary("KEY_DAILY_PLAY", BtnClick_PlayReplay, Icons.Play),
            Obj_BtnRePlay = Kit.Secondary("KEY_DAILY_REPLAY", BtnClick_PlayReplay, Icons.Replay),
            Obj_BtnAd = Kit.Go("KEY_DAILY_UNLOCK", BtnClick_DailyAd, Icons.Video).Silent(),
            Obj_Playing),
    }.With(row => row.Margin = (Gap.Normal, Gap.Tight)));
}
