namespace Starvane.Game;

/// <summary>A picture from the cloud storage, whose name and bytes are both outside data.</summary>
public static class PublishedPicture
{
    const int LongestName = 200;
    const int LongestSide = 4096;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Where the picture is kept in the data folder, or null when the path does not end in a plain file name.</summary>
    public static string? CacheFile(string storagePath)
    {
        var name = storagePath.Split('/', '\\')[^1];
        var isPlain = name.Trim('.', ' ').Length > 0 && name.Length <= LongestName
            && !name.Any(sign => char.IsControl(sign) || sign == ':');
        return isPlain ? "Images/" + name : null;
    }

    /// <summary>Null for what is not a whole picture of a sensible size. The size is looked at before any room is made for it.</summary>
    public static Picture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info })
            return null;
        using var bitmap = new SKBitmap(info.Width, info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        return new(info.Width, info.Height, canvas => canvas.DrawImage(image, 0, 0, Smooth));
    }
}
