namespace Starvane.Engine;

/// <summary>The kind of device that the game behaves as.</summary>
public enum Platform { Android, IOS, Other }

public enum BatteryStatus { Unknown, Charging, Discharging, NotCharging, Full }

/// <summary>A battery reading; the level runs from 0 to 1.</summary>
public readonly record struct Battery(BatteryStatus Status, float Level);

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    Platform Platform { get; }

    bool IsMobile => Platform != Platform.Other;

    /// <summary>The user's preferred culture; the invariant one when the system names none.</summary>
    CultureInfo Culture { get; }

    /// <summary>The English name of the user's language, such as "Korean".</summary>
    string SystemLanguage => Culture.TwoLetterISOLanguageName is "iv" or ""
        ? "English"
        : CultureInfo.GetCultureInfo(Culture.TwoLetterISOLanguageName).EnglishName;

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>Cheap enough to read in every frame.</summary>
    Battery Battery { get; }

    string ClipboardText { get; }

    /// <summary>Starts typing into a field that lies at the given pixels, or with none, ends it.</summary>
    void SetTextInput(SKRect? field);
}
