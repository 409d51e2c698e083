namespace Starvane.Game;

/// <summary>Something that a new tier opens: its picture, and the terms of its name and of what it is for.</summary>
public sealed record Feature(Picture Emblem, string Name, string Text)
{
    public static readonly Feature MagicWand = new(Emblems.Wand, "KEY_UNLOCK_WAND", "KEY_UNLOCK_WAND_TEXT");
    public static readonly Feature DailyChallenge = new(Emblems.Daily, GameTerms.DailyChallenge, "KEY_UNLOCK_DAILY_TEXT");
    public static readonly Feature Missions = new(Emblems.Missions, "KEY_UNLOCK_MISSIONS", "KEY_UNLOCK_MISSIONS_TEXT");
}

/// <summary>Announces a feature that the new tier has opened.</summary>
public sealed class Ctr_FeatureUnlockUi : Popup
{
    readonly Icon emblem = new(null, 460);
    readonly Label name = new(Style.Title with { Size = 72 });
    readonly Label text = Kit.Paragraph();

    public void Show(Feature feature)
    {
        (emblem.Picture, name.Term, text.Term) = (feature.Emblem, feature.Name, feature.Text);
        Active = true;
    }

    protected override Node Build() =>
        new Spotlight(emblem, new Label(Style.Display, "KEY_UNLOCK_TITLE"), Kit.Ornament(), name, text, Spotlight.Continue(Hide));
}
