/*
 * Gives each landscape light as six opaque colours, four for the sky and two for the land. The
 * named moods are built from plain RGB numbers through Of and Solid, and Land and Snow blend those
 * colours to get the ground at a given depth.
 */
namespace Starvane.Game;

/// <summary>The light of a landscape: its sky from top to horizon, and its land from the distance to the foreground.</summary>
sealed record SkyMood(SKColor Zenith, SKColor Middle, SKColor Low, SKColor Horizon, SKColor Far, SKColor Near)
{
    public static readonly SkyMood Polar = Of(0x050C24, 0x0B2048, 0x12506A, 0x3C9C9C, 0x2C6088, 0x06142A);
    public static readonly SkyMood Frost = Of(0x171A4A, 0x453C84, 0xA96CA4, 0xFAB8B0, 0x8074B4, 0x1A1A46);
    public static readonly SkyMood Thaw = Of(0x10304E, 0x2A6A7E, 0x86B8A0, 0xFCE8A8, 0x5C9C88, 0x0A3030);
    public static readonly SkyMood Blossom = Of(0x14123C, 0x322868, 0x74468C, 0xDC86A8, 0x664C94, 0x181234);
    public static readonly SkyMood Lilac = Of(0x24307A, 0x6660AE, 0xE094A8, 0xFFD8A0, 0xA07CB4, 0x261A50);
    public static readonly SkyMood Marine = Of(0x081638, 0x14386E, 0x3470A4, 0xE8B498, 0x305888, 0x08142C);
    public static readonly SkyMood Sunset = Of(0x2A1A54, 0x86346E, 0xEC6458, 0xFFC46A, 0xA84468, 0x22102E);
    public static readonly SkyMood Midnight = Of(0x050A20, 0x0E1A48, 0x23347A, 0x5862AC, 0x2C3878, 0x060C20);
    public static readonly SkyMood Harvest = Of(0x141C44, 0x3E3664, 0x9C5860, 0xF0A058, 0x86505C, 0x26161E);
    public static readonly SkyMood Amber = Of(0x16283E, 0x3C5462, 0xB48C66, 0xFFCC80, 0x98705C, 0x24141A);
    public static readonly SkyMood Fog = Of(0x12222E, 0x2C4C58, 0x6C9490, 0xD0DCC0, 0x6C9290, 0x0A1A22);
    public static readonly SkyMood Winter = Of(0x081030, 0x142A62, 0x2C54A0, 0x7CA4DC, 0x4468AC, 0x0A1838);

    /// <summary>The colour of land at a depth: 0 in the distance, 1 in the foreground.</summary>
    public SKColor Land(float depth) => Far.Mix(Near, depth);

    /// <summary>
    /// Distant snow is the horizon colour taken 62% of the way to a pale blue-white. Towards depth
    /// 1 it shifts to an even blend of Middle and Far, so near snow takes its shade from the sky
    /// and not from Near.
    /// </summary>
    public SKColor Snow(float depth) => Horizon.Mix(new SKColor(0xFFE4EEFF), .62f).Mix(Middle.Mix(Far, .5f), depth);

    /// <summary>
    /// All six arguments are plain numbers, so a swapped pair would compile unnoticed; keep the
    /// order of the record's parameters.
    /// </summary>
    static SkyMood Of(uint zenith, uint middle, uint low, uint horizon, uint far, uint near) =>
        new(Solid(zenith), Solid(middle), Solid(low), Solid(horizon), Solid(far), Solid(near));

    /// <summary>
    /// SKColor reads the top byte as alpha, which is 0 in a six-digit number, so without this the
    /// colour would be fully transparent. 0x050C24 becomes 0xFF050C24.
    /// </summary>
    static SKColor Solid(uint rgb) => new(0xFF000000 | rgb);
}
