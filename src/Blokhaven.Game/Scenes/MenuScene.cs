namespace Blokhaven;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    public static SceneObject Build()
    {
        var start = StartLayout.Start();
        var message = StartLayout.Message();
        var backKey = new InputBackListener();
        var pages = new OverlayLayer(UiOrder.Scene).Holding(
            StartLayout.Landscape(),
            start.Mounted(),
            message.Mounted()
        );
        return new SceneObject("Menu")
            .Holding(pages.SceneObject)
            .With(backKey, new StartScene(backKey, start, message));
    }
}
