namespace Starvane.Game;

/// <summary>Lights the empty stock up, to suggest recycling the waste.</summary>
public sealed class RecycleBeacon : Node
{
    readonly Image arrows = new(Icons.Recycle) { Square = 0.84f, Tint = Palette.GoldLight };

    public RecycleBeacon()
    {
        Active = false;
        SortingOrder = CardOrder.Lifted;
        Add(TableArt.Sprite(TableArt.HintGlow));
        Add(new Box(Palette.Panel, CardFronts.Corner / TableArt.PerUnit) { Width = Ctr_CardObj.CardSize.X, Height = Ctr_CardObj.CardSize.Y });
        Add(arrows);
    }

    /// <summary>Shows the beacon and turns its arrows once. Unless it stays lit, it then fades by itself.</summary>
    public void Pulse(bool staysLit)
    {
        KillTweens();
        (Active, Alpha, arrows.Rotation) = (true, 1, 0);
        var pulse = this.Sequence().Append(arrows.RotateTo(-360, 0.8f).Eased(Ease.InOutCubic));
        if (!staysLit) pulse.Append(this.FadeTo(0, 0.2f));
    }

    public void Dim()
    {
        KillTweens();
        Alpha = 0;
    }
}
