using System.Collections.Frozen;
using static System.MathF;

namespace Starvane.Game;

/// <summary>The figures that the rows of the card animation table name. Launch and fade times are in those rows.</summary>
public static class ClearAnimations
{
    const string Folder = "Animations";
    const int Cards = 52;
    const int Waypoints = 120;

    /// <summary>The time in which a row with 30 launches a second sends off every card: a lap that long closes its figure.</summary>
    const float Lap = Cards / 30f;

    /// <summary>From the edge of the room to where a card is out of sight.</summary>
    const float Offstage = 2.6f;

    static readonly FrozenDictionary<string, ClearAnimation> Figures = new Dictionary<string, ClearAnimation>
    {
        ["spiral"] = new(Spiral),
        ["wave"] = new(Wave),
        ["ring"] = new(Ring),
        ["comet"] = new(Comet),
        ["cascade"] = new(Cascade),
        ["starburst"] = new(Starburst),
        ["infinity"] = new(Infinity),
        ["heart"] = new(Heart),
        ["fountain"] = new(Fountain),
        ["orbit"] = new(Orbit),
        ["zigzag"] = new(Zigzag),
        ["vortex"] = new(Vortex),
    }.ToFrozenDictionary(entry => $"{Folder}/{entry.Key}", entry => entry.Value);

    static readonly FrozenDictionary<string, Picture> Thumbnails =
        Figures.ToFrozenDictionary(entry => entry.Key, entry => entry.Value.Thumbnail());

    public static ClearAnimation? Find(string path) => Figures.GetValueOrDefault(path);

    /// <summary>The square thumbnail that a row names, or null for a name that the atlas does not hold.</summary>
    public static Picture? Sprite(string atlasPath, string name) => Thumbnails.GetValueOrDefault($"{atlasPath}/{name}");

    // One ribbon unwinds from the middle.
    static IEnumerable<TweenPath> Spiral(Vector2 room) =>
        [Flight(3, t => Around(-2.4f * t) * float.Lerp(0.1f, 1.12f, t) * Oval(room, 1.35f), PathMode.FaceForward)];

    // Swells roll across, each against the one above it.
    static IEnumerable<TweenPath> Wave(Vector2 room)
    {
        var rows = room.X > room.Y ? 2 : 3;
        var crests = room.X > room.Y ? 2.5f : 1.5f;
        return Each(rows, row => Flight(2.6f, t => new(
            Side(row) * (2 * t - 1) * (room.X + Offstage),
            room.Y * ((2 * row + 1f) / rows - 1) + Side(row) * Sin(Tau * crests * (t - 0.5f)) * room.Y * 0.5f / rows)));
    }

    // Two rings turn against each other; the outer takes two cards of every three.
    static IEnumerable<TweenPath> Ring(Vector2 room) => Each(3, turn => Circuit(
        t => Around(0.25f + (turn == 1 ? t : -t)) * Radius(room) * (turn == 1 ? 0.55f : 1.05f), PathMode.FaceForward));

    // A swoop from corner to corner with a loop in the middle, its tail spreading towards both ends.
    static IEnumerable<TweenPath> Comet(Vector2 room) => Each(3, strand => Flight(2.4f, t =>
    {
        var along = 2 * t - 1;
        var course = Vector2.Normalize(room);
        var across = new Vector2(-course.Y, course.X);
        var loop = Exp(-5 * along * along) * Radius(room);
        return course * (along * (room.Length() + Offstage) - 1.9f * loop * Sin(PI * along * 1.2f))
            + across * (1.25f * loop * Cos(PI * along * 1.2f) - 0.35f * Radius(room) + (strand - 1) * 2.4f * along * along);
    }, PathMode.FaceForward));

    // A curtain falls to the floor and splashes outwards.
    static IEnumerable<TweenPath> Cascade(Vector2 room)
    {
        var pairs = room.X > room.Y ? 3 : 2;
        return Each(2 * pairs, stream =>
        {
            var x = Side(stream) * (0.95f + 1.9f * (stream / 2));
            var splash = Sample(t => new(x + Side(stream) * t * (room.X + Offstage), 5 * t * (0.9f - t) * Radius(room) * 0.7f - room.Y));
            return new(new(x, room.Y + Offstage), [new(x, -room.Y), .. splash], 2.6f) { Type = PathType.Linear };
        });
    }

    // Fireworks: each foundation bursts into a rosette of its own.
    static IEnumerable<TweenPath> Starburst(Vector2 room) => Each(Cards, card =>
    {
        var (burst, ray) = Math.DivRem(card, 13);
        var centre = Lengthwise(room, new(0.5f * burst - 0.75f, 0.54f * Side(burst)));
        return new(centre, [centre + 2.05f * Around(0.25f + Side(burst) * ray / 13f)], 1.2f)
        {
            Type = PathType.Linear,
            Mode = PathMode.FaceForward,
            Ease = Ease.OutQuint,
        };
    });

    // A figure of eight along the window's longer side.
    static IEnumerable<TweenPath> Infinity(Vector2 room) => [Circuit(
        t => Lengthwise(room, new(Sin(Tau * t), Sin(2 * Tau * t) * (room.X == room.Y ? 0.55f : 0.8f))), PathMode.FaceForward)];

    static IEnumerable<TweenPath> Heart(Vector2 room) => [Circuit(t =>
    {
        var angle = Tau * t;
        var height = 13 * Cos(angle) - 5 * Cos(2 * angle) - 2 * Cos(3 * angle) - Cos(4 * angle);
        return new Vector2(16 * Pow(Sin(angle), 3), height + 2.5f) / 14.6f * Radius(room);
    })];

    // Jets rise from one spout and fall to both sides, the higher the narrower.
    static IEnumerable<TweenPath> Fountain(Vector2 room) => Each(4, jet => Flight(2.6f, t =>
    {
        var (spread, height) = jet < 2 ? (Max(0.95f * room.X, 5.6f), 2) : (Max(1.25f * room.X, 9.5f), 1.1f);
        var rise = 4 * t * (1 - t) * (height * room.Y + Offstage);
        return new(Side(jet) * spread * t * (0.35f + t * (1.85f - 1.2f * t)), rise - room.Y - Offstage);
    }, PathMode.FaceForward));

    // Three tilted orbits about one centre.
    static IEnumerable<TweenPath> Orbit(Vector2 room) => Each(3, orbit => Circuit(t =>
        Vector2.Transform(Around(t) * new Vector2(1.1f, 0.36f), Matrix3x2.CreateRotation(PI * (0.5f + orbit / 3f))) * Oval(room, 1.7f),
        PathMode.FaceForward));

    // A bolt strikes from wall to wall.
    static IEnumerable<TweenPath> Zigzag(Vector2 room)
    {
        Vector2[] corners = [.. Enumerable.Range(0, 6).Select(i => Lengthwise(room, new(i * 0.4f - 1, Side(i))))];
        return [new(corners[0], corners[1..], 2.8f) { Type = PathType.Linear }];
    }

    // Four arms are drawn in from beyond the edges.
    static IEnumerable<TweenPath> Vortex(Vector2 room) => Each(4, arm => Flight(
        2.4f, t => Around(arm / 4f + 0.8f * t * (0.4f + 0.6f * t)) * float.Lerp(1.5f, 0.04f, t) * Oval(room, 1.5f), PathMode.FaceForward));

    static TweenPath Flight(float seconds, Func<float, Vector2> curve, PathMode mode = PathMode.Upright) =>
        new(curve(0), Sample(curve), seconds) { Type = PathType.Linear, Mode = mode };

    static TweenPath Circuit(Func<float, Vector2> curve, PathMode mode = PathMode.Upright) =>
        new(curve(0), Sample(curve)[..^1], Lap) { Type = PathType.Linear, Mode = mode, Closed = true, Loops = 2 };

    static Vector2[] Sample(Func<float, Vector2> curve) =>
        [.. Enumerable.Range(1, Waypoints).Select(step => curve((float)step / Waypoints))];

    static IEnumerable<TweenPath> Each(int count, Func<int, TweenPath> path) => Enumerable.Range(0, count).Select(path);

    static int Side(int index) => index % 2 == 0 ? 1 : -1;

    static Vector2 Around(float turns) => new(Cos(Tau * turns), Sin(Tau * turns));

    static float Radius(Vector2 room) => Min(room.X, room.Y);

    /// <summary>The room, made no more than so many times as long as it is wide.</summary>
    static Vector2 Oval(Vector2 room, float stretch) => Vector2.Min(room, new(Radius(room) * stretch));

    /// <summary>A point given in shares of the room: along its longer side (rightwards or downwards), then across it.</summary>
    static Vector2 Lengthwise(Vector2 room, Vector2 share) => room * (room.X >= room.Y ? share : new(share.Y, -share.X));
}
