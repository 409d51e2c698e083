/*
 * Draws all 52 cards in every card front and checks that no two look the same, either whole or by
 * the parts that stay visible in a pile. Pictures are compared through hashes of their pixels
 * gathered in one set, so Add returning false means a repeat.
 */
namespace Starvane.Tests;

public class CardFrontsTests
{
    [Fact]
    public void Every_card_draws_in_every_front_and_can_be_told_from_the_others_by_its_top_or_either_edge()
    {
        var cards = Rows<Table_CardData>("card_table");
        var fronts = Rows<Table_CardFrontSkinData>("card_front_skin_table");
        Assert.Equal(52, cards.Count);
        // On a card of 72 by 105 these are the top 35 rows and the 25 columns at the left and
        // right edges.
        SKRectI[] strips = [new(0, 0, 72, 35), new(0, 0, 25, 105), new(47, 0, 72, 105)];
        var seen = new HashSet<string>();
        foreach (var (atlas, card) in fronts.SelectMany(front => cards.Select(card => (front.atlas_path, card))))
        {
            string[] layers = [card.bg_skin_name, card.main_icon_name, card.type_icon_name, card.number_icon_name];
            Assert.All(layers, layer => Assert.NotNull(CardFronts.Sprite(atlas, layer)));
            using var face = CardFronts.Face(atlas, layers[0], layers[1], layers[2], layers[3]).Bake(72, 105);
            Assert.True(seen.Add(Pixels(face, face.Info.Rect)), $"{atlas} {card.main_icon_name} is drawn like another card");

            // Without the main picture only the indices can tell cards apart.
            using var indices = CardFronts.Face(atlas, "", "", layers[2], layers[3]).Bake(72, 105);
            // The atlas is part of the key because two fronts may share their indices; whole faces
            // have no such prefix and must differ across fronts too.
            Assert.All(strips, strip => Assert.True(seen.Add(atlas + Pixels(indices, strip)), $"{atlas} {card.main_icon_name} {strip}"));
        }
    }

    [Theory]
    [InlineData("CardFronts/Missing", "Paper")]
    [InlineData("CardFronts/Classic", "Main_Spade_14")]
    [InlineData("CardFronts/Classic", "0")]
    public void An_unknown_sprite_is_no_picture(string atlas, string sprite) => Assert.Null(CardFronts.Sprite(atlas, sprite));

    static List<T> Rows<T>(string table) where T : class, new() =>
        AppDataMgr.GetTableData_List<T>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "TableData", table + ".json")));

    /// <summary>
    /// The hash tells exact copies only: a single differing pixel makes two pictures count as
    /// different.
    /// </summary>
    static string Pixels(SKImage image, SKRectI area)
    {
        using var part = image.Subset(area);
        using var bitmap = SKBitmap.FromImage(part);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.Bytes));
    }
}
