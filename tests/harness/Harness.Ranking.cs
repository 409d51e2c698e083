using Starvane.Local;

namespace Starvane.Testing;

// The ranking's other players, and the player's place among them.
public sealed partial class Harness
{
    public Harness SignIn()
    {
        Toolkit.Init_GameService(null);
        Until(() => Toolkit.isLoginGameService);
        AppDataMgr.Instance.Data_User.UserID = Toolkit.Quorl_UserID;
        return this;
    }

    /// <summary>Signs in and registers a nickname, without the popup and its gift.</summary>
    public Harness JoinRanking(string nickname)
    {
        SignIn();
        var user = AppDataMgr.Instance.Data_User;
        (user.NickName, user.RankingRegister) = (nickname, 1);
        return this;
    }

    /// <summary>Enters a result of another account in the local ranking, in the current period.</summary>
    public void AddRival(string nickname, int group, int score, int stars = 10)
    {
        var rows = new RankingRows(Services.Database);
        string id = LocalGameServices.IdOf(nickname);
        rows.Submit(group, AppDataMgr.Instance.Ranking_Category(), id, score, RankingWire.Payload(nickname, id, stars)).Wait();
    }

    /// <summary>Steps until a screen that has just begun to load has taken the loading cover away again.</summary>
    public Harness AwaitLoading() => Step(2).Until(() => !CommonUi.Instance.isLoading).Step();
}
