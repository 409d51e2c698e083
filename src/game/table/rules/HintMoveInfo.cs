namespace Starvane.Game;

/// <summary>A suggested move: a card, with whatever lies on it, and the pile to put it on. From the stock to the waste means "draw".</summary>
public sealed record HintMoveInfo<TCard>(int moveSlot, TCard cardObj);
