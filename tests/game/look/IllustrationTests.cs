/*
 * Bakes every illustration the game draws and checks that it exists, is not blank, repeats no
 * other and does not run into its edges. Illustrations gathers them all with names for the failure
 * messages, and Border picks the pixels for the edge check.
 */
namespace Starvane.Tests;

public class IllustrationTests
{
    static readonly string[] Languages = ["english", "korean", "japanese", "russian", "german", "french", "spanish", "portuguese"];

    [Fact]
    public void Every_illustration_is_found_draws_something_of_its_own_and_stays_inside_its_edges()
    {
        var drawn = new HashSet<string>();
        foreach (var (name, picture) in Illustrations())
        {
            Assert.True(picture != null, $"{name} is not found");
            using var image = picture.Bake(120, (int)(120 * picture.Height / picture.Width));
            using var bitmap = SKBitmap.FromImage(image);
            Assert.True(bitmap.Pixels.Distinct().Count() > 2, $"{name} is blank");
            Assert.True(drawn.Add(Convert.ToBase64String(bitmap.Bytes)), $"{name} repeats another picture");
            // Opaque pictures fill their frame and are exempt. For others a faint edge below a
            // quarter of full alpha is tolerated.
            Assert.True(picture.Opaque || Border(bitmap).All(pixel => pixel.Alpha < 64), $"{name} is cut off at its edge");
        }
        Assert.Null(TierBadges.Find("Tiers/tier_51"));
        // There are 30 chapter scenes, so chapter 30 starts over with the first.
        Assert.Same(Scenes.Chapter(0), Scenes.Chapter(30));
    }

    static IEnumerable<(string Name, Picture? Picture)> Illustrations() =>
    [
        .. new[] { typeof(Icons), typeof(Emblems), typeof(Scenes) }
            .SelectMany(type => type.GetFields())
            .Select(field => ($"{field.DeclaringType!.Name}.{field.Name}", (Picture?)field.GetValue(null))),
        .. Enumerable.Range(1, 3).Select(place => ($"medal {place}", Emblems.Medal(place))),
        .. Enumerable.Range(1, 50).Select(tier => ($"tier {tier}", TierBadges.Find($"Tiers/tier_{tier}"))),
        .. Enumerable.Range(1, 12).Select(month => ($"month {month}", Months.Find($"Months/month_{month}"))),
        .. Enumerable.Range(0, 30).Select(chapter => ($"chapter {chapter}", Scenes.Chapter(chapter))),
        .. Languages.Select(language => (language, Flags.Find($"flag_{language}"))),
    ];

    /// <summary>
    /// Row and column come from the index. With a height of 100, row % 99 is zero only for rows 0
    /// and 99, the first and the last.
    /// </summary>
    static IEnumerable<SKColor> Border(SKBitmap bitmap) => bitmap.Pixels.Where(
        (_, index) => index / bitmap.Width % (bitmap.Height - 1) == 0 || index % bitmap.Width % (bitmap.Width - 1) == 0);
}
