/*
 * Builds the main menu from the inside out: a panel that is handed others comes after them, so the
 * message is made first and the start panel near the end. The panels then share one widget in an
 * overlay layer, which the scene holds beside its sky.
 */
namespace Blokhaven;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    public static SceneObject Build()
    {
        var message = StartLayout.Message();
        var create = CreateWorldLayout.Build(message);
        var worlds = WorldListLayout.List(create);
        var editor = WorldListLayout.Editor();
        var rewards = DailyRewardLayout.Build();
        var start = StartLayout.Start(worlds, create, rewards);
        Panel[] panels = [start, rewards, worlds, create, editor, editor.deletePanel, message];
        var pages = new Widget().Holding(panels.Select(panel => panel.Mounted())).Holding(ShopLayout.Mounted());
        // The search for grid switches looks only below the pages, so it must follow the mounting
        // of the panels and the shop.
        pages.With(new SafeArea { right = true, gridSwitches = [.. pages.SceneObject.FindAllBelow<GridSwitch>()] });
        var layer = new OverlayLayer(UiOrder.Scene).Holding(StartLayout.Landscape(), pages);

        var backKey = new InputBackListener();
        return new SceneObject("Menu")
            .Holding(SkyTemplates.Menu(), layer.SceneObject)
            .With(backKey, new StartScene(backKey, start, message, new QuickPlay(message)));
    }
}
