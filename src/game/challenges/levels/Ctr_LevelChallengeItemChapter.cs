/*
 * Shows one chapter as a row of the list, refilled by RefreshUi whenever it has to stand for
 * another index. The counts are worked out anew from the player's progress at each refill, and
 * nothing is kept but the index, which a click hands to the callback.
 */
namespace Starvane.Game;

/// <summary>One row of the chapter list: its picture, its name and how many of its levels are cleared.</summary>
public sealed class Ctr_LevelChallengeItemChapter : Pressable
{
    readonly Frame face = new(Skins.Card) { Floats = true };
    readonly Image scenery = new(null, Fit.Cover) { Width = 208, Corner = 18, BakesInBackground = true };
    readonly Label lbl_Number = new(Style.Caption with { Size = 28 }, "KEY_MAP_CHAPTER") { TextAlign = Align.Start };
    readonly Label lbl_Chapter = new(Style.Heading with { Size = 40 }) { TextAlign = Align.Start };
    readonly Icon star = new(null, 48);
    readonly Label lbl_Collect = new(Style.Caption with { Bold = true });

    public Ctr_LevelChallengeItemChapter(Action<int> choose) : base("chapter", null)
    {
        Clicked += () => choose(ChapterIdx);
        Padding = new(12, 12, Gap.Normal, 12);
        Add(face);
        Add(new Row(Gap.Normal)
        {
            scenery,
            new Column { Grow = 1, Justify = Align.Centre }.Holding(lbl_Number, lbl_Chapter),
            new Column { Width = 120, Justify = Align.Centre }.Holding(star, lbl_Collect),
        });
    }

    public int ChapterIdx { get; private set; }

    public void RefreshUi(int index, bool selected)
    {
        // The index and the skin are set before the table is consulted, so they are right even for
        // an index without a chapter; the picture and the texts then stay as they were.
        ChapterIdx = index;
        face.Skin = selected ? Skins.Chosen : Skins.Card;
        // An index outside the table, negative ones included, gives null here instead of an
        // exception.
        if (AppDataMgr.Instance.TableDataList_Level.ElementAtOrDefault(index) is not { } chapter)
        {
            Log.Error("None Chapter TableData index = " + PlainJson.Text(index));
            return;
        }

        var progress = LevelProgress.OfPlayer();
        // For a chapter of levels 11 to 20 with 13 cleared, Next is 14, which makes 3 of 10. With
        // 10 cleared the count is 0, yet the chapter is reached, because its first level is open.
        var (cleared, total, reached) = (progress.ClearedIn(chapter), LevelProgress.Length(chapter), progress.Next >= chapter.begin_level);
        scenery.Picture = Scenes.Chapter(index);
        lbl_Number.SetParameter("CHAPTER", index + 1);
        lbl_Chapter.Term = chapter.name;
        (star.Picture, star.Tint) = reached ? (Emblems.Star, SKColors.White) : (Icons.Lock, Palette.Muted);
        lbl_Collect.Text = Figures.OutOf(cleared, total, " / ");
        lbl_Chapter.Colour = lbl_Collect.Colour = selected ? Palette.GoldLight : Palette.Text;
    }
}
