/*
 * Draws three podium steps and puts ranking entries on them. The step pictures are made once and
 * shared by every podium, while each podium has its own three places, stored in order of rank.
 * Show clears the places first and then fills those that have an entry, so it can be called again
 * for each tab.
 */
namespace Starvane.Game;

/// <summary>The three steps of a podium, the highest in the middle, with the players who stand on them.</summary>
public sealed class Podium : Node
{
    public const int Places = 3;

    const float StepWidth = 280;

    /// <summary>
    /// Indexed by place - 1, like places; Rank123 takes both the picture and its height from here.
    /// </summary>
    static readonly Picture[] Steps = [Step(1, 184, Alloy.Gold), Step(2, 148, Alloy.Silver), Step(3, 120, Alloy.Bronze)];

    readonly Rank123[] places = [new(1), new(2), new(3)];

    public Podium()
    {
        Height = 488;
        // Second, first, third from left to right, though the array itself stays in order of rank.
        Add(new Row { Justify = Align.Centre }.Holding(places[1], places[0], places[2]));
    }

    /// <summary>Puts each entry on the step of its rank. Of two with one rank, the later stays.</summary>
    public void Show(IEnumerable<RankingEntry> entries)
    {
        // Clearing comes first so that a step without an entry in the new list does not keep its
        // former player.
        foreach (var place in places)
            place.Clear();
        // The rank, not the position in the sequence, picks the step, so ranks have to start at 1:
        // rank 1 goes to index 0. Lower ranks than third are passed over.
        foreach (var entry in entries.Where(entry => entry.Rank <= Places))
            places[entry.Rank - 1].Show(entry);
    }

    static Picture Step(int place, float height, Alloy alloy) => new(StepWidth, height, canvas =>
    {
        const float Left = 6, Right = StepWidth - Left, Lip = 22;
        var stone = Alloy.Midnight;
        canvas.Slab(new(Left + 8, Lip, Right - 8, height), 4,
            Ink.Linear(0, Lip, 0, height, stone.Light, stone.Mid, stone.Mid.Mix(stone.Dark, 0.5f)));
        // Three grooves at x = 34, 56 and 78, each mirrored on the right at 246, 224 and 202. They
        // leave the middle free for the number.
        for (float x = 34; x < 90; x += 22)
        {
            canvas.Line(x, Lip + 22, x, height - 24, stone.Edge.Faded(0.35f), 5);
            canvas.Line(StepWidth - x, Lip + 22, StepWidth - x, height - 24, stone.Edge.Faded(0.35f), 5);
        }
        canvas.Slab(new(Left + 8, Lip, Right - 8, Lip + 16), 0,
            Ink.Linear(0, Lip, 0, Lip + 16, stone.Edge.Faded(0.7f), stone.Edge.Faded(0)));
        // The top face narrows towards the back, from 268 wide at the front to 224, which gives
        // the step depth. The slab drawn next starts at 12 and so covers its front edge at 13.
        canvas.Shape($"M28 0H{StepWidth - 28}L{Right} 13H{Left}Z", Ink.Linear(0, 0, 0, 13, alloy.Dark.Mix(alloy.Mid, 0.5f), alloy.Light));
        canvas.Slab(new(Left, 12, Right, Lip + 4), 4, alloy.Turned(Left, Right));
        canvas.Slab(new(Left, height - 10, Right, height), 4, alloy.Turned(Left, Right));

        // The number grows with the step: 102 for a height of 184, 84 for 148 and 70 for 120.
        float size = height * 0.5f + 10;
        // The same number is drawn first 3 lower in the stone's edge colour, so that it shows as a
        // rim below the bright one drawn over it.
        canvas.Letters(PlainJson.Text(place), StepWidth / 2, (height + Lip) / 2 + size * 0.33f + 3, size, stone.Edge.Faded(0.7f));
        canvas.Letters(PlainJson.Text(place), StepWidth / 2, (height + Lip) / 2 + size * 0.33f, size,
            Ink.Linear(0, Lip, 0, height, alloy.Light, alloy.Mid));
    });

    /// <summary>One step and whoever stands on it.</summary>
    sealed class Rank123 : Node
    {
        readonly Column Obj_Rank;
        readonly Icon halo, user_tier, nobody;
        readonly Label user_name = new(Style.Body) { Clips = true, Margin = (Gap.Tight, 0) };
        readonly Label user_score = new(Style.Heading) { Margin = (Gap.Tight, 0) };

        public Rank123(int place)
        {
            (Name, Width, AlignY) = ($"place {place}", StepWidth, Align.End);
            float badge = place == 1 ? 176 : 144;
            user_score.Colour = Ctr_RankingItem.List_Rank_Color[place - 1];
            // The glow is 1.6 times the badge, 281.6 for the winner and 230.4 for the others.
            halo = new Icon(place == 1 ? Emblems.Rays : Emblems.Glow, badge * 1.6f, user_score.Colour) { Alpha = place == 1 ? 0.8f : 0.3f };
            Obj_Rank = new Column { Margin = new(Bottom: Gap.Tight) }.Holding(
                new Node { Height = badge }.Holding(
                    halo, user_tier = new(null, badge) { BakesInBackground = true }, nobody = new(Icons.User, 88, Palette.Line)),
                user_name,
                user_score);
            Add(new Column { Obj_Rank, new Image(Steps[place - 1]) { Height = Steps[place - 1].Height } });
        }

        /// <summary>
        /// Hides the player alone; the step stays in the row, so the podium keeps its shape.
        /// </summary>
        public void Clear() => Obj_Rank.Active = false;

        /// <summary>
        /// Fills the place and makes it visible again after Clear. A vacant entry is shown faded
        /// and without its halo, and the plain user icon stands in wherever the stars give no tier
        /// picture.
        /// </summary>
        public void Show(RankingEntry entry)
        {
            user_tier.Picture = Ctr_RankingItem.TierIcon(entry.Stars);
            (halo.Active, nobody.Active) = (!entry.IsVacant, user_tier.Picture == null);
            (user_name.Text, user_score.Text) = (entry.Nickname, Figures.Grouped(entry.Score));
            Obj_Rank.Alpha = entry.IsVacant ? 0.55f : 1;
            Obj_Rank.Active = true;
        }
    }
}
