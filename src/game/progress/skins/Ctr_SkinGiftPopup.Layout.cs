/*
 * Draws the gift popup and plays its animation in two halves. RefreshUi calls ShowSkin to fill the
 * prize and Wrap to reset the parts and rattle the parcel; a delayed call then runs Unwrap, which
 * bursts the parcel and springs the prize out. The rattle has to end before that call comes.
 */
namespace Starvane.Game;

public sealed partial class Ctr_SkinGiftPopup
{
    const float BoxSize = 440;

    /// <summary>
    /// Read with (int)kind, so the order has to follow the values of SkinType.
    /// </summary>
    static readonly string[] KindTerms = ["KEY_GIFT_FRONT", "KEY_GIFT_BACK", "KEY_GIFT_BACKGROUND", "KEY_GIFT_ANIMATION"];

    readonly Icon lid = new(Emblems.GiftLid, BoxSize);
    readonly Icon box = new(Emblems.GiftBox, BoxSize);
    readonly Node parcel = new() { Square = BoxSize };
    readonly SkinPreview skin = new() { BakesInBackground = true };
    readonly Frame prize = new(Skins.Glow) { Tint = Palette.GoldLight, AlignX = Align.Centre, AlignY = Align.Centre, Padding = 2 };
    readonly Particles sparks = Fanfare.Sparks(Spotlight.SparkReach, 40);
    readonly Particles confetti = Fanfare.ConfettiLeftOfWords();
    readonly Label title = new(Style.Display) { Lines = 2 };
    readonly Label note = Kit.Paragraph("KEY_GIFT_SELECTED");
    readonly Label lbl_LevelGift = new(Style.Title);
    SkinType kind;

    protected override Node Build() => new Spotlight(
        new Node { sparks, confetti, prize.Holding(skin), parcel.Holding(box, lid) },
        title,
        Kit.Ornament(),
        lbl_LevelGift,
        note)
    { Confetti = { Active = false } };

    void ShowSkin(SkinType type, int id)
    {
        kind = type;
        skin.Show(type, id);
        (skin.Width, skin.Height) = type is SkinType.Front or SkinType.Back ? (384, 560) : (520, 520);
    }

    // The parcel rattles three times, harder each time, and crouches before it bursts.
    void Wrap()
    {
        prize.Active = sparks.Active = confetti.Active = false;
        (title.Term, note.Alpha) = ("KEY_GIFT_TITLE", 0);
        // Unwrap leaves the lid and box displaced and transparent, so a second showing has to
        // start by putting them back.
        foreach (var part in (Node[])[parcel, box, lid]) (part.Position, part.Rotation, part.Scale, part.Alpha) = (default, 0, 1, 1);
        var rattle = this.Sequence().AppendInterval(0.45f);
        for (var round = 1; round <= 3; round++)
        {
            // The swings reach 5, 8 and 11 degrees in the three rounds, and the closing 0 sets the
            // parcel upright again.
            foreach (var side in (int[])[1, -1, 1, -1, 0]) rattle.Append(parcel.RotateTo(side * (2 + 3 * round), 0.06f));
            rattle.AppendInterval(0.15f);
        }
        // Ends at 0.45 + 3 × (5 × 0.06 + 0.15) + 0.18 = 1.98 s, just inside the 2 s after which
        // Unwrap starts.
        rattle.Append(parcel.ScaleTo(0.86f, 0.18f));
    }

    void Unwrap()
    {
        prize.Active = sparks.Active = true;
        title.Term = KindTerms[(int)kind];
        title.PopIn();
        (prize.Scale, prize.Rotation) = (0.2f, -20);
        this.Sequence()
            .Append(parcel.ScaleTo(1.1f, 0.15f))
            .Join(lid.MoveTo(new(220, 420), 0.45f)).Join(lid.RotateTo(-50, 0.45f)).Join(lid.FadeTo(0, 0.45f).Eased(Ease.InQuad))
            .Join(box.MoveYTo(-300, 0.4f)).Join(box.FadeTo(0, 0.4f).Eased(Ease.InQuad))
            .Join(prize.ScaleTo(1, 0.5f).Eased(Ease.OutBack)).Join(prize.RotateTo(0, 0.5f).Eased(Ease.OutBack))
            .Join(note.FadeTo(1, 0.4f));
    }
}
