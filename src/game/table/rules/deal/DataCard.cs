using System.Text.Json.Nodes;

namespace Starvane.Game;

/// <summary>A card while it is being dealt.</summary>
public sealed class DataCard : ICard
{
    public bool m_isCardFront;
    public CARD_KIND m_card_kind = CARD_KIND.SPADE;
    public int m_card_no = KlondikeConst.ACE;
    public int m_id;

    CARD_KIND ICard.Suit => m_card_kind;

    int ICard.Rank => m_card_no;

    bool ICard.FaceUp => m_isCardFront;

    /// <summary>A face-down card whose id is <paramref name="seq"/>, or the next id when that is 0 or less.</summary>
    public static DataCard Create(CARD_KIND kind, int no, int seq, SequenceID ids) =>
        new() { m_card_kind = kind, m_card_no = no, m_id = seq > 0 ? seq : ids.Next() };

    public JsonObject DataHash() => new()
    {
        [GameStateKeys.CardID] = m_id,
        [GameStateKeys.CardKind] = (int)m_card_kind,
        [GameStateKeys.CardNo] = m_card_no,
        [GameStateKeys.CardFront] = m_isCardFront,
    };
}
