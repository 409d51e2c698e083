/*
 * Shows one level of a chapter as a cell that can be clicked, and can be refilled for another
 * level at any time. RefreshUi compares the level with the player's progress and derives
 * everything from that: lock, star, medallion, light and gift. The gift is looked up in the skin
 * tables by CheckClearGift, and whether it is on show then decides which of the two number labels
 * is used.
 */
namespace Starvane.Game;

/// <summary>One level of the map: a medallion with its star, or a lock, and the skin that clearing it will give.</summary>
public sealed class Ctr_LevelChallengeItem : Pressable
{
    public const float Diameter = 168;

    const float MarkSize = 64;

    readonly Node Obj_NowLevelPTC =
        new Node { Floats = true }.Holding(Fanfare.Light(Emblems.Glow, 300, Palette.Gold), Fanfare.Light(Emblems.Rays, 300));
    readonly Particles twinkles = Fanfare.Twinkles(220);
    readonly Image img_Main = new() { BakesInBackground = true };
    readonly Label lbl_Level = new(Style.Title with { Size = 52 }) { Shadow = Palette.Night.Faded(0.6f) };
    readonly Icon star = new(null, MarkSize) { Y = -62 };
    readonly Box Obj_PanLock = new(Palette.Panel, MarkSize) { AlignX = Align.Centre, Height = 52, Y = -64, Outline = Palette.Line };
    readonly Label lbl_GiftLevel = new(Style.Caption with { Size = 30, Colour = Palette.Text, Bold = true }) { Margin = new(Right: 6) };
    readonly SkinPreview preview = new() { Width = 100, Height = 128, BakesInBackground = true };
    readonly Node Obj_PanGift = new() { Floats = true };

    /// <param name="choose">Gets the level at a click, unless it is locked.</param>
    public Ctr_LevelChallengeItem(Action<int> choose) : base("level", null, Diameter)
    {
        Square = Diameter;
        // The handler reads Level at the time of the click, so it is hooked up once and still
        // follows every later RefreshUi.
        Clicked += () => choose(Level);
        Obj_PanGift.Holding(Fanfare.Light(Emblems.Glow, 240, Palette.Gold), preview, new Icon(Emblems.Gift, 60) { Position = new(48, 48) });
        Obj_PanLock.Add(new Row(4) { Margin = (11, 0) }.Holding(new Icon(Icons.Lock, 30, Palette.Muted), lbl_GiftLevel));
        this.Holding(Obj_NowLevelPTC, img_Main, lbl_Level, star, twinkles, Obj_PanGift, Obj_PanLock);
    }

    public int Level { get; private set; }

    /// <summary>
    /// Answers from the light that RefreshUi switches, so it is only as fresh as the last progress
    /// passed in.
    /// </summary>
    public bool IsCurrent => Obj_NowLevelPTC.Active;

    /// <summary>The skin on show, if any.</summary>
    public (SkinType Kind, int Id)? Gift { get; private set; }

    /// <summary>
    /// With 12 levels cleared, Next is 13: level 12 gets a full star, 13 an empty one, and 14 is
    /// locked. While level 5 is being replayed, Current is 5 and the light moves there, but Next
    /// stays 13. The index is the place within the chapter and only picks the medallion.
    /// </summary>
    public void RefreshUi(int index, int level, LevelProgress progress)
    {
        bool locked = level > progress.Next;
        (Level, SortingOrder) = (level, level == progress.Current ? 1 : 0);
        lbl_Level.Text = lbl_GiftLevel.Text = PlainJson.Text(level);
        Name = "level " + lbl_Level.Text;
        (Interactable, star.Active, Obj_PanLock.Active) = (!locked, !locked, locked);
        (img_Main.Picture, lbl_Level.Colour) =
            locked ? (Medallions.Locked, Palette.Muted) : (Medallions.Open[index % Medallions.Open.Length], Palette.Text);
        // A locked level gets the full star too, but its star is inactive.
        star.Picture = level == progress.Next ? Emblems.StarEmpty : Emblems.Star;
        // The lock is tested as well, so a current level beyond Next stays without light.
        Obj_NowLevelPTC.Active = twinkles.Active = !locked && level == progress.Current;
        // Levels below Next are cleared and have nothing left to give, so the tables are not
        // searched for them.
        Gift = level >= progress.Next ? CheckClearGift(level) : null;
        // A null Gift fails the pattern before the preview is asked. Gift can be set while its
        // panel stays hidden, namely when the preview's Show returns false.
        Obj_PanGift.Active = Gift is var (kind, id) && preview.Show(kind, id);

        // A locked level's gift takes the number's place; the next level's perches on the rim.
        lbl_GiftLevel.Active = locked && Obj_PanGift.Active;
        // Just one of the two labels is on: a locked level without a gift on show keeps its number
        // on the medallion and has the bare lock in its tag.
        lbl_Level.Active = !lbl_GiftLevel.Active;
        (Obj_PanGift.Position, Obj_PanGift.Scale) = locked ? (new(0, 16), 1) : (new Vector2(76, 60), 0.62f);
    }

    protected override void ShowInteractable()
    {
        // A locked level has a face of its own, and its gift stays bright.
    }

    /// <summary>
    /// Takes the kinds in the order of their enum values and returns the first match, so a level
    /// that gives skins of two kinds reports one at a time. Within a kind only the first row with
    /// this level as its price counts; if that skin is owned, the search moves on to the next kind.
    /// </summary>
    static (SkinType, int)? CheckClearGift(int level)
    {
        var data = AppDataMgr.Instance;
        foreach (var kind in Enum.GetValues<SkinType>())
        {
            var skin = data.SkinTable(kind).FirstOrDefault(row => row.price_type == SkinPriceTypeName.Level && row.price == level);
            if (skin != null && !data.Data_User.OwnedSkins(kind).Contains(skin.Id))
                return (kind, skin.Id);
        }
        return null;
    }
}
