namespace Starvane.Game;

/// <summary>Hands out the ids that tell piles and cards apart, from 1 upwards.</summary>
public sealed class SequenceID
{
    int uid;

    public int Next() => ++uid;
}
