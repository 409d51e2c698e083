namespace Starvane.Local;

/// <summary>What stands where a banner ad would.</summary>
public sealed class BannerStrip : Button
{
    public BannerStrip(SKColor background, Action clicked) : base(clicked)
    {
        Height = 128;
        Add(new Box(background));
    }
}
