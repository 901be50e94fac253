namespace Blokhaven;

/// <summary>The menu's first page, which going back never closes.</summary>
public sealed class StartPanel : Panel, Initialization
{
    public void Init()
    {
        GlobalData.startGame = true;
        Open(CloseType.closeAll);
        GlobalEvent.startGame.Raise();
    }
}
