/*
 * Lets a Monkey loose on a new install per seed for ten bouts, each of which ends with proof that
 * the table can be reached again.
 */
namespace Starvane.Tests;

public sealed class MonkeyTests
{
    const int Bout = 100;
    const int BoutsInALife = 10;

    [Fact]
    public void Nothing_that_a_player_or_the_world_does_breaks_the_game_traps_them_or_costs_them_anything() =>
        Soak.Run(Soak.Actions / (Bout * BoutsInALife), seed =>
        {
            using var game = new Harness { RandomSeed = seed };
            // Platform, veteran start and adverts repeat every 12 seeds, so the 12 seeds of a
            // default run (12,000 / 1,000) cover each combination once.
            game.Device.Platform = (Platform)(seed % 3);
            if (seed / 3 % 2 == 1) game.AtTable(Earnings.GiveToVeteran).Close();
            if (seed / 6 % 2 == 1) game.WithAllAds().PublishConfig(("MoreGame_Show", 1)).PublishMoreGames(("Another game", "https://example.org/"));

            var monkey = new Monkey(game.Launch(), new(seed));
            for (var bout = 0; bout < BoutsInALife; bout++) monkey.Play(Bout);
        });
}
