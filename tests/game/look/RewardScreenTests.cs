/*
 * Plays reward popups frame by frame and checks that the confetti never covers a word. Shot sets
 * up the named screen at a window size, and each step compares the area of the shown particles
 * with the bounds of the visible labels.
 */
using Starvane.Gallery;

namespace Starvane.Tests;

public sealed class RewardScreenTests
{
    public static TheoryData<string, int, int> Rewards => new()
    {
        { "Ctr_FeatureUnlockUi.daily", 1280, 720 },
        { "Ctr_TierUpUi", 1280, 720 },
        { "Ctr_SkinGiftPopup.front", 2560, 1080 },
        { "Ctr_GetTrophyUi.gold", 1280, 720 },
        { "Ctr_RankingResultPopupUi.won", 1280, 720 },
        { "Ctr_RankingResultPopupUi.won", 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void Confetti_keeps_clear_of_every_word_from_the_burst_to_its_end(string name, int width, int height)
    {
        // No settling time, so that stepping begins with the burst and does not miss its first
        // frames.
        var shot = Shot.Named(name) with { Settle = 0 };
        using var game = shot.Take(new(width, height), "Russian");
        List<string> crossed = [];
        for (var frame = 0; frame < 6 / Harness.FrameSeconds; frame++)
        {
            game.Step();
            // The part of the name before the dot is the popup's type; frames in which no such
            // popup is open are passed over.
            if (game.All<Popup>().LastOrDefault(popup => popup.GetType().Name == name.Split('.')[0]) is not { } popup) continue;
            var words = popup.SelfAndDescendants().OfType<Label>().Where(label => label.Shown && label.Text != "").ToList();
            foreach (var confetti in popup.SelfAndDescendants().OfType<Particles>().Where(particles => particles.Shown))
            {
                // The names on a podium are part of the stage that the paper celebrates.
                var (reach, stage) = (confetti.ScreenReach, confetti.Parent!);
                // Compares rectangles, so a word inside the reach counts even if no piece of paper
                // touches it.
                crossed.AddRange(words.Where(word => !stage.SelfAndDescendants().Contains(word) && reach.IntersectsWith(word.ScreenBounds))
                    .Select(word => $"{frame / 60f:0.00} s: \"{word.Text}\" at {word.ScreenBounds}, paper over {reach}"));
            }
        }
        Assert.True(crossed.Count == 0, string.Join('\n', crossed.Distinct().Take(20)));
    }
}
