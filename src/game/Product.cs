namespace Starvane.Game;

public static class Product
{
    public const string Name = "Solitaire Starvane : Klondike";

    public static readonly string Version = typeof(Product).Assembly.GetName().Version!.ToString(3);
}
