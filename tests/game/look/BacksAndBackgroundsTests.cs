/*
 * Renders the card backs and backgrounds that the skin tables name and judges them by their
 * pixels. Rows reads a table, Pixels bakes a picture at a small size, and AssertAllDiffer compares
 * every pair, so a new skin is covered as soon as it has a row.
 */
namespace Starvane.Tests;

public class BacksAndBackgroundsTests
{
    [Fact]
    public void Every_card_back_is_a_rounded_card_unlike_any_other()
    {
        var rows = Rows<Table_CardBackSkinData>("card_back_skin_table");
        Assert.All(rows, row => Assert.NotNull(CardBacks.Sprite(row.atlas_path, row.skin_bg_name)));

        var backs = rows.ToDictionary(row => row.skin_name, row => Pixels(CardBacks.Sprite(row.atlas_path, row.skin_name), 72, 105));

        // The first pixel is a corner, transparent because the card is rounded. Index 3780 of 72
        // by 105 pixels is row 52, column 36, the middle of the card.
        Assert.All(backs.Values, back => Assert.Equal((0, 255), (back[0].Alpha, back[back.Length / 2].Alpha)));
        AssertAllDiffer(backs);
    }

    [Fact]
    public void Every_background_carries_light_text_and_is_unlike_any_other()
    {
        var rows = Rows<Table_GameBgSkinData>("game_bg_skin_table");
        foreach (var row in rows)
        {
            var picture = Backgrounds.Find(row.bg_skin_path);
            Assert.Equal(row.game_bg_skin_type == "Tiling", picture?.Width < 1920);
            // Each chunk is one row of pixels. Rows are averaged one by one, since a bright band
            // under light text would vanish in an average of the whole picture.
            Assert.All(Pixels(picture, 240, 240).Chunk(240), line => Assert.InRange(line.Average(Brightness), 10, 110));
        }

        AssertAllDiffer(rows.ToDictionary(row => row.thumbnail_name, Thumbnail));

        static SKColor[] Thumbnail(Table_GameBgSkinData row) => Pixels(Backgrounds.Sprite(row.atlas_path, row.thumbnail_name), 64, 64);
        static double Brightness(SKColor pixel) => 0.3 * pixel.Red + 0.59 * pixel.Green + 0.11 * pixel.Blue;
    }

    static List<T> Rows<T>(string table) where T : class, new()
    {
        var rows = AppDataMgr.GetTableData_List<T>(File.ReadAllText(Path.Combine(Resources.Location, "TableData", table + ".json")));
        Assert.NotEmpty(rows);
        return rows;
    }

    static SKColor[] Pixels(Picture? picture, int width, int height)
    {
        Assert.NotNull(picture);
        using var image = picture.Bake(width, height);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    static void AssertAllDiffer(Dictionary<string, SKColor[]> pictures)
    {
        // The ordinal comparison takes each pair once and never a picture with itself. Distance
        // adds up the differences in red, green and blue, 765 at most, and an average below 15
        // counts as alike.
        var alike =
            from one in pictures
            from other in pictures
            where string.CompareOrdinal(one.Key, other.Key) < 0 && one.Value.Zip(other.Value, Distance).Average() < 15
            select (one.Key, other.Key);
        Assert.Empty(alike);

        static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }
}
