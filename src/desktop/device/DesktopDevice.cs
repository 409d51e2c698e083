/*
 * Answers the game's questions about its device from SDL and the .NET runtime. The culture is
 * worked out once, at construction, while the battery is read on demand and the reading kept for a
 * time. Text input needs Window, which DesktopGame sets only after the game's set-up has ended.
 */
using System.Runtime.InteropServices;

namespace Starvane.Desktop;

/// <summary>The desktop, answering as the kind of device that the setting "Platform" names.</summary>
public sealed unsafe class DesktopDevice(Platform platform) : IDevice
{
    /// <summary>A reading goes through the system's power service, which is too slow for every frame.</summary>
    const long BatteryMilliseconds = 20_000;

    /// <summary>
    /// On the clock of Environment.TickCount64. Zero at first, so the first request takes a
    /// reading; one taken at 5,000 is then returned until 25,000.
    /// </summary>
    long nextBatteryReading;

    public Platform Platform => platform;
    public CultureInfo Culture { get; } = PreferredCulture();
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string ClipboardText => SDL_GetClipboardText() ?? "";

    /// <summary>The window that text is typed into.</summary>
    public GameWindow? Window { get; set; }

    public Battery Battery
    {
        get
        {
            if (Environment.TickCount64 < nextBatteryReading) return field;
            nextBatteryReading = Environment.TickCount64 + BatteryMilliseconds;
            return field = ReadBattery();
        }
    }

    /// <summary>
    /// The field comes in drawn pixels and SDL takes window coordinates: at Scale 2 and density 1,
    /// a width of 100 becomes 200. Null ends text input.
    /// </summary>
    public void SetTextInput(SKRect? field)
    {
        if (Window == null) return;
        if (field is not { } pixels)
        {
            SDL_StopTextInput(Window.Handle);
            return;
        }

        // An input method puts its list of candidates beside this rectangle.
        var box = SKRectI.Round(Matrix3x2.CreateScale(Window.Drawing.Scale / Window.PixelDensity).Map(pixels));
        var area = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        SDL_SetTextInputArea(Window.Handle, &area, area.w / 2);
        SDL_StartTextInput(Window.Handle);
    }

    static Battery ReadBattery()
    {
        int percent;
        var status = SDL_GetPowerInfo(null, &percent) switch
        {
            SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
            SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
            SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
            _ => BatteryStatus.Unknown,
        };
        // A negative percentage means that the charge is not known, and counts as full; 45 becomes
        // 0.45.
        return new(status, percent < 0 ? 1 : percent / 100f);
    }

    static CultureInfo PreferredCulture()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 }) return CultureInfo.InvariantCulture;

        // Both names are copied into managed strings before the list is freed on return.
        var language = Marshal.PtrToStringUTF8((nint)locales[0].language);
        var country = Marshal.PtrToStringUTF8((nint)locales[0].country);
        return Known($"{language}-{country}") ?? Known($"{language}") ?? CultureInfo.InvariantCulture;

        static CultureInfo? Known(string name)
        {
            try
            {
                // Without predefinedOnly, ICU accepts made-up names, and the step from language
                // and country down to language alone could be missed.
                return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
            }
            catch (CultureNotFoundException)
            {
                return null;
            }
        }
    }
}
