/*
 * Holds the names that tie a request for a sound to its clip. Sounds builds its effects under
 * these strings, so the value, not the constant's name, is what must match; the two can differ in
 * wording.
 */
namespace Starvane.Game;

/// <summary>The keys of the sound table.</summary>
public static class SoundKey
{
    public const string CardMove = "KEY_CARD_MOVE";
    public const string CardNotMove = "KEY_CARD_NOT_MOVE";
    public const string DeckMove = "KEY_CARD_DECK_MOVE_3D_KLONDIKE";
    public const string DeckReload = "KEY_CARD_DECK_RELOAD_KLONDIKE";
    public const string AutoMoveTrash = "KEY_AUTO_MOVE_TRASH";
    public const string AutoMoveTrashAll = "KEY_AUTO_MOVE_TRASH_ALL";
    public const string HintClick = "KEY_HINT_CLICK";
    public const string NotFoundHint = "KEY_NOT_FOUND_HINT";
    public const string UndoClick = "KEY_UNDO_CLICK";
    public const string MagicOpen = "KEY_MAGIC_OPEN";
    public const string MagicUse = "KEY_MAGIC_USE";
    /// <summary>
    /// GameStart is harp and bell, GameStartProgress eleven quickening wooden knocks, and
    /// GameStartMove a riffle of cards from left to right.
    /// </summary>
    public const string GameStart = "KEY_GAME_START";
    public const string GameStartProgress = "KEY_GAME_START_PROGRESS_KLONDIKE";
    public const string GameStartMove = "KEY_GAME_START_MOVE_KLONDIKE";
    public const string ResultStart = "KEY_RESULT_START";
    public const string ResultAllClear = "KEY_RESULT_ALL_CLEAR_KLONDIKE";
    public const string ResultGainStar = "KEY_RESULT_GAIN_STAR";
    public const string ResultTierUp = "KEY_RESULT_TIER_UP_KLONDIKE";
    public const string ResultShowCrown = "KEY_RESULT_SHOW_CROWN_KLONDIKE";
    public const string ResultGainCrown = "KEY_RESULT_GAIN_CROWN_KLONDIKE";
    public const string DailyProgressCrown = "KEY_RESUL_DAILY_PROGRESS_CROWN";
    public const string ResultGainTrophy = "KEY_RESULT_GAIN_TROPY_KLONDIKE";
    public const string MissionBonus = "KEY_MISSION_BONUS";

    /// <summary>
    /// Sounds makes one clip for each combo from 1 up to this, each a note higher, so raising it
    /// adds clips. TrashCombo doesn't cap its argument: 8 would give a key that no clip bears.
    /// </summary>
    public const int HighestCombo = 7;

    /// <summary>The bell of a card reaching a foundation, for a combo from 1 to <see cref="HighestCombo"/>.</summary>
    public static string TrashCombo(int combo) => string.Create(CultureInfo.InvariantCulture, $"KEY_TRASH_COMBO_SOUND_{combo}");
}
