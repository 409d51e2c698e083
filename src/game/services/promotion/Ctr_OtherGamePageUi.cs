namespace Starvane.Game;

/// <summary>The more-games page: the published games that are offered on this platform, each leading to its store.</summary>
public sealed partial class Ctr_OtherGamePageUi : Popup
{
    /// <summary>Every item made so far. Those that the list does not need are hidden.</summary>
    readonly List<Ctr_OtherGamePageItem> items = [];

    protected override void OnShown() => RefreshUi();

    void RefreshUi()
    {
        AppDataMgr.Instance.SendEvent_MenuMove("games_other");
        var offered = AppDataMgr.Instance.List_OtherGameData.Index().Where(entry => entry.Item.IsOffered()).ToList();
        while (items.Count < offered.Count)
            items.Add(new Ctr_OtherGamePageItem().With(shelf.Add));

        items.SetActive(false);
        foreach (var (item, (idx, game)) in items.Zip(offered))
        {
            item.RefreshUi(game, idx);
            item.Active = true;
        }
        FitShelf(IsLandscape);
        Scroll_Games.Offset = 0;
    }
}
