/*
 * Names the record files without an extension; AppUtil adds ".bytes" to form the file name, so a
 * changed value leaves the saved file unfound.
 */
namespace Starvane.Game;

/// <summary>The names of the record files.</summary>
public static class SaveDataName
{
    public const string User = "DATA_USER";
    public const string Statistics3rdUpdate = "DATA_STAT3RDUP";
    public const string Playing = "DATA_PLAYING";
    public const string LastGame = "DATA_LastGame";
    public const string GameRecord = "DATA_GAMERECORD";
    public const string Config = "DATA_CONFIG";
    public const string AdsCount = "UAD";
}
