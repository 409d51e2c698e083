/*
 * Keeps the property names in one place, so that the classes that export a deal and GameStateJson,
 * which reads it, cannot drift apart. Changing the name of a pile list makes documents written
 * under the old name unreadable.
 */
namespace Starvane.Game;

/// <summary>The keys of the game-state document that its writer and its reader share.</summary>
static class GameStateKeys
{
    public const string SlotPlay = "SlotPlay";
    public const string SlotDeck = "SlotDeck";
    public const string SlotFree = "SlotFree";
    public const string SlotTrash = "SlotTrash";
    public const string Seed = "Seed";
    public const string WinRate = "WinRate";
    public const string PlayKey = "PlayKey";
    public const string SlotID = "SlotID";
    public const string Order = "Order";
    public const string Cards = "Cards";
    public const string Card = "Card";
    public const string CardID = "CardID";
    public const string CardKind = "CardKind";
    public const string CardNo = "CardNo";
    public const string CardFront = "CardFront";
}
