namespace Blokhaven;

/// <summary>Stops game time while at least one pausing panel or advertisement is open in a world.</summary>
public sealed class PauseHandler : Component
{
    private int count;

    public void Pause() => Time.Scale = 0;

    public void UnPause() => Time.Scale = 1;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.startAds, OpenPanel);
        Listen(GlobalEvent.openPauseGamePanel, OpenPanel);
        Listen(GlobalEvent.endAds, ClosePanel);
        Listen(GlobalEvent.closePauseGamePanel, ClosePanel);
    }

    // The time scale outlives the scene, and the next one could not even load with it at 0.
    protected override void OnDisabled() => UnPause();

    private void OpenPanel()
    {
        if (!GlobalData.openGame)
            return;
        count++;
        Pause();
    }

    private void ClosePanel()
    {
        if (GlobalData.openGame && count > 0 && --count == 0)
            UnPause();
    }
}
