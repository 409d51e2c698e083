namespace Starvane.Game;

/// <summary>One level of the map: a medallion with its star, or a lock, and the skin that clearing it will give.</summary>
public sealed class Ctr_LevelChallengeItem : Pressable
{
    public const float Diameter = 168;

    const float MarkSize = 64;

    readonly Node Obj_NowLevelPTC = new Node { Floats = true }.Holding(new Icon(Emblems.Glow, 340, Palette.Gold), new Icon(Emblems.Rays, 340));
    readonly Particles twinkles = Glitter.Twinkles(220).With(effect => effect.Floats = true);
    readonly Image img_Main = new();
    readonly Label lbl_Level = new(Style.Title with { Size = 52 }) { Shadow = Palette.Night.Faded(0.6f) };
    readonly Icon star = new(null, MarkSize) { Y = -62 };
    readonly Node Obj_PanLock = new Box(Palette.Panel, MarkSize) { Square = 52, Y = -62, Outline = Palette.Line }
        .Holding(new Icon(Icons.Lock, 30, Palette.Muted));
    readonly SkinPreview preview = new() { Width = 84, Height = 96, Rotation = -10 };
    readonly Node Obj_PanGift = new() { Floats = true, Position = new(76, 48), SortingOrder = 2 };

    /// <param name="choose">Gets the level at a click, unless it is locked.</param>
    public Ctr_LevelChallengeItem(Action<int> choose) : base("level", null, Diameter)
    {
        Square = Diameter;
        Clicked += () => choose(Level);
        Obj_PanGift.Holding(new Icon(Emblems.Glow, 190, Palette.Gold), preview, new Icon(Emblems.Gift, 48) { Position = new(26, -40) });
        Add([Obj_NowLevelPTC, img_Main, lbl_Level, star, Obj_PanLock, twinkles, Obj_PanGift]);
    }

    public int Level { get; private set; }

    public bool IsCurrent => Obj_NowLevelPTC.Active;

    /// <summary>The skin on show, if any.</summary>
    public (SkinType Kind, int Id)? Gift { get; private set; }

    public void RefreshUi(int index, int level, LevelProgress progress)
    {
        bool locked = level > progress.Next;
        Level = level;
        lbl_Level.Text = PlainJson.Text(level);
        Name = "level " + lbl_Level.Text;
        (Interactable, star.Active, Obj_PanLock.Active) = (!locked, !locked, locked);
        (img_Main.Picture, lbl_Level.Colour) =
            locked ? (Medallions.Locked, Palette.Muted) : (Medallions.Open[index % Medallions.Open.Length], Palette.Text);
        star.Picture = level == progress.Next ? Emblems.StarEmpty : Emblems.Star;
        Obj_NowLevelPTC.Active = twinkles.Active = !locked && level == progress.Current;
        Gift = level >= progress.Next ? CheckClearGift(level) : null;
        Obj_PanGift.Active = Gift is var (kind, id) && preview.Show(kind, id);
    }

    protected override void ShowInteractable()
    {
        // A locked level has a face of its own, and its gift stays bright.
    }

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
