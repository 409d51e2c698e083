/*
 * Gives the table its screens: the main menu and the background are created once with the manager,
 * while the popups belong to Popups.
 */
namespace Starvane.Game;

// The screens around the table.
public sealed partial class InGameMgr
{
    /// <summary>Hidden until the data has been loaded.</summary>
    public Ctr_GameMainUi Ui_MainMenu { get; } = new() { Active = false };

    public Ctr_GameUiBG UI_GameBg { get; } = new();

    /// <summary>
    /// These popups are looked up on each access, so no reference to them is kept here.
    /// </summary>
    public Ctr_GamePopupUi Obj_PanGamePopup => Popups.Get<Ctr_GamePopupUi>();
    public Ctr_HelpPopupUi Obj_PanHelpPopup => Popups.Get<Ctr_HelpPopupUi>();
    public Ctr_CrossPopupUi CtrCrossPopup => Popups.Get<Ctr_CrossPopupUi>();
    public Ctr_ItemWandAdUi Obj_PanItemWandAdPopup => Popups.Get<Ctr_ItemWandAdUi>();
    public Ctr_RetryItemWandUi Obj_PanRetryItemWandPopup => Popups.Get<Ctr_RetryItemWandUi>();
}
