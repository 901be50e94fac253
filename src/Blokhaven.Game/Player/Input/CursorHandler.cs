namespace Blokhaven;

/// <summary>Captures the mouse pointer while the world is played, and frees it over panels and for a touch player.</summary>
public sealed class CursorHandler : Component
{
    private static bool IsPointerNeeded =>
        GlobalData.openGamePanel || Time.Scale == 0 || LoadPanel.instance.IsShown || Input.IsTouchInUse;

    // Deciding after the frame's input was read keeps the click that closes a panel from reaching the world as well.
    protected override void OnEnabled()
    {
        Listen(Frame.LateUpdate, Follow);
        Listen(GlobalEvent.returnMenu, ReturnMenu);
    }

    protected override void OnDisabled() => ShowCursor();

    private static void ShowCursor() => Input.IsMouseCaptured = false;

    private static void HidenCursor() => Input.IsMouseCaptured = true;

    private static void Follow()
    {
        if (IsPointerNeeded)
            ShowCursor();
        else
            HidenCursor();
    }

    private void ReturnMenu() => Enabled = false;
}
