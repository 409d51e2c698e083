namespace Starvane.Game;

/// <summary>The scene in which the game is played: the background, the table under its camera, and the interface over both.</summary>
public sealed class InGameScene : GameScene
{
    public InGameScene()
    {
        var table = new InGameMgr(this);
        Register(table);
        Register<IGameTable>(table);
        Add(table.myCam);
        Add(table.InGameCamRes);
        Add(table);
    }
}
