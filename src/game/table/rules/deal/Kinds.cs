namespace Starvane.Game;

/// <summary>The kinds of pile: columns, stock, foundations and waste.</summary>
public enum SLOT_KIND
{
    NONE = 0,
    PLAY = 1,
    DECK = 2,
    TRASH = 3,
    FREE = 4,
}

/// <summary>The games that have a number. Only <see cref="KLONDIKE"/> is ever dealt.</summary>
public enum GAME_KIND
{
    NONE = 0,
    SPIDER = 1,
    SPIDER2 = 2,
    KLONDIKE = 3,
    FREECELL = 4,
    BLITZ = 5,
    NINES = 6,
    COUNT = 7,
}

/// <summary>The variants that have a number. Only <see cref="NONE"/> is ever dealt.</summary>
public enum GAME_MODE
{
    NONE = 0,
    SPIDER_ONE_EASY = 1,
    SPIDER_TWO_NORMAL = 2,
    SPIDER_FOUR_HARD = 3,
    KLONDIKE_ONE_EASY = 4,
    KLONDIKE_TWO_NORMAL = 5,
    KLONDIKE_THREE_HARD = 6,
    FREECELL_EASY = 7,
    FREECELL_NORMAL = 8,
    FREECELL_HARD = 9,
}

/// <summary>What a game-state document answers. Only <see cref="SLOT_INIT"/> is ever written.</summary>
public enum Command
{
    SLOT_INIT = 0,
    DECK_OPEN = 1,
    CARD_MOVE = 2,
    CARD_TOUCH = 3,
    UNDO = 4,
    SHUFFLE = 5,
}
