namespace Starvane.Local;

/// <summary>The settings cannot be used. The message is one line for the player, and never holds a setting's value.</summary>
public sealed class SettingsException(string message) : StartupException(message.ReplaceLineEndings(" "));
