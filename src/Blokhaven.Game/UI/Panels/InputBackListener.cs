namespace Blokhaven;

/// <summary>Makes Escape go back, outside a world.</summary>
public sealed class InputBackListener : Component, Initialization
{
    public void Init() => Listen(GlobalEvent.update, CheckBack);

    private void CheckBack()
    {
        if (Input.TakePress(InputKey.Escape))
            CommandHandler.Back();
    }
}
