/*
 * Checks what the data manager does when the app is paused or resumed and when the player's data
 * is cleared. Load starts it without title or table, and Reminders stands in for the platform's
 * notifications.
 */
namespace Starvane.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly Harness game = new();

    AppDataMgr Data => AppDataMgr.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An id is the hour of its noon counted from today's midnight, so 36 is noon tomorrow. At
    /// 23:59 that is 12 hours and 60 seconds away, or 43260 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 36, 60, 84 })]
    [InlineData(0, new int[0])]
    public void Going_to_the_background_schedules_reminders_for_the_next_three_noons_when_they_are_allowed(int allowed, int[] ids)
    {
        game.Load();
        var reminders = new Reminders();
        game.App.Set<INotifications>(reminders);
        game.App.Prefs.SetInt("OPTIONPUSH", allowed);
        game.Time.Now = new DateTime(2026, 3, 18, 23, 59, 0);

        game.App.Pause(true);
        Assert.Equal(ids.Select(id => (id, (id - 24) * 3600L + 60)), reminders.Select(reminder => (reminder.Id, reminder.DelaySeconds)));

        game.App.Pause(false);
        Assert.Empty(reminders);
    }

    [Fact]
    public void Clearing_all_data_makes_a_new_player_but_keeps_the_last_game()
    {
        game.Load();
        Data.Data_User.Tier_Exp = Data.Data_LastGame.SeedNum = Data.Data_User_Item_Wand = 9;
        Data.SaveUserData();
        Data.SaveLastPlayGame();

        Data.ClearAllData();
        game.Load();

        // Stars fall to 0 and wands to the starting 3, not to the saved 9.
        Assert.Equal((0, 3, 9), (Data.Data_User.Tier_Exp, Data.Data_User_Item_Wand, Data.Data_LastGame.SeedNum));
    }

    sealed class Reminders : List<LocalNotification>, INotifications
    {
        public void Schedule(LocalNotification notification) => Add(notification);

        public void Cancel(int id) => RemoveAll(reminder => reminder.Id == id);

        public void CancelAll() => Clear();
    }
}
