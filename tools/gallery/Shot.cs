namespace Starvane.Gallery;

/// <summary>One picture of the gallery: its name, CLASS or CLASS.STATE, and how a game that is not yet launched gets to it.</summary>
public sealed record Shot(string Name, Action<Harness> Stage)
{
    /// <summary>The shots of every <see cref="IShots"/> class.</summary>
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>The shot of that name, CLASS or CLASS.STATE.</summary>
    public static Shot Named(string name) => All.Single(shot => shot.Name == name);

    /// <summary>Game time between staging and the picture, for entrance animations to end.</summary>
    public float Settle { get; init; } = 0.5f;

    public static Shot Of<TScreen>(Action<Harness> stage) => new(typeof(TScreen).Name, stage);

    public static Shot Of<TScreen>(string state, Action<Harness> stage) => new($"{typeof(TScreen).Name}.{state}", stage);

    /// <summary>A game in a window of the given size, brought to the moment of the picture. The caller owns it.</summary>
    public Harness Take(Vector2 size, string language)
    {
        var game = new Harness { WindowSize = size, Language = language };
        try
        {
            Stage(game);
            game.App.Input.PointerMove(new(-1, -1));
            return game.Wait(Settle);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

/// <summary>The shots of one feature.</summary>
public interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
