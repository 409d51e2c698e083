/*
 * Builds the level map's page: the chapter's postcard with its arrows beside the well that holds
 * the trail of levels. Build creates the trail and the arrows, and the popup's other methods use
 * them without a null check, so it has to run before any of them. The labels and pictures start
 * empty and are filled when the map is shown.
 */
namespace Starvane.Game;

public sealed partial class Ctr_LevelChallengeUi
{
    readonly Postcard postcard = new() { Grow = 1 };
    readonly Label LPZ_ChapterName = Postcard.Title();
    readonly Label lbl_ChapterNumber = Postcard.Note("KEY_MAP_CHAPTER");
    readonly Icon rImg_Tier = new(null, 72) { BakesInBackground = true };
    readonly Label LPZ_Level = Postcard.Note("KEY_MAP_LEVEL");

    /// <summary>
    /// These three take instance methods as callbacks, which a field initialiser cannot refer to,
    /// so Build assigns them.
    /// </summary>
    LevelTrail stage = null!;
    RoundButton Obj_ChapterLeft = null!;
    RoundButton Obj_ChapterRight = null!;

    protected override Node Build()
    {
        Obj_ChapterLeft = new RoundButton("previous chapter", Icons.Left, BtnClick_Chapter_Left).Silent();
        Obj_ChapterRight = new RoundButton("next chapter", Icons.Right, BtnClick_Chapter_Right).Silent();
        // The frame around the stage clips it, as a change of chapter moves it half its width
        // aside.
        stage = new(BtnClick_Level) { Padding = new(40, Gap.Wide, 40, Gap.Wide) };
        var page = new Page(GameTerms.LevelChallenge, Hide)
        {
            new Split(Gap.Normal) { Grow = 1 }.Holding(
                postcard.Holding(
                    Postcard.Pager(Obj_ChapterLeft, LPZ_ChapterName, Obj_ChapterRight),
                    Postcard.Tag(Align.Start, rImg_Tier, LPZ_Level),
                    Postcard.Tag(Align.End, null, lbl_ChapterNumber)),
                new Frame(Skins.Well) { Clips = true }.Holding(stage).Oriented((well, landscape) => well.Grow = landscape ? 1.5f : 1.9f)),
        };
        page.Actions.Add(new RoundButton("chapters", Icons.List, BtnClick_Chapter).Silent());
        return page;
    }
}
