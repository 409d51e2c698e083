namespace Starvane.Game;

/// <summary>A whole screen that presents one reward among rays and confetti, with words below it or, in landscape, beside it.</summary>
public sealed class Spotlight : Node
{
    const float StageSize = 720;

    /// <summary>How far sparks may fly from the middle of the prize and stay on its stage, clear of the words.</summary>
    public const float SparkReach = StageSize / 2 - 64;

    readonly Node prize;
    readonly Column words;

    public Spotlight(Node prize, params ReadOnlySpan<Node> lines)
    {
        this.prize = prize;
        words = new Column(Gap.Normal) { Width = 820, Justify = Align.Centre }.Holding(lines);
        var stage = new Node { Square = StageSize }.Holding(new Sunburst(1240), Fanfare.Sparks(SparkReach), Confetti, prize);
        Add(Sky());
        Add(new FitBox { Margin = Gap.Wide }.Holding(new Split(Gap.Wide) { stage, words }));
    }

    public Particles Confetti { get; } = Fanfare.ConfettiLeftOfWords();

    /// <summary>The night sky as a cover that stops the pointer. It is plain for the moment that its stars take to paint.</summary>
    public static Node Sky() => new Box(Palette.Night) { Floats = true, CatchesPointer = true }
        .Holding(new Image(Scenes.NightSky, Fit.Cover));

    /// <summary>The button that ends the presentation.</summary>
    public static PushButton Continue(Action clicked) => Kit.Primary("KEY_REWARD_CONTINUE", clicked)
        .With(button => (button.Name, button.Width, button.Margin) = ("continue", 520, new(Top: Gap.Section)));

    protected override void OnShown()
    {
        KillTweens();
        Alpha = 0;
        this.FadeTo(1, 0.2f);
        prize.PopIn(0.5f);
        words.RiseIn(0.15f);
    }
}
