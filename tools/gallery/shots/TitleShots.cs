/*
 * Takes the title, the terms and the end-of-service notice from a full Launch, each shot waiting
 * for or stepping to its own screen.
 */
namespace Starvane.Gallery;

/// <summary>The title and what it asks and tells.</summary>
public sealed class TitleShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<TitleMgr>(game => game.Launch().Until(() => game.Sees("KEY_CODE_INIT_GAME_DATA"))) with { Settle = 0 },
        Shot.Of<Ctr_TermUi>(game => game.Launch().Await<Ctr_TermUi>()),
        Shot.Of<Ctr_TermUi>("korea", game =>
        {
            // Comes before Launch, so that the game already starts under this culture.
            game.Device.Culture = CultureInfo.GetCultureInfo("ko-KR");
            game.Launch().Await<Ctr_TermUi>();
            game.Press("KEY_TERMS_AGREE_TERMS");
        }),
        Shot.Of<Ctr_EndOfServicesPopupUi>(game => game.Launch().UpToNotice()),
    ];
}
