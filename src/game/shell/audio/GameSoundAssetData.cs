namespace Starvane.Game;

/// <summary>The sound table: a clip and a volume for each <see cref="SoundKey"/>.</summary>
public sealed class GameSoundAssetData(IEnumerable<GameSoundAssetData.AssetData> data_list_)
{
    readonly Dictionary<string, AssetData> data_dict_ = [];
    bool isInint;

    /// <summary>The game's own table. Its clips are recorded at matched levels, so each keeps the default volume.</summary>
    public static GameSoundAssetData Load() => new(Sounds.Effects.Select(clip => new AssetData(clip.Name, clip)));

    /// <exception cref="ArgumentException">The table repeats a key.</exception>
    public void Init()
    {
        if (isInint) return;
        foreach (var entry in data_list_) data_dict_.Add(entry.key_, entry);
        isInint = true;
    }

    /// <summary>Empties the table for good.</summary>
    public void UnInit() => data_dict_.Clear();

    public AudioClip? GetGameSoundByKey(string? key) => Find(key)?.asset;

    public float GetVolumeByKey(string? key) => Find(key)?.volume ?? 1;

    AssetData? Find(string? key) => string.IsNullOrEmpty(key) ? null : data_dict_.GetValueOrDefault(key);

    public sealed record AssetData(string key_, AudioClip asset, float volume = 0.5f);
}
