namespace Starvane.Game;

/// <summary>A suggested move: a card, with whatever lies on it, and where to put it. Stock to waste means "draw".</summary>
public sealed record HintMoveInfo<TCard>(int moveSlot, TCard cardObj);
